using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace LanternRoad.Engine.Text;

/// <summary>One of the system's bold typefaces, ready to shape with. Loaded once for the process.</summary>
internal sealed class Font
{
    /// <summary>The shaper works in whole numbers, this many to the em.</summary>
    public const int UnitsPerEm = 1024;

    private static readonly string[] PreferredFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue"];
    private static readonly Dictionary<string, Font> ByFamily = [];
    private static readonly Dictionary<(int CodePoint, string Language), Font?> Fallbacks = [];
    private static readonly Font Default = Of(
        PreferredFamilies.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold));

    private Font(SKTypeface typeface)
    {
        Typeface = typeface;
        var stream = typeface.OpenStream(out var indexInCollection);
        using var blob = stream?.ToHarfBuzzBlob() ?? HarfBuzzSharp.Blob.Empty;
        using var face = new HarfBuzzSharp.Face(blob, indexInCollection);
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }
    public HarfBuzzSharp.Font Shaper { get; }

    /// <summary>The font for one character. The language decides between the Chinese, Japanese and Korean forms of a shared one.</summary>
    public static Font For(int codePoint, string language)
    {
        if (Default.Has(codePoint))
            return Default;

        if (!Fallbacks.TryGetValue((codePoint, language), out var font))
        {
            var match = SKFontManager.Default.MatchCharacter(SansFamilyFor(codePoint, language), SKFontStyle.Bold, [language], codePoint);
            Fallbacks[(codePoint, language)] = font = match is null ? null : Of(match);
        }
        return font ?? Default;
    }

    /// <summary>Safe beside the main thread: all that it shares is the default font, which does not change.</summary>
    public static void ReadyAhead()
    {
        using var letters = new HarfBuzzSharp.Buffer();
        letters.AddUtf16("Ag");
        letters.GuessSegmentProperties();
        Default.Shaper.Shape(letters);

        using var font = new SKFont(Default.Typeface, UnitsPerEm / 16f) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath((ushort)letters.GetGlyphInfoSpan()[0].Codepoint);
        if (path is null)
            return;
        using var surface = SKSurface.Create(new SKImageInfo(128, 128, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.DrawPath(path, paint);
    }

    private static string SansFamilyFor(int codePoint, string language) => LineBreaks.IsThai(codePoint) ? "Noto Sans Thai" : language switch
    {
        "ja" => "Noto Sans CJK JP",
        "ko" => "Noto Sans CJK KR",
        "zh-TW" => "Noto Sans CJK TC",
        _ => "Noto Sans CJK SC",
    };

    private static Font Of(SKTypeface typeface) =>
        ByFamily.TryGetValue(typeface.FamilyName, out var font) ? font : ByFamily[typeface.FamilyName] = new Font(typeface);

    private bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}
