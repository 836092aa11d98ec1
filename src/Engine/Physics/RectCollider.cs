namespace LanternRoad.Engine.Physics;

/// <summary>A box that is scaled and turned with its node.</summary>
public sealed class RectCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override void Place(PlacedShape shape) =>
        shape.SetBox(Node.ToWorld(Offset), Vector2.Abs(Size * Node.WorldScale) / 2, float.DegreesToRadians(Node.Rotation));
}
