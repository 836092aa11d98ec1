/*
 * Counts what trigger listeners hear when colliders meet, part, are switched off, rush past or
 * belong to one body. Each test hangs an Ear on a node, changes the scene between steps and
 * compares the begins, stays and ends.
 */
namespace LanternRoad.Engine.Tests.Physics;

public class TriggerTests : PhysicsFixture
{
    [Fact]
    public void Triggers_without_bodies_begin_once_per_overlap_and_again_when_enabled_over_something()
    {
        var gate = Box(0, 0, 1, 1, trigger: true);
        var ear = gate.Node.Add<Ear>();
        var walker = Box(3, 0, 1, 1, trigger: true);
        Step();
        walker.Node.Position = new(0.9f, 0);
        // At 0.9 the boxes overlap by 0.1: the first step brings the begin, the other two a stay
        // each.
        Step(3);
        Assert.Equal((1, 2, 0), (ear.Begins, ear.Stays, ear.Ends));

        gate.Enabled = false;
        // No step runs in between, yet the overlap begins anew. Disabling and the walker's
        // destruction together bring just one end.
        gate.Enabled = true;
        Step();
        walker.Node.DestroyNow();
        Step(2);
        Assert.Equal((2, 1), (ear.Begins, ear.Ends));
    }

    [Fact]
    public void A_fast_circle_is_noticed_once_by_a_trigger_it_steps_over()
    {
        var ear = Box(0, -1.5f, 2, 0.02f, trigger: true).Node.Add<Ear>();
        // One unit per step takes the ball from -1 to -2, past the trigger at -1.5, and it
        // overlaps at neither stop. It still gets a begin and an end, but no stay.
        Ball(0, 0, gravityScale: 0, radius: 0.05f).Velocity = new(0, -50);
        Step(5);
        Assert.Equal((1, 0, 1), (ear.Begins, ear.Stays, ear.Ends));
    }

    [Fact]
    public void What_one_listener_hides_does_not_reach_the_next()
    {
        var first = Box(0, 0, 1, 1, trigger: true);
        var second = Box(0, 0, 1, 1, trigger: true);
        // The two triggers lie on each other and would otherwise count, and hide, one another.
        first.Ignore(second);
        Ear[] ears = [first.Node.Add<Ear>(), second.Node.Add<Ear>()];
        // Whichever listener is called first hides the ball, so the sum is 1 whatever the order.
        foreach (var ear in ears)
            ear.Reaction = other => other.Node.SetActive(false);
        var ball = Ball(0, 0);
        Step(2);
        Assert.Equal(1, ears.Sum(ear => ear.Begins));

        ball.Node.SetActive(true);
        Step(2);
        Assert.Equal(2, ears.Sum(ear => ear.Begins));
    }

    [Fact]
    public void A_childs_overlap_reaches_the_body_and_colliders_of_one_body_never_meet()
    {
        var platform = Box(0, 0, 2, 0.2f).Node;
        platform.Add(new PhysicsBody { GravityScale = 0 });
        // Overlaps the platform's own box, but both belong to the platform's body.
        var sensor = Box(0, 0.5f, 2, 2, trigger: true, parent: platform);
        var (bodyEar, sensorEar) = (platform.Add<Ear>(), sensor.Node.Add<Ear>());
        Step();
        Assert.Equal(0, bodyEar.Begins);

        // Touches only the sensor: its underside at 0.85 is well above the platform's top at 0.1.
        Ball(0, 1, gravityScale: 0);
        Step();
        Assert.Equal((1, 1), (bodyEar.Begins, sensorEar.Begins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_side_can_refuse_the_others_layer(bool trigger)
    {
        var floor = Box(0, -1, 4, 1, trigger);
        floor.Layer = CollisionMask.Layer(3);
        var ball = Ball(0, 0);
        // Only the ball refuses; the floor's own mask is left alone.
        ball.Node.Get<Collider>()!.Meets = CollisionMask.All.Without(floor.Layer);
        var ear = ball.Node.Add<Ear>();
        Step(50);
        Assert.Equal(0, ear.Begins);
        // Free fall covers about 4.9 in a second, so passing -3 means that the floor, whose
        // underside is at -1.5, never held it.
        Assert.True(ball.Position.Y < -3);
    }
}
