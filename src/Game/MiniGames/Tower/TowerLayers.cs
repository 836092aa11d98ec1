namespace DashGame;

/// <summary>What the tower's things are recognised by. They all meet the player, and nothing else.</summary>
public static class TowerLayers
{
    public const string PlatformTag = "Obstacle";

    public static readonly CollisionMask Player = CollisionMask.Layer(NameToLayer("Player"));
    public static readonly CollisionMask Ground = CollisionMask.Layer(NameToLayer("Ground"));
    public static readonly CollisionMask SideWall = CollisionMask.Layer(NameToLayer("SideWall"));
    public static readonly CollisionMask Sensor = CollisionMask.Layer(NameToLayer("Sensor"));

    /// <summary>The index of the physics layer of that name; -1 for none.</summary>
    public static int NameToLayer(string name) => name switch
    {
        "Player" => 10,
        "Ground" => 11,
        "SideWall" => 12,
        "Sensor" => 13,
        _ => -1,
    };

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
