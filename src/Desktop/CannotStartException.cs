namespace LanternRoad.Desktop;

/// <summary>A reason the game cannot run here, worded as the one line that the player is shown.</summary>
public sealed class CannotStartException(string message) : Exception(message)
{
    /// <summary>The player has been told already.</summary>
    public bool IsTold { get; init; }
}
