namespace LanternRoad.Engine.Particles;

/// <summary>A factor that changes over a particle's life, through evenly spaced values.</summary>
public sealed class Ramp(params float[] values)
{
    public static Ramp Steady { get; } = new(1);
    public static Ramp Down { get; } = new(1, 0);
    public static Ramp LateDown { get; } = new(1, 1, 1, 0);
    public static Ramp UpAndDown { get; } = new(0, 1, 1, 1, 0);

    /// <summary>Springs past its size and settles.</summary>
    public static Ramp Pop { get; } = new(0.2f, 1.2f, 1, 1, 1, 1, 1);

    /// <summary>Opens fast, then ever more slowly.</summary>
    public static Ramp Swell { get; } = new(0.3f, 0.75f, 0.92f, 1);

    public float At(float progress)
    {
        var position = Numbers.Clamp01(progress) * (values.Length - 1);
        var index = (int)position;
        return index == values.Length - 1 ? values[index] : float.Lerp(values[index], values[index + 1], position - index);
    }
}
