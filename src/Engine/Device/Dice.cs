namespace LanternRoad.Engine.Device;

/// <summary>The game's one source of chance; the host's seed makes it repeatable.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    /// <summary>A number in 0..1, both ends included.</summary>
    public static float Value => Runtime.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector2 InsideCircle => Numbers.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>A whole number from <paramref name="from"/> up to, but never, <paramref name="to"/>; equal ends give that end.</summary>
    public static int Range(int from, int to) =>
        from <= to ? Runtime.Current.Random.Next(from, to) : Runtime.Current.Random.Next(to, from) + 1;

    /// <summary>A number between the two ends, both included, in either order.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
