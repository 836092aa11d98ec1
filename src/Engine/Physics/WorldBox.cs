namespace LanternRoad.Engine.Physics;

/// <summary>An upright box in world space.</summary>
public readonly struct WorldBox(Vector2 center, Vector2 halfSize)
{
    public readonly Vector2 Center = center;
    public readonly Vector2 HalfSize = halfSize;

    public Vector2 Min => Center - HalfSize;

    public Vector2 Max => Center + HalfSize;

    public Vector2 ClosestPoint(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public bool Overlaps(in WorldBox other) =>
        MathF.Abs(Center.X - other.Center.X) <= HalfSize.X + other.HalfSize.X
        && MathF.Abs(Center.Y - other.Center.Y) <= HalfSize.Y + other.HalfSize.Y;

    /// <summary>The box around all the places this one passes on its way along <paramref name="travel"/>.</summary>
    public WorldBox Swept(Vector2 travel) => new(Center + travel / 2, HalfSize + Vector2.Abs(travel) / 2);
}
