using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace LanternRoad.Engine.Physics;

// Only solid colliders are in the solver, each as one fixture that is rebuilt when its shape or settings change.
public abstract partial class Collider
{
    // Coarse enough to hide the rounding of positions a thousand units from the origin.
    private const float RebuildTolerance = 0.001f;

    private Fixture? fixture;
    private SolverBody? anchor;
    private FixturePlan built;

    internal void PrepareStep(World world)
    {
        Owner = Body;
        if (IsTrigger || !IsInPlay || Owner is { Enabled: false })
        {
            LeaveSolver();
            return;
        }

        var shape = Placed();
        var plan = new FixturePlan(Vector2.Zero, 0, shape.HalfSize, shape.Radius, Layer, Meets);
        SolverBody holder;
        if (Owner is null)
        {
            holder = anchor ??= world.CreateBody(shape.Center.ToSolver(), shape.Radians);
            if (holder.Position.ToEngine() != shape.Center || holder.Rotation != shape.Radians)
                holder.SetTransform(shape.Center.ToSolver(), shape.Radians);
        }
        else
        {
            if (anchor is not null)
                LeaveSolver();

            holder = Owner.InSolver(world);
            float turn = float.DegreesToRadians(Owner.Node.Rotation);
            var center = (shape.Center - Owner.Node.Position).Turned(-turn);
            plan = plan with { Center = center, Radians = shape.IsRound ? 0 : shape.Radians - turn };
        }

        if (fixture is null || fixture.Body != holder || !plan.IsCloseTo(built))
            Rebuild(holder, plan);

        fixture!.Friction = Friction;
        fixture.Restitution = Bounciness;
    }

    private void Rebuild(SolverBody holder, FixturePlan plan)
    {
        RemoveFixture();
        built = plan;
        fixture = new Fixture(Shape.ToSolverShape(plan.Center, plan.Radians))
        {
            Tag = this,
            CollisionCategories = (Category)plan.Layer.Bits,
            CollidesWith = (Category)plan.Meets.Bits,
        };
        holder.Add(fixture);
    }

    private void LeaveSolver()
    {
        RemoveFixture();
        anchor?.World.Remove(anchor);
        anchor = null;
    }

    private void RemoveFixture()
    {
        // A fixture whose body has left the solver went with it.
        if (fixture?.Body?.World is not null)
            fixture.Body.Remove(fixture);

        fixture = null;
    }

    private readonly record struct FixturePlan(
        Vector2 Center, float Radians, Vector2 HalfSize, float Radius, CollisionMask Layer, CollisionMask Meets)
    {
        public bool IsCloseTo(in FixturePlan other) =>
            Layer.Bits == other.Layer.Bits
            && Meets.Bits == other.Meets.Bits
            && Vector2.Distance(Center, other.Center) + Vector2.Distance(HalfSize, other.HalfSize) < RebuildTolerance
            && MathF.Abs(Radians - other.Radians) + MathF.Abs(Radius - other.Radius) < RebuildTolerance;
    }
}
