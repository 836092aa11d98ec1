namespace LanternRoad.Engine.Physics;

/// <summary>
/// Lets the simulation move a node, together with the colliders on and below it. Placing the node, or any node above
/// it, carries the body there without giving it speed.
/// </summary>
public sealed partial class PhysicsBody : Component
{
    private Vector2 _velocity;
    private Vector2 _force;

    public BodyKind Kind { get; set; }

    public MotionLocks Locks { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    public float LinearDamping { get; set; }

    public float SpinDamping { get; set; }

    /// <summary>When false the body neither moves nor meets anything.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>Shows the node between its last two simulated places, so that it moves evenly at any frame rate.</summary>
    public bool Interpolated { get; set; }

    public bool IsAsleep { get; private set; }

    public Vector2 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            IsAsleep &= value == Vector2.Zero;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>The simulated place, which an interpolated node trails by up to one step. Setting it places the node.</summary>
    public Vector2 Position
    {
        get
        {
            FollowNode();
            return _position;
        }
        set
        {
            Node.Position = value;
            SnapToNode();
        }
    }

    /// <summary>Adds a force that acts for exactly the next step.</summary>
    public void Push(Vector2 amount)
    {
        _force += amount;
        Wake();
    }

    /// <summary>Applies an impulse: the velocity changes at once.</summary>
    public void Kick(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    /// <summary>Clears the velocity, the spin and the forces that have not acted yet.</summary>
    public void Halt()
    {
        _velocity = Vector2.Zero;
        _force = Vector2.Zero;
        Spin = 0;
    }

    /// <summary>Holds the body still until it is woken, pushed or given speed. It goes on reporting contacts.</summary>
    public void Sleep()
    {
        Halt();
        IsAsleep = true;
    }

    public void Wake() => IsAsleep = false;

    protected override void OnEnable()
    {
        SnapToNode();
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable()
    {
        _force = Vector2.Zero;
        LeaveSolver();
        PhysicsWorld.Current.Remove(this);
    }
}
