namespace LanternRoad.Engine.Animation;

/// <summary>A way from one state to another, taken when all that it asks for holds.</summary>
/// <param name="From">Null for any state.</param>
public sealed record Transition(string? From, string To)
{
    /// <summary>A trigger that must be set; taking the transition clears it. Only a trigger restarts the current state.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>Waits until the state has played through and been seen so for a frame.</summary>
    public bool AtEnd { get; init; }

    /// <summary>Seconds of cross-fade.</summary>
    public float Fade { get; init; }
}
