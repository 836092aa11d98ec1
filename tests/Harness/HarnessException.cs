namespace LanternRoad.Harness;

/// <summary>The game threw, stalled, or did not let a player do what was asked.</summary>
public sealed class HarnessException(string message, Exception? cause = null) : Exception(message, cause);
