namespace LanternRoad.Combat;

/// <summary>
/// The road's triggers meet only each other, and never anything of a mini-game that shares the world with them.
/// </summary>
public static class RoadColliders
{
    public static CollisionMask Layer => CollisionMask.Layer(30);

    public static RectCollider Trigger(Vector2 size, Vector2 offset = default) =>
        new() { Size = size, Offset = offset, IsTrigger = true, Layer = Layer, Meets = Layer };
}
