/*
 * Asks the world directly for overlaps and swept circles and compares the answers with geometry
 * worked out by hand. None of these tests steps the world, so colliders must be found where they
 * stand at the moment of asking.
 */
namespace LanternRoad.Engine.Tests.Physics;

public class QueryTests : PhysicsFixture
{
    [Fact]
    public void Overlap_queries_see_triggers_as_they_stand_now()
    {
        // Scaled to a length of 4 and turned by 45 degrees, the box ends near (6.41, 6.41).
        var box = Box(0, 0, 2, 0.2f, trigger: true);
        (box.Node.Position, box.Node.Rotation, box.Node.LocalScale) = (new(5, 5), 45, new(-2, 1));

        Assert.Same(box, World.AtPoint(new(6.3f, 6.3f)));
        Assert.Null(World.AtPoint(new(6, 4)));
        Assert.Null(World.AtPoint(new(5, 5), CollisionMask.Layer(2)));
        Assert.Same(box, World.InCircle(new(6, 4), 1.4f));
        // The query's nearest corner is (5.5, 4.5), about 0.71 from the box's middle line, though
        // their bounding boxes overlap. At size 2 the corner reaches (5, 5).
        Assert.Null(World.InBox(new(6, 4), Vector2.One));
        Assert.Same(box, World.InBox(new(6, 4), new(2, 2)));
    }

    [Theory]
    [InlineData(0, 0, 2.5f, -1, 0)]
    [InlineData(0.3f, 0, 2.2f, -1, 0)]
    [InlineData(0.5f, 0.8f, 2.1f, -0.8f, 0.6f)]
    public void A_sweep_stops_at_a_face_or_a_corner(float radius, float y, float distance, float normalX, float normalY)
    {
        Box(3, 0, 1, 1);
        // In the corner case the circle is 0.3 above the corner (2.5, 0.5), so at radius 0.5 it
        // touches 0.4 before it, at x = 2.1. The direction has length 2, yet distances come in
        // world units.
        var hit = World.SweepCircle(new(0, y), radius, new(2, 0), 5)!.Value;
        Assert.Equal(distance, hit.Distance, 0.002f);
        AssertNear(new(normalX, normalY), hit.Normal, 0.01f);
        Assert.Null(World.SweepCircle(new(0, y), radius, Vector2.UnitX, distance - 0.01f));
    }

    [Fact]
    public void A_sweep_lists_hits_nearest_first_from_what_it_starts_in()
    {
        Collider[] expected = [Box(4, 0, 1, 1), Ball(2, 0).Node.Get<Collider>()!, Box(0, 0, 1, 1)];
        // Its lower face at 0.5 clears the sweep, which reaches only 0.3.
        Box(2, 1, 1, 1);
        var hits = new List<CastHit>();
        World.SweepCircleAll(Vector2.Zero, 0.3f, Vector2.UnitX, 10, hits);
        Assert.Equal(Enumerable.Reverse(expected), hits.Select(hit => hit.Collider));
        Assert.Equal(0, hits[0].Distance);
    }
}
