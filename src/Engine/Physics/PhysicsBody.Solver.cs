using nkast.Aether.Physics2D.Dynamics;

namespace LanternRoad.Engine.Physics;

// The component owns the state: it is copied into the solver before each step and read back afterwards.
public sealed partial class PhysicsBody
{
    private const float PlacementTolerance = 0.00001f;

    // A body that moves less than this in a step cannot pass through anything, and is spared the costly swept test.
    private const float SafeTravel = 0.03f;

    private Body? _solverBody;
    private Vector2 _position;

    // Where this body last saw its node; any difference means that the game has placed it.
    private Vector2 _shown;

    /// <summary>How far the last step moved the body.</summary>
    internal Vector2 Travel { get; private set; }

    private bool IsMoving => Simulated && Kind != BodyKind.Static;

    private Vector2 FreeAxes => new((Locks & MotionLocks.X) == 0 ? 1 : 0, (Locks & MotionLocks.Y) == 0 ? 1 : 0);

    internal Body InSolver(World world)
    {
        if (_solverBody is null)
        {
            _solverBody = world.CreateBody(Position.ToSolver());
            _solverBody.SleepingAllowed = false;
        }

        return _solverBody;
    }

    internal void BeginStep(World world, float step, Vector2 gravity)
    {
        FollowNode();
        if (!Simulated)
        {
            LeaveSolver();
            _force = Vector2.Zero;
            return;
        }

        var body = InSolver(world);
        body.BodyType = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        body.FixedRotation = (Locks & MotionLocks.Rotation) != 0;

        var radians = float.DegreesToRadians(Node.Rotation);
        if (body.Position.ToEngine() != _position || MathF.Abs(body.Rotation - radians) > 0.001f)
            body.SetTransform(_position.ToSolver(), radians);

        if (Kind == BodyKind.Dynamic)
        {
            KeepMass(body);
            if (!IsAsleep)
                _velocity += (_force / Mass + gravity * GravityScale) * step;
        }

        _force = Vector2.Zero;
        body.IgnoreCCD = Kind == BodyKind.Dynamic && _velocity.Length() * step < SafeTravel;
        body.LinearDamping = LinearDamping;
        body.AngularDamping = SpinDamping;
        body.LinearVelocity = (_velocity * FreeAxes).ToSolver();
        body.AngularVelocity = body.FixedRotation ? 0 : float.DegreesToRadians(Spin);
    }

    internal void EndStep()
    {
        Travel = Vector2.Zero;
        if (!IsMoving || _solverBody is null)
            return;

        // The solver knows no axis locks, so what a contact did along a locked axis is undone here.
        var free = IsAsleep ? Vector2.Zero : FreeAxes;
        var solved = _solverBody.Position.ToEngine();
        var next = new Vector2(free.X == 0 ? _position.X : solved.X, free.Y == 0 ? _position.Y : solved.Y);
        Travel = next - _position;
        _position = next;
        _velocity = _solverBody.LinearVelocity.ToEngine() * free;
        Spin = IsAsleep ? 0 : float.RadiansToDegrees(_solverBody.AngularVelocity);
        if (Spin != 0)
        {
            // Whole turns are dropped before they cost precision.
            Node.Rotation = float.RadiansToDegrees(_solverBody.Rotation) % 360;
        }

        Show(_position);
    }

    /// <summary>Shows an interpolated body at a fraction of the way through its last step.</summary>
    internal void Interpolate(float fraction)
    {
        if (!Interpolated || !IsMoving)
            return;

        FollowNode();
        Show(_position - Travel * (1 - fraction));
    }

    private void Show(Vector2 place)
    {
        // Rounding through the parents' transforms must not make a resting body creep.
        if (place == _shown)
            return;

        Node.Position = place;
        _shown = Node.Position;
    }

    // Axis by axis: code that sets only the x of an interpolated node must not drag the body back to the y on show.
    private void FollowNode()
    {
        var actual = Node.Position;
        if (MathF.Abs(actual.X - _shown.X) > PlacementTolerance)
        {
            _position.X = _shown.X = actual.X;
            Travel = Travel with { X = 0 };
        }

        if (MathF.Abs(actual.Y - _shown.Y) > PlacementTolerance)
        {
            _position.Y = _shown.Y = actual.Y;
            Travel = Travel with { Y = 0 };
        }
    }

    private void SnapToNode()
    {
        _position = _shown = Node.Position;
        Travel = Vector2.Zero;
    }

    // The solver works the mass out from the fixtures' areas whenever they change.
    private void KeepMass(Body body)
    {
        if (body.Mass == Mass)
            return;

        var inertia = body.Inertia * Mass / body.Mass;
        body.Mass = Mass;
        body.Inertia = inertia;
    }

    private void LeaveSolver()
    {
        _solverBody?.World.Remove(_solverBody);
        _solverBody = null;
    }
}
