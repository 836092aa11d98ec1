namespace LanternRoad.MiniGames.Runner;

/// <summary>A step of difficulty: from a distance on, how fast the hero travels and what stands in the way.</summary>
public sealed record DifficultyConfigAsset(
    float distanceToReachToUnlockThisDifficulty, float speedCoefficient, IReadOnlyList<Func<ObstacleGroup>> obstacles);
