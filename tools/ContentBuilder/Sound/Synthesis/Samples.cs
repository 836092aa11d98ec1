namespace LanternRoad.ContentBuilder.Sound;

/// <summary>The sample rate, and small jobs on mono sample arrays.</summary>
public static class Samples
{
    public const int Rate = 32000;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float NextSigned(this Random random) => random.NextSingle() * 2 - 1;

    /// <summary>Adds <paramref name="source"/> to <paramref name="target"/>, which grows to hold it.</summary>
    public static void Mix(ref float[] target, float[] source, int offset, float gain)
    {
        if (target.Length < offset + source.Length)
            Array.Resize(ref target, offset + source.Length);
        for (var i = 0; i < source.Length; i++)
            target[offset + i] += source[i] * gain;
    }
}
