namespace LanternRoad.MiniGames.Runner;

/// <summary>A kind of item, and how often it is drawn compared with the others.</summary>
public readonly record struct ItemEntry(Func<ObstacleItem> template, float weight);
