namespace LanternRoad.MiniGames;

/// <summary>The mini-games share the road's world. These layers keep their colliders and pictures apart from it.</summary>
public static class MiniGameLayers
{
    /// <summary>The node layer that only the mini-games' cameras need to see.</summary>
    public const int View = 20;

    public static readonly CollisionMask Ball = CollisionMask.Layer(1);
    public static readonly CollisionMask Board = CollisionMask.Layer(2);
    public static readonly CollisionMask Cup = CollisionMask.Layer(3);

    public static readonly CollisionMask RunnerHero = CollisionMask.Layer(4);
    public static readonly CollisionMask RunnerSensor = CollisionMask.Layer(5);

    /// <summary>The runner's solid obstacles.</summary>
    public static readonly CollisionMask GameLimit = CollisionMask.Layer(6);
}
