using System.Globalization;

namespace LanternRoad.Engine.Graphics;

/// <summary>A colour with straight alpha. Channels are 0..1; anything outside is clamped when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Numbers.Lerp(from.R, to.R, t), Numbers.Lerp(from.G, to.G, t), Numbers.Lerp(from.B, to.B, t), Numbers.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>How light it looks, from 0 to 1.</summary>
    public float Brightness => 0.299f * R + 0.587f * G + 0.114f * B;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Mixed with just enough white to reach a <see cref="Brightness"/>.</summary>
    public Color NoDarkerThan(float least) =>
        Brightness < least ? Lerp(this, White.WithAlpha(A), (least - Brightness) / (1 - Brightness)) : this;

    /// <summary>Mixed with just enough black to come down to a <see cref="Brightness"/>.</summary>
    public Color NoLighterThan(float most) => Brightness > most ? Lerp(Black.WithAlpha(A), this, most / Brightness) : this;

    /// <summary>"RRGGBB", without the alpha.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>As premultiplied RGBA bytes. With the alpha byte left at 0 the same blending adds light.</summary>
    internal uint Pack(float opacity, bool additive)
    {
        var alpha = Numbers.Clamp01(A) * opacity;
        return Byte(Numbers.Clamp01(R) * alpha) | Byte(Numbers.Clamp01(G) * alpha) << 8 | Byte(Numbers.Clamp01(B) * alpha) << 16
            | (additive ? 0 : Byte(alpha) << 24);
    }

    private static uint Byte(float channel) => (uint)(Numbers.Clamp01(channel) * 255 + 0.5f);
}
