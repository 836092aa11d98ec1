namespace LanternRoad.Engine.Physics;

/// <summary>
/// A shape that follows its node. It belongs to the nearest <see cref="PhysicsBody"/> at or above the node, and stands
/// still without one. Two colliders meet only when each one's <see cref="Meets"/> holds the other's <see cref="Layer"/>.
/// </summary>
public abstract partial class Collider : Component
{
    private HashSet<Collider>? _ignored;

    /// <summary>The shape's centre in the node's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A trigger blocks nothing. It reports overlaps with other triggers and with dynamic bodies.</summary>
    public bool IsTrigger { get; set; }

    public CollisionMask Layer { get; set; } = CollisionMask.Default;

    public CollisionMask Meets { get; set; } = CollisionMask.All;

    /// <summary>A contact uses the geometric mean of both colliders' values, so 0 slides on everything.</summary>
    public float Friction { get; set; }

    /// <summary>The share of the speed that a bounce gives back. A contact uses the larger of both colliders' values.</summary>
    public float Bounciness { get; set; }

    public PhysicsBody? Body => Node.GetAbove<PhysicsBody>();

    /// <summary>The upright box around the shape, where the node stands now.</summary>
    public Rect WorldBounds => Placed().Box;

    internal PlacedShape Shape { get; } = new();

    /// <summary>0 while out of the world, and new at every return, so that a pooled object meets everything afresh.</summary>
    internal int Serial { get; set; }

    /// <summary>The body as of the current step.</summary>
    internal PhysicsBody? Owner { get; private set; }

    internal bool IsInPlay => Serial != 0 && Owner is not { Simulated: false };

    /// <summary>The point of <see cref="WorldBounds"/> nearest to another.</summary>
    public Vector2 NearestPointOfBounds(Vector2 point)
    {
        var bounds = WorldBounds;
        return Vector2.Clamp(point, bounds.Min, bounds.Max);
    }

    public bool Contains(Vector2 point) => Placed().Overlaps(point, 0);

    /// <summary>Whether the last step found the two in contact or overlapping, and both are still there.</summary>
    public bool IsTouching(Collider other) => PhysicsWorld.Current.Ledger.Holds(this, other);

    /// <summary>Lets this collider and one other pass through each other, or meet again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore)
        {
            (_ignored ??= []).Add(other);
            (other._ignored ??= []).Add(this);
        }
        else
        {
            _ignored?.Remove(other);
            other._ignored?.Remove(this);
        }
    }

    public bool Ignores(Collider other) => _ignored is not null && _ignored.Contains(other);

    internal PlacedShape Placed()
    {
        Place(Shape);
        return Shape;
    }

    private protected abstract void Place(PlacedShape shape);

    protected override void OnEnable()
    {
        Owner = Body;
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable()
    {
        LeaveSolver();
        PhysicsWorld.Current.Remove(this);
    }

    protected override void OnDestroy()
    {
        if (_ignored is null)
            return;

        foreach (var other in _ignored)
            other._ignored?.Remove(this);
    }
}
