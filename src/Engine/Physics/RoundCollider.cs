namespace LanternRoad.Engine.Physics;

/// <summary>A circle that grows with the larger of its node's two scales.</summary>
public sealed class RoundCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override void Place(PlacedShape shape)
    {
        var scale = Vector2.Abs(Node.WorldScale);
        shape.SetCircle(Node.ToWorld(Offset), Radius * MathF.Max(scale.X, scale.Y));
    }
}
