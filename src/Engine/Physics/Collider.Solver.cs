/*
 * Keeps a solid collider's fixture in the physics solver in step with its node and settings.
 * PrepareStep picks the body that holds the fixture, the owner's or a private anchor when there is
 * no owner, and describes the wanted fixture as a plan. Rebuild runs only when the holder changes
 * or the plan differs from the one last built. Triggers, colliders out of play and those of a
 * disabled body are taken out.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace LanternRoad.Engine.Physics;

// Only solid colliders are in the solver, each as one fixture that is rebuilt when its shape or settings change.
public abstract partial class Collider
{
    // Coarse enough to hide the rounding of positions a thousand units from the origin.
    private const float RebuildTolerance = 0.001f;

    private Fixture? _fixture;
    /// <summary>
    /// Created and removed by this collider, and kept only while it has no owner.
    /// </summary>
    private SolverBody? _anchor;
    /// <summary>
    /// What the present fixture was built from, not the last plan seen, so slow drift adds up until
    /// it passes the tolerance.
    /// </summary>
    private FixturePlan _built;

    internal void PrepareStep(World world)
    {
        Owner = Body;
        if (IsTrigger || !IsInPlay || Owner is { Enabled: false })
        {
            LeaveSolver();
            return;
        }

        var shape = Placed();
        // The plan starts with no centre or angle because an anchor carries the pose itself:
        // moving such a collider moves the anchor and rebuilds nothing.
        var plan = new FixturePlan(Vector2.Zero, 0, shape.HalfSize, shape.Radius, Layer, Meets);
        SolverBody holder;
        if (Owner is null)
        {
            holder = _anchor ??= world.CreateBody(shape.Center.ToSolver(), shape.Radians);
            if (holder.Position.ToEngine() != shape.Center || holder.Rotation != shape.Radians)
                holder.SetTransform(shape.Center.ToSolver(), shape.Radians);
        }
        else
        {
            // An anchor here dates from a time without an owner; left alone, it would stay in the
            // world.
            if (_anchor is not null)
                LeaveSolver();

            holder = Owner.InSolver(world);
            var turn = float.DegreesToRadians(Owner.Node.Rotation);
            // The centre as seen from the body: with the body at (10, 0) turned by 90 degrees, a
            // centre at (10, 2) becomes (2, 0). A round shape's angle is left at 0, so turning it
            // forces no rebuild.
            var center = (shape.Center - Owner.Node.Position).Rotated(-Owner.Node.Rotation);
            plan = plan with { Center = center, Radians = shape.IsRound ? 0 : shape.Radians - turn };
        }

        if (_fixture is null || _fixture.Body != holder || !plan.IsCloseTo(_built))
            Rebuild(holder, plan);

        // These can be set on a living fixture, so they stay out of the plan.
        _fixture!.Friction = Friction;
        _fixture.Restitution = Bounciness;
    }

    private void Rebuild(SolverBody holder, FixturePlan plan)
    {
        RemoveFixture();
        _built = plan;
        _fixture = holder.CreateFixture(Shape.ToFixtureShape(plan.Center, plan.Radians));
        _fixture.Tag = this;
        _fixture.CollisionCategories = (Category)plan.Layer.Bits;
        _fixture.CollidesWith = (Category)plan.Meets.Bits;
    }

    private void LeaveSolver()
    {
        RemoveFixture();
        _anchor?.World.Remove(_anchor);
        _anchor = null;
    }

    private void RemoveFixture()
    {
        // A fixture whose body has left the solver went with it.
        if (_fixture?.Body?.World is not null)
            _fixture.Body.Remove(_fixture);

        _fixture = null;
    }

    private readonly record struct FixturePlan(
        Vector2 Center, float Radians, Vector2 HalfSize, float Radius, CollisionMask Layer, CollisionMask Meets)
    {
        /// <summary>
        /// Masks must match exactly, while lengths are compared as sums: a centre and a half size
        /// each off by 0.0006 make 0.0012 and cause a rebuild.
        /// </summary>
        public bool IsCloseTo(in FixturePlan other) =>
            Layer.Bits == other.Layer.Bits
            && Meets.Bits == other.Meets.Bits
            && Vector2.Distance(Center, other.Center) + Vector2.Distance(HalfSize, other.HalfSize) < RebuildTolerance
            && MathF.Abs(Radians - other.Radians) + MathF.Abs(Radius - other.Radius) < RebuildTolerance;
    }
}
