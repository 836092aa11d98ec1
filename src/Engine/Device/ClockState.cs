namespace LanternRoad.Engine.Device;

/// <summary>The numbers behind <see cref="Clock"/>, as doubles so that hours of play lose no precision.</summary>
internal sealed class ClockState
{
    // After a stall the game slows for a frame, where catching up would throw things through walls.
    private const float LongestGameFrame = 0.1f;

    public long Frame { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Unstepped { get; private set; }
    public bool InFixedStep { get; private set; }
    public float Scale { get; set; } = 1;
    public float FixedStep { get; set; } = 0.02f;

    public void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        Delta = MathF.Min(realSeconds, LongestGameFrame) * Scale;
        Time += Delta;
        Unstepped += Delta;
    }

    public bool BeginFixedStep()
    {
        InFixedStep = Unstepped >= FixedStep;
        if (InFixedStep)
            Unstepped -= FixedStep;
        return InFixedStep;
    }
}
