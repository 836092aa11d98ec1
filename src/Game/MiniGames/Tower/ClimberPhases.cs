namespace DashGame;

/// <summary>The values of <see cref="ClimberAnimation.Jump"/>.</summary>
public enum JumpPhase
{
    Grounded,
    Takeoff,
    Rising,
    Apex,
    Falling,
}

/// <summary>The values of <see cref="ClimberAnimation.Grab"/>.</summary>
public enum GrabPhase
{
    None,
    Hanging,
    PullingUp,
}
