namespace LanternRoad.Engine.Physics;

// Queries see triggers too, and see every collider where its node stands now: nothing needs synchronising first.
public sealed partial class PhysicsWorld
{
    private readonly PlacedShape _probe = new();
    private readonly List<CastHit> _scratchHits = [];

    /// <summary>A collider at the point; of several, the one that was enabled first.</summary>
    public Collider? AtPoint(Vector2 point, CollisionMask? layers = null) => InCircle(point, 0, layers);

    public void AllAtPoint(Vector2 point, List<Collider> results, CollisionMask? layers = null) =>
        AllInCircle(point, 0, results, layers);

    public Collider? InCircle(Vector2 center, float radius, CollisionMask? layers = null)
    {
        foreach (var collider in _colliders)
        {
            if (IsOn(collider, layers) && collider.Placed().Overlaps(center, radius))
                return collider;
        }

        return null;
    }

    /// <summary>Replaces the contents of <paramref name="results"/>.</summary>
    public void AllInCircle(Vector2 center, float radius, List<Collider> results, CollisionMask? layers = null)
    {
        results.Clear();
        foreach (var collider in _colliders)
        {
            if (IsOn(collider, layers) && collider.Placed().Overlaps(center, radius))
                results.Add(collider);
        }
    }

    public Collider? InBox(Vector2 center, Vector2 size, CollisionMask? layers = null)
    {
        _probe.SetBox(center, size / 2, 0);
        foreach (var collider in _colliders)
        {
            if (IsOn(collider, layers) && collider.Placed().Overlaps(_probe))
                return collider;
        }

        return null;
    }

    /// <summary>The nearest hit of a ray. One that starts inside a collider hits it at distance 0.</summary>
    public CastHit? CastRay(Vector2 origin, Vector2 direction, float reach, CollisionMask? layers = null) =>
        SweepCircle(origin, 0, direction, reach, layers);

    /// <summary>The nearest hit of a moving circle.</summary>
    public CastHit? SweepCircle(Vector2 origin, float radius, Vector2 direction, float reach, CollisionMask? layers = null)
    {
        SweepCircleAll(origin, radius, direction, reach, _scratchHits, layers);
        return _scratchHits.Count > 0 ? _scratchHits[0] : null;
    }

    /// <summary>
    /// Replaces the contents of <paramref name="results"/> with every hit of a moving circle, nearest first. What the
    /// circle overlaps from the start is hit at distance 0, with the normal against the direction.
    /// </summary>
    public void SweepCircleAll(
        Vector2 origin, float radius, Vector2 direction, float reach, List<CastHit> results, CollisionMask? layers = null)
    {
        results.Clear();
        if (direction == Vector2.Zero)
            return;

        direction = Vector2.Normalize(direction);
        foreach (var collider in _colliders)
        {
            if (!IsOn(collider, layers))
                continue;

            if (!collider.Placed().Sweep(origin, radius, direction, reach, out float distance, out var normal))
                continue;

            var index = results.Count;
            while (index > 0 && results[index - 1].Distance > distance)
                index--;

            results.Insert(index, new CastHit(collider, origin + direction * distance - normal * radius, normal, distance));
        }
    }

    private static bool IsOn(Collider collider, CollisionMask? layers) =>
        collider.Layer.Overlaps(layers ?? CollisionMask.All) && collider.IsInPlay;
}
