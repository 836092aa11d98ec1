namespace LanternRoad.Engine.Text;

/// <summary>A range of glyphs; its width is in ems and leaves out the spaces at its end.</summary>
internal readonly record struct Line(int Start, int End, float Width);

/// <summary>A shaped text and its division into lines.</summary>
internal sealed class Paragraph
{
    private const float Tolerance = 0.001f;

    public string Plain { get; private set; } = "";
    public List<Glyph> Glyphs { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>Of the widest line, in ems.</summary>
    public float Width { get; private set; }

    /// <summary>Whether the last division had to cut through a word.</summary>
    public bool CutsAWord { get; private set; }

    public void Shape(string source, string language)
    {
        var text = new RichText(source);
        Plain = text.Plain;
        Shaping.Shape(text, language, Glyphs);
    }

    public bool IsBlank(in Glyph glyph) => LineBreaks.IsSpace(Plain[glyph.Index]) || char.IsControl(Plain[glyph.Index]);

    /// <param name="mayPartSlash">
    /// Keeps what a slash joins on one line, unless only a cut through a word would keep it so; false keeps it even then.
    /// </param>
    public void Divide(float maxWidth, bool mayPartSlash = true)
    {
        DivideBinding(maxWidth, bindsSlash: true);
        if (mayPartSlash && CutsAWord && Plain.Contains('/'))
            DivideBinding(maxWidth, bindsSlash: false);
    }

    private void DivideBinding(float maxWidth, bool bindsSlash)
    {
        Lines.Clear();
        (Width, CutsAWord) = (0, false);
        for (var start = 0; start < Glyphs.Count; start = Lines[^1].End)
        {
            Lines.Add(LineFrom(start, maxWidth + Tolerance, bindsSlash));
            Width = MathF.Max(Width, Lines[^1].Width);
        }
    }

    private Line LineFrom(int start, float maxWidth, bool bindsSlash)
    {
        Line? toLastBreak = null, toLastTolerated = null;
        float pen = 0, inked = 0;
        for (var i = start; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (Plain[glyph.Index] == '\n')
                return new Line(start, i + 1, inked);

            var startsLetter = i > start && glyph.Index != Glyphs[i - 1].Index;
            if (startsLetter && LineBreaks.AllowedBefore(Plain, glyph.Index, bindsSlash))
                toLastBreak = new Line(start, i, inked);
            else if (startsLetter && LineBreaks.ToleratedBefore(Plain, glyph.Index))
                toLastTolerated = new Line(start, i, inked);

            pen += glyph.Advance;
            if (IsBlank(glyph))
                continue;
            if (pen > maxWidth && startsLetter)
            {
                toLastBreak ??= toLastTolerated;
                CutsAWord |= toLastBreak is null;
                return toLastBreak ?? new Line(start, i, inked);
            }
            inked = pen;
        }
        return new Line(start, Glyphs.Count, inked);
    }
}
