namespace LanternRoad.Engine.Text;

public enum TextAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>Rich text in a box: shaped, wrapped and shrunk to fit only when something about it has changed.</summary>
public sealed partial class TextBlock
{
    private const float Tolerance = 0.5f;

    /// <summary>From one baseline to the next, in ems.</summary>
    private const float LineSpacing = 1.25f;

    private static readonly bool[] BindingFirst = [false, true];

    private readonly Paragraph _paragraph = new();
    private string? _shapedLanguage;
    private bool _fitted;
    private float _fittedSize;
    private bool _overflows;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value ?? "";
            _shapedLanguage = null;
        }
    } = "";

    /// <summary>The em, in the units of the box.</summary>
    public float Size { get; set => Change(ref field, value); } = 28;

    /// <summary>How far the text may shrink to fit its box; 0 means not at all.</summary>
    public float MinSize { get; set => Change(ref field, value); }

    /// <summary>
    /// How far it may shrink, past <see cref="MinSize"/>, to keep what a slash joins on one line, as a name's last word and
    /// its tier; 0 means no further.
    /// </summary>
    public float JoinedMinSize { get; set => Change(ref field, value); }

    /// <summary>The box, centred on the origin. A side of 0 sets no limit, and the text then aligns on the origin.</summary>
    public Vector2 Box { get; set => Change(ref field, value); }

    public bool Wrap { get; set => Change(ref field, value); }

    public TextAlign Align { get; set; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;
    public Color Color { get; set; } = Color.White;

    /// <summary>How far the outline reaches beyond the letters at full size, in the units of the box; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>For typewriters: draws only this many characters, where they stand in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Shaped.Plain;

    /// <summary>The room the text takes at full size, unwrapped.</summary>
    public Vector2 PreferredSize => Measure(float.PositiveInfinity);

    /// <summary>The size it is drawn at.</summary>
    public float FittedSize
    {
        get
        {
            Fit();
            return _fittedSize;
        }
    }

    /// <summary>True when even the smallest size leaves the box or cuts through a word.</summary>
    public bool Overflows
    {
        get
        {
            Fit();
            return _overflows;
        }
    }

    /// <summary>The characters that no font of this system has.</summary>
    public string MissingLetters =>
        string.Concat(Shaped.Glyphs
            .Where(glyph => glyph.Id == 0 && !_paragraph.IsBlank(glyph))
            .Select(glyph => _paragraph.Plain[glyph.Index]));

    private Paragraph Shaped
    {
        get
        {
            ShapeIfStale();
            return _paragraph;
        }
    }

    /// <summary>The room the text takes at full size, wrapped to a width if it wraps.</summary>
    public Vector2 Measure(float maxWidth)
    {
        _fitted = false;
        return Arrange(Size, maxWidth);
    }

    private void ShapeIfStale()
    {
        var language = Shaping.Language;
        if (_shapedLanguage == language)
            return;

        _paragraph.Shape(Text, language);
        (_shapedLanguage, _fitted) = (language, false);
        _fillSprites.Forget();
        _outlineSprites.Forget();
    }

    private Vector2 Arrange(float size, float maxWidth, bool mayPartSlash = true)
    {
        Shaped.Divide(Wrap && maxWidth > 0 ? maxWidth / size : float.PositiveInfinity, mayPartSlash);
        return new Vector2(_paragraph.Width, Math.Max(1, _paragraph.Lines.Count) * LineSpacing) * size;
    }

    private void Fit()
    {
        ShapeIfStale();
        if (_fitted)
            return;

        // A smaller size that keeps what a slash joins, as a name and its tier, goes before a line that parts them, and may be
        // smaller than a text is otherwise allowed.
        var smallest = MinSize > 0 ? MathF.Min(MinSize, Size) : Size;
        foreach (var mayPartSlash in _paragraph.Plain.Contains('/') ? BindingFirst : [true])
        {
            var floor = mayPartSlash || JoinedMinSize <= 0 ? smallest : MathF.Min(JoinedMinSize, smallest);
            _fittedSize = Size;
            while ((_overflows = !FitsAt(_fittedSize, mayPartSlash)) && _fittedSize > floor)
                _fittedSize = MathF.Max(floor, _fittedSize - Size / 20);
            if (!_overflows)
                break;
        }
        _fitted = true;
    }

    private bool FitsAt(float size, bool mayPartSlash)
    {
        var room = Arrange(size, Box.X, mayPartSlash);

        // The gaps above the first line and below the last hold no ink.
        var inkHeight = room.Y - (LineSpacing - 1) * size;
        return !_paragraph.CutsAWord && (Box.X <= 0 || room.X <= Box.X + Tolerance) && (Box.Y <= 0 || inkHeight <= Box.Y + Tolerance);
    }

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        _fitted &= setting.Equals(value);
        setting = value;
    }
}
