namespace LanternRoad.Engine.Physics;

/// <summary>What a ray or a moving circle met, and how far it had come. The normal points out of the collider.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
