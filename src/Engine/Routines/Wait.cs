namespace LanternRoad.Engine.Routines;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    /// <summary>Until this frame is laid out and drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game time; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asked at once and then each frame, so a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as part of this routine: they stop when it stops.</summary>
    public static Wait For(Steps nested) => new(WaitKind.Nested, subject: nested);

    /// <summary>Until another routine, a tween or an operation has ended, however it ended.</summary>
    public static Wait For(IWaitable other) => new(WaitKind.Other, subject: other);
}

internal enum WaitKind { NextFrame, EndOfFrame, Seconds, RealSeconds, Condition, Nested, Other }
