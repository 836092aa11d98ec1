namespace LanternRoad.Engine.Ui;

/// <summary>Rich text in a box. It asks layout for the room it needs, and wraps and shrinks when it gets less.</summary>
public class Label : Graphic, IBoxContent
{
    private readonly TextBlock _block = new() { Wrap = true };

    /// <summary>Setting it shows all of the text again.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public virtual string Text
    {
        get => _block.Text;
        set
        {
            VisibleCharacters = int.MaxValue;
            if (_block.Text == (value ?? ""))
                return;
            _block.Text = value ?? "";
            Remeasure();
        }
    }

    public float FontSize
    {
        get => _block.Size;
        set
        {
            _block.Size = value;
            Remeasure();
        }
    }

    /// <summary>How far the text may shrink to fit; 0 means not at all.</summary>
    public float MinFontSize { get => _block.MinSize; set => _block.MinSize = value; }

    /// <summary>How far it may shrink, past <see cref="MinFontSize"/>, to keep what a slash joins on one line; 0 means no further.</summary>
    public float JoinedMinFontSize { get => _block.JoinedMinSize; set => _block.JoinedMinSize = value; }

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get => _block.Outline; set => _block.Outline = value; }

    public Color OutlineColor { get => _block.OutlineColor; set => _block.OutlineColor = value; }

    /// <summary>Where the text sits in the box, from (0, 0) bottom left to (1, 1) top right, in halves.</summary>
    public Vector2 Alignment
    {
        get => new((int)_block.Align / 2f, 1 - (int)_block.VerticalAlign / 2f);
        set => (_block.Align, _block.VerticalAlign) = ((TextAlign)(value.X * 2), (VerticalAlign)(2 - value.Y * 2));
    }

    /// <summary>Asks for the height of its wrapped lines, in place of shrinking into the height of the unwrapped ones.</summary>
    public bool GrowsTaller { get; set; }

    /// <summary>Without text it asks for no height, in place of one line's.</summary>
    public bool CollapsesWhenEmpty { get; set; }

    /// <summary>For typewriters: draws only this many characters, where they stand in the whole text.</summary>
    public int VisibleCharacters { get => _block.VisibleCharacters; set => _block.VisibleCharacters = value; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => _block.PlainText;

    /// <summary>The width of the text at full size, unwrapped.</summary>
    public float PreferredWidth => _block.PreferredSize.X;

    public bool Overflows => Text.Length > 0 && (Area.IsEmpty || Boxed.Overflows);

    public string MissingLetters => _block.MissingLetters;

    /// <summary>Each letter that drawing would show, with the world rectangle of its ink; no clip is applied.</summary>
    public List<DrawnLetter> DrawnLetters
    {
        get
        {
            _block.Color = Color;
            return Boxed.Letters(Matrix3x2.CreateTranslation(Area.Center) * Node.WorldMatrix);
        }
    }

    private Rect Area => Box.Padding.Shrink(Box.Rect);

    private TextBlock Boxed
    {
        get
        {
            _block.Box = Area.Size;
            return _block;
        }
    }

    // A whole unit to spare, so that rounding never wraps a text that was given exactly what it asked for.
    float IBoxContent.MeasureWidth() => Text.Length == 0 ? 0 : MathF.Ceiling(PreferredWidth) + 1;

    float IBoxContent.MeasureHeight(float width) =>
        Text.Length == 0 && CollapsesWhenEmpty ? 0 : (GrowsTaller ? _block.Measure(width) : _block.PreferredSize).Y;

    public override void Draw(DrawList list)
    {
        _block.Color = Color;
        Boxed.Draw(list, Matrix3x2.CreateTranslation(Area.Center) * Node.WorldMatrix);
    }

    protected override void OnAttach() => Box.Content = this;

    private void Remeasure()
    {
        if (Node is not null)
            Box.Invalidate();
    }
}
