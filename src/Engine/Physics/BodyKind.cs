namespace LanternRoad.Engine.Physics;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Its own velocity and nothing else.</summary>
    Kinematic,

    /// <summary>Nothing but its node.</summary>
    Static,
}

/// <summary>The ways in which the simulation may not move a body. Its node can still be placed anywhere.</summary>
[Flags]
public enum MotionLocks
{
    None = 0,
    X = 1,
    Y = 2,
    Rotation = 4,
    All = X | Y | Rotation,
}
