/*
 * Wraps text in a rich-text colour tag, with the alpha clamped to 0–1 and written as two hex
 * digits, so 0.5 becomes about 80.
 */
namespace OrvExtentions;

/// <summary>Colour tags for rich text.</summary>
public static class ColorExtentions
{
    public static string ColorString(this string text, Color colour) =>
        $"<color=#{colour.ToHex()}{Numbers.RoundToInt(Numbers.Clamp01(colour.A) * 255f):X2}>{text}</color>";
}
