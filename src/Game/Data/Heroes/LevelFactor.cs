namespace LanternRoad.Data;

/// <summary>The curve by which skills and gear grow: slowly at first, and no further after level 20.</summary>
internal static class LevelFactor
{
    /// <summary>What the last level adds to the factor.</summary>
    public const float FullGain = 12;

    private const float StepsToTop = 20 * 21 / 2;

    public static float At(int level, float gain = FullGain) =>
        1 + gain * Math.Clamp((level * level + level) / 2 / StepsToTop, 0, 1);
}
