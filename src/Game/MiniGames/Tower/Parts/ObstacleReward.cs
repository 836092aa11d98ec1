namespace DashGame;

/// <summary>Marks a pickup's look. The behaviour is its platform's, <see cref="Obstacle_Reward"/>.</summary>
public sealed class ObstacleReward : Component;
