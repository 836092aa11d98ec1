using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Complex = nkast.Aether.Physics2D.Common.Complex;
using Vector2 = System.Numerics.Vector2;

namespace LanternRoad.Engine.Physics;

/// <summary>A box or a circle at a place in the world, with the geometry that triggers and queries need.</summary>
internal sealed class PlacedShape
{
    private const float SolverSkin = 0.01f;
    private const float Tolerance = 0.0005f;
    private const int MaxSweepSteps = 20;

    private static readonly DistanceProxy PointCore = new(new CircleShape(0, 1), 0);

    // A circle is a point with a radius around it; a box is its own core, with no radius.
    private DistanceProxy _core = PointCore;
    private Transform _pose = Transform.Identity;

    public Vector2 Center { get; private set; }

    public float Radians { get; private set; }

    public Vector2 HalfSize { get; private set; }

    public float Radius { get; private set; }

    public Rect Box { get; private set; }

    public bool IsRound => HalfSize == Vector2.Zero;

    public void SetCircle(Vector2 center, float radius)
    {
        Center = center;
        Radius = radius;
        _pose.p = center.ToSolver();
        Box = Rect.Around(center, new Vector2(2 * radius));
    }

    public void SetBox(Vector2 center, Vector2 halfSize, float radians)
    {
        // The solver rejects a box without area.
        halfSize = Vector2.Max(halfSize, new Vector2(2 * Tolerance));
        if (IsRound || Vector2.DistanceSquared(halfSize, HalfSize) > Tolerance * Tolerance)
        {
            HalfSize = halfSize;
            _core = new DistanceProxy(ToSolverShape(Vector2.Zero, 0, HalfSize), 0);
        }

        Center = center;
        Radians = radians;
        _pose = new Transform(center.ToSolver(), radians);
        var cos = MathF.Abs(_pose.q.R);
        var sin = MathF.Abs(_pose.q.i);
        Box = Rect.Around(center, 2 * new Vector2(halfSize.X * cos + halfSize.Y * sin, halfSize.X * sin + halfSize.Y * cos));
    }

    /// <summary>
    /// The solver wraps a box in a thin skin. Taking that off here lets bodies come to rest on the true surface, where
    /// they also touch a trigger that lies flush with it.
    /// </summary>
    public Shape ToFixtureShape(Vector2 center, float radians) =>
        ToSolverShape(center, radians, Vector2.Max(HalfSize - new Vector2(SolverSkin), HalfSize / 2));

    private Shape ToSolverShape(Vector2 center, float radians, Vector2 halfSize) => IsRound
        ? new CircleShape(Radius, 1) { Position = center.ToSolver() }
        : new PolygonShape(PolygonTools.CreateRectangle(halfSize.X, halfSize.Y, center.ToSolver(), radians), 1);

    public bool Overlaps(PlacedShape other) =>
        IsNear(other.Box) && Measure(other._core, other._pose).Distance <= Radius + other.Radius + Tolerance;

    public bool Overlaps(Vector2 center, float radius) =>
        IsNear(Path(center, center, radius)) && MeasureTo(center).Distance <= Radius + radius + Tolerance;

    /// <summary>
    /// Moves a circle (a ray, when the radius is 0) along a unit direction until it meets this shape. One that overlaps
    /// from the start hits at distance 0, with the normal against its direction.
    /// </summary>
    public bool Sweep(Vector2 origin, float radius, Vector2 direction, float reach, out float distance, out Vector2 normal)
    {
        distance = 0;
        normal = -direction;
        if (!IsNear(Path(origin, origin + direction * reach, radius)))
            return false;

        for (var step = 0; step < MaxSweepSteps && distance <= reach; step++)
        {
            var nearest = MeasureTo(origin + direction * distance);
            var gap = nearest.Distance - Radius - radius;
            if (gap <= Tolerance && (step == 0 || nearest.Distance <= Tolerance / 4))
                return true;

            normal = (nearest.PointB - nearest.PointA).ToEngine() / nearest.Distance;
            if (gap <= Tolerance)
                return true;

            // The shape is convex, so nothing of it lies before the tangent at its nearest point.
            var approach = -Vector2.Dot(direction, normal);
            if (approach <= 0)
                return false;

            distance += (gap - Tolerance / 2) / approach;
        }

        return false;
    }

    private static Rect Path(Vector2 from, Vector2 to, float radius) =>
        Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(radius);

    private bool IsNear(Rect area) => Box.Overlaps(area.Grown(Tolerance));

    private DistanceOutput MeasureTo(Vector2 point) => Measure(PointCore, new Transform(point.ToSolver(), Complex.One));

    private DistanceOutput Measure(DistanceProxy otherCore, Transform otherPose)
    {
        var input = new DistanceInput { ProxyA = _core, TransformA = _pose, ProxyB = otherCore, TransformB = otherPose };
        Distance.ComputeDistance(out var output, out _, input);
        return output;
    }
}
