namespace LanternRoad.MiniGames.Pachinko;

/// <summary>A part that notices balls and does nothing to them.</summary>
public sealed class PachinkoObject : PachinkoBase;
