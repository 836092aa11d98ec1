using System.Collections.Concurrent;
using SkiaSharp;

namespace LanternRoad.Engine.Text;

/// <summary>A letter as drawn: the character, the rectangle that its ink and outline cover, and its line, from 0.</summary>
public readonly record struct DrawnLetter(char Character, Rect Ink, int Line);

public sealed partial class TextBlock
{
    // The ink of each glyph, in ems from its pen, with y up; empty for a glyph without ink.
    private static readonly ConcurrentDictionary<(Font Font, ushort Id), Rect> InkInEms = new();

    /// <summary>
    /// Where each visible letter puts its ink, where <see cref="Draw"/> would put it, in the space that the matrix leads to
    /// from the box centred on the origin. It draws nothing, so it needs no display.
    /// </summary>
    public List<DrawnLetter> Letters(in Matrix3x2 matrix)
    {
        var letters = new List<DrawnLetter>();
        if (Text.Length == 0 || Color.A <= 0)
            return letters;

        Fit();
        var outline = Outline > 0 ? Outline * _fittedSize / Size : 0;
        var lineHeight = LineSpacing * _fittedSize;
        var height = _paragraph.Lines.Count * lineHeight;
        var baseline = (Box.Y - height) * (1 - (int)VerticalAlign) / 2 + (height - lineHeight) / 2 - BaselineBelowMiddle * _fittedSize;
        foreach (var (index, line) in _paragraph.Lines.Index())
        {
            var width = line.Width * _fittedSize;
            var pen = new Vector2((Box.X - width) * ((int)Align - 1) / 2 - width / 2, baseline);
            for (var i = line.Start; i < line.End && _paragraph.Glyphs[i].Index < VisibleCharacters; i++)
            {
                var glyph = _paragraph.Glyphs[i];
                var ink = InkOf(glyph);
                if (!_paragraph.IsBlank(glyph) && !ink.IsEmpty)
                {
                    var corner = pen + glyph.Offset * _fittedSize;
                    var area = Rect.Between(corner + ink.Min * _fittedSize, corner + ink.Max * _fittedSize).Grown(outline);
                    letters.Add(new DrawnLetter(_paragraph.Plain[glyph.Index], area.Transformed(matrix), index));
                }
                pen.X += glyph.Advance * _fittedSize;
            }
            baseline -= lineHeight;
        }
        return letters;
    }

    private static Rect InkOf(in Glyph glyph) => InkInEms.GetOrAdd((glyph.Font, glyph.Id), key =>
    {
        using var font = new SKFont(key.Font.Typeface, Font.UnitsPerEm) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(key.Id);
        if (path is null || path.IsEmpty)
            return default;

        var bounds = path.Bounds;
        return Rect.Between(new Vector2(bounds.Left, -bounds.Bottom) / Font.UnitsPerEm, new Vector2(bounds.Right, -bounds.Top) / Font.UnitsPerEm);
    });
}
