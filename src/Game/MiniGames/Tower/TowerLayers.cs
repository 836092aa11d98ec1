namespace DashGame;

/// <summary>What the tower's things are recognised by. They all meet the player, and nothing else.</summary>
public static class TowerLayers
{
    public const string PlatformTag = "Obstacle";

    public static readonly CollisionMask Player = CollisionMask.Layer(10);
    public static readonly CollisionMask Ground = CollisionMask.Layer(11);
    public static readonly CollisionMask SideWall = CollisionMask.Layer(12);
    public static readonly CollisionMask Sensor = CollisionMask.Layer(13);

    public static T On<T>(this T collider, CollisionMask layer) where T : Collider
    {
        (collider.Layer, collider.Meets) = (layer, Player);
        return collider;
    }

    public static T AsSensor<T>(this T collider) where T : Collider
    {
        collider.IsTrigger = true;
        return collider.On(Sensor);
    }
}
