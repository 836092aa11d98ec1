namespace LanternRoad.MiniGames;

/// <summary>The node tags by which the mini-games recognise what they touch.</summary>
public static class MiniGameTags
{
    public const string Player = "Player";
    public const string Ball = "Ball";
    public const string Cup = "Cup";
}
