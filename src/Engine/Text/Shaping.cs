using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace LanternRoad.Engine.Text;

/// <summary>A shaped letter. Distances are in ems, so one shaping serves every size.</summary>
/// <param name="Index">The character of the plain text that it belongs to.</param>
internal readonly record struct Glyph(Font Font, ushort Id, int Index, float Advance, Vector2 Offset, Color? Color);

/// <summary>Turns characters into glyphs, choosing the font run by run.</summary>
public static class Shaping
{
    private static readonly Buffer Scratch = new();

    /// <summary>The language of the texts, as a tag such as "ja" or "zh-TW". Blocks shape themselves again when it changes.</summary>
    public static string Language
    {
        get => Runtime.Current.Service<Settings>().Language;
        set => Runtime.Current.Service<Settings>().Language = value;
    }

    /// <summary>
    /// Opens the system's typeface on a worker, and shapes and draws a letter of it there, off screen: the font list, the
    /// font file and the first use of the shaper and the rasteriser would otherwise cost the first frame with text.
    /// </summary>
    public static Task ReadyAhead() => Task.Run(Font.ReadyAhead);

    internal static void Shape(RichText text, string language, List<Glyph> glyphs)
    {
        glyphs.Clear();
        var plain = text.Plain;
        Font? runFont = null;
        var runStart = 0;
        for (var index = 0; index < plain.Length;)
        {
            Rune.DecodeFromUtf16(plain.AsSpan(index), out var rune, out var length);
            var font = Font.For(LineBreaks.IsSpace(plain[index]) ? ' ' : rune.Value, language);
            if (font != runFont)
            {
                ShapeRun(text, runStart..index, runFont, glyphs);
                (runFont, runStart) = (font, index);
            }
            index += length;
        }
        ShapeRun(text, runStart..plain.Length, runFont, glyphs);
    }

    private static void ShapeRun(RichText text, Range run, Font? font, List<Glyph> glyphs)
    {
        if (font is null)
            return;

        Scratch.ClearContents();
        Scratch.AddUtf16(text.Plain, run.Start.Value, run.End.Value - run.Start.Value);
        Scratch.GuessSegmentProperties();
        font.Shaper.Shape(Scratch);

        var shapes = Scratch.GetGlyphInfoSpan();
        var places = Scratch.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            var index = (int)shapes[i].Cluster;
            var advance = places[i].XAdvance / (float)Font.UnitsPerEm;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / Font.UnitsPerEm;
            glyphs.Add(new Glyph(font, (ushort)shapes[i].Codepoint, index, advance, offset, text.ColorAt(index)));
        }
    }

    private sealed class Settings
    {
        public string Language = "en";
    }
}
