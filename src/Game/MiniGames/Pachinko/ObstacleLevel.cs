namespace LanternRoad.MiniGames.Pachinko;

/// <summary>A set of layouts described apart from any board. The manager draws from its own nested kind.</summary>
public sealed record ObstacleLevel(string name, List<Node> objects, float noneProbability = 0);
