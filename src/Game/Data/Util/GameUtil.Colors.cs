/*
 * Gives the colours of buffs, tiers, levels, elements and sliders, either as a Color or as markup
 * around a text. Tiers and levels are positions in arrays, so the order of the entries is part of
 * their meaning. Input outside a table does not throw: it is clamped to the nearest level or
 * answered with white. AdjustBrightness does the shading for both levels and elements.
 */
namespace LanternRoad.Data;

public static partial class GameUtil
{
    /// <summary>
    /// Being a float, it keeps the division of a whole value by it fractional: 50 gives 0.5, where
    /// int division would give 0.
    /// </summary>
    public const float SCALE_MAX = 100;
    /// <summary>
    /// The largest share of brightness taken away, which leaves a factor of 0.4 at full scale.
    /// </summary>
    public const float DARKEN_MAX = 0.6f;

    private const string WhiteHex = "FFFFFF";
    /// <summary>
    /// GetTierColor answers white above this tier, while GetTierToString colours each tier in the
    /// array.
    /// </summary>
    private const int LastColoredTier = 5;

    /// <summary>
    /// ColorSeg falls back to WhiteHex for a kind that is not listed.
    /// </summary>
    private static readonly Dictionary<E_Buff_Type, string> _buffHex = new()
    {
        [E_Buff_Type.Mana] = "4DA3FF",
        [E_Buff_Type.Health] = "50C878",
        [E_Buff_Type.Power] = "FF7A59",
        [E_Buff_Type.Shield] = "8DD3FF",
        [E_Buff_Type.Critical] = "FFD700",
        [E_Buff_Type.CriticalPer] = "B75AFF",
        [E_Buff_Type.CoolTime] = "9AA0A6",
        [E_Buff_Type.Stamina] = "FF5FA2",
    };

    /// <summary>
    /// The position is the tier number, so a new tier goes at the end. The hex has no leading #
    /// because GetTierColor parses it as a number and GetTierToString adds the sign itself.
    /// </summary>
    private static readonly (string Name, string Hex)[] Tiers =
    [
        ("Basic", "D8D8D8"), ("Normal", "9AA0A6"), ("R", "4DA3FF"), ("SR", "B75AFF"), ("SSR", "FFD700"), ("SSSR", "FF00FF"),
        ("UR", "00E5FF"), ("LR", "FF5E00"), ("ER", "9B59FF"), ("MR", "1ABC9C"), ("GR", "FF6B81"), ("AR", "F39C12"),
        ("OR", "00BFFF"), ("PR", "E84393"), ("CR", "A29BFE"), ("DR", "FF2400"), ("XR", "FF2400"),
    ];

    private static readonly Color[] levelColors =
    [
        new(0.2f, 0.2f, 0.2f), new(0.4f, 0.2f, 0.1f), new(0.6f, 0.3f, 0.1f), new(0.8f, 0.5f, 0.2f), new(0.9f, 0.7f, 0.2f),
        new(0.9f, 0.9f, 0.2f), new(0.5f, 0.9f, 0.2f), new(0.2f, 0.8f, 0.8f), new(0.4f, 0.6f, 1f), new(0.9f, 0.3f, 0.9f),
    ];

    /// <summary>A tier's name in its colour.</summary>
    public static string GetTierToString(int tier)
    {
        // A tier below 0 or past the end reads Unknown in white.
        var (name, hex) = tier >= 0 && tier < Tiers.Length ? Tiers[tier] : ("Unknown", WhiteHex);
        return Tinted("#" + hex, name);
    }

    public static Color GetTierColor(int tier) =>
        tier is >= 0 and <= LastColoredTier ? Color.Hex(Convert.ToUInt32(Tiers[tier].Hex, 16)) : Color.White;

    /// <summary>A level's colour; <paramref name="type"/> 1 brightens it and 2 darkens it.</summary>
    public static Color GetLevelColor(int level, int type) =>
        AdjustBrightness(levelColors[Math.Clamp(level, 0, levelColors.Length - 1)], type switch { 1 => 1.2f, 2 => 0.8f, _ => 1 });

    public static Color GetElementColor(ElementType type) => type switch
    {
        ElementType.Gray => Color.Grey,
        ElementType.Yellow => new(1, 235 / 255f, 4 / 255f),
        ElementType.Green => Color.Green,
        ElementType.Red => Color.Red,
        ElementType.Black => Color.Black,
        ElementType.Blue => Color.Blue,
        _ => Color.White,
    };

    /// <summary>A softer colour that darkens as the value nears <see cref="SCALE_MAX"/>; Shadow's never does.</summary>
    public static Color GetElementColor(ElementType type, int value)
    {
        Color soft = type switch
        {
            ElementType.Gray => new(0.6f, 0.6f, 0.6f),
            ElementType.Yellow => new(1, 0.85f, 0.2f),
            ElementType.Green => new(0.2f, 0.8f, 0.4f),
            ElementType.Red => new(0.9f, 0.2f, 0.3f),
            ElementType.Black => new(0.6f, 0.2f, 0.7f),
            ElementType.Blue => new(0.2f, 0.5f, 0.9f),
            _ => Color.White,
        };
        // The value is clamped to 0 to 100 before scaling: 50 gives a factor of 1 - 0.5 * 0.6 =
        // 0.7, and 100 or more gives 0.4.
        return type == ElementType.Black ? soft : AdjustBrightness(soft, 1 - Math.Clamp(value / SCALE_MAX, 0, 1) * DARKEN_MAX);
    }

    /// <summary>
    /// Each channel is clamped by itself and alpha is kept. Brightening 0.9 by 1.2 would give 1.08
    /// and stops at 1, while 0.2 still rises to 0.24, so a bright colour can shift in hue.
    /// </summary>
    public static Color AdjustBrightness(Color color, float factor) =>
        new(Math.Clamp(color.R * factor, 0, 1), Math.Clamp(color.G * factor, 0, 1), Math.Clamp(color.B * factor, 0, 1), color.A);

    public static Color GetSliderColor(int loopCount) => loopCount switch
    {
        1 => Color.Red,
        2 => Color.Yellow,
        3 => Color.Green,
        _ => Color.White,
    };
}
