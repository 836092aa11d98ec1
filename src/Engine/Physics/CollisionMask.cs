namespace LanternRoad.Engine.Physics;

/// <summary>A set of up to 31 collision layers. Layer 0 is the default; the game names the others.</summary>
public readonly record struct CollisionMask(int Bits)
{
    public static CollisionMask None => new(0);

    public static CollisionMask Default => Layer(0);

    public static CollisionMask All => new(int.MaxValue);

    public static CollisionMask Layer(int index) => new(1 << index);

    public bool Overlaps(CollisionMask other) => (Bits & other.Bits) != 0;

    public CollisionMask Without(CollisionMask other) => new(Bits & ~other.Bits);

    public static CollisionMask operator |(CollisionMask a, CollisionMask b) => new(a.Bits | b.Bits);
}
