namespace LanternRoad.Engine.Physics;

/// <summary>Two solid colliders in touch. The normal points towards <paramref name="Own"/>: a floor gives (0, 1).</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal);
