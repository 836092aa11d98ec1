namespace LanternRoad.Engine.Device;

/// <summary>Game time, which <see cref="Scale"/> slows, and real time, which it does not. All in seconds.</summary>
public static class Clock
{
    private static ClockState State => Runtime.Current.Time;

    public static long Frame => State.Frame;

    /// <summary>Game time since the start.</summary>
    public static float Time => (float)State.Time;

    /// <summary>Game time that this frame lasts; inside a fixed step, the step.</summary>
    public static float Delta => State.InFixedStep ? State.FixedStep : State.Delta;

    public static float RealTime => (float)State.RealTime;
    public static float RealDelta => State.RealDelta;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    public static float FixedStep
    {
        get => State.FixedStep;
        set => State.FixedStep = MathF.Max(0.001f, value);
    }

    /// <summary>How far this frame lies between the last fixed step and the next, 0..1.</summary>
    public static float FixedStepFraction => (float)(State.Unstepped / State.FixedStep);

    public static DateTimeOffset UtcNow => Runtime.Current.Host.WallClock.GetUtcNow();
}
