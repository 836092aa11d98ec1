/*
 * Checks how bodies move: pushes and kicks, locks, changes of kind, sleep, resting contact,
 * ignored pairs, bounces and interpolation. Tests place bodies with the fixture's helpers, step
 * the world and compare speeds and positions with values worked out by hand. A step lasts 0.02 s,
 * so 50 steps make a second.
 */
namespace LanternRoad.Engine.Tests.Physics;

public class BodyTests : PhysicsFixture
{
    [Fact]
    public void A_push_acts_for_one_step_and_a_kick_at_once()
    {
        var ball = Ball(0, 0, gravityScale: 0);
        ball.Mass = 2;
        ball.Push(new(100, 0));
        // A force of 100 on a mass of 2 for one step gives 100 / 2 * 0.02 = 1. Lasting all three
        // steps, it would give 3.
        Step(3);
        AssertNear(new(1, 0), ball.Velocity);

        // A kick is divided by the mass as well: 4 / 2 = 2, added to the speed without a step
        // between.
        ball.Kick(new(0, 4));
        AssertNear(new(1, 2), ball.Velocity);
    }

    [Theory]
    [InlineData(BodyKind.Dynamic)]
    [InlineData(BodyKind.Kinematic)]
    public void Locks_hold_a_body_that_is_given_speed(BodyKind kind)
    {
        var ball = Ball(0, 0, gravityScale: 0);
        (ball.Kind, ball.Locks, ball.Velocity, ball.Spin) = (kind, MotionLocks.X | MotionLocks.Rotation, new(3, 1), 90);
        Step(50);
        AssertNear(new(0, 1), ball.Node.Position);
        Assert.Equal(0, ball.Node.Rotation);
    }

    [Fact]
    public void A_held_platform_falls_once_it_is_dynamic_and_can_be_held_again()
    {
        var platform = Box(0, 0, 2, 0.4f).Node.Add(new PhysicsBody { Kind = BodyKind.Kinematic, Locks = MotionLocks.All });
        Step(5);
        (platform.Kind, platform.Locks, platform.GravityScale) = (BodyKind.Dynamic, MotionLocks.Rotation, 2);
        Step(10);
        AssertNear(new(0, -2 * 9.81f * 0.2f), platform.Velocity);

        var reached = platform.Position;
        (platform.Kind, platform.Locks) = (BodyKind.Kinematic, MotionLocks.All);
        Step(10);
        Assert.Equal(reached, platform.Position);
    }

    [Fact]
    public void A_sleeping_body_carried_by_its_parent_gains_no_speed_and_still_meets_things()
    {
        var carrier = Root.AddChild("Carrier");
        var ball = Ball(0, 0);
        ball.Node.SetParent(carrier);
        var ear = ball.Node.Add<Ear>();
        // Its near face is at 899.5, and the ball, with radius 0.15 and carried to 899.4, reaches
        // 899.55. Only a world that follows the sleeping body's new place finds this overlap.
        Box(900, 0, 1, 1);
        ball.Sleep();
        Step();
        carrier.Position = new(899.4f, 0);
        Step();
        // The height still being 0 shows that the ball, which has gravity, was not woken by the
        // move.
        AssertNear(new(899.4f, 0), ball.Node.Position);
        Assert.Equal((Vector2.Zero, 1), (ball.Velocity, ear.Begins));
    }

    [Fact]
    public void A_resting_body_hears_the_floor_below_it_every_step()
    {
        var floor = Box(0, -1, 10, 1);
        var ball = Ball(0, 0);
        var ear = ball.Node.Add<Ear>();
        // Four seconds let the ball fall 0.35 to the floor's top at -0.5 and settle before stays
        // are counted.
        Step(200);
        var stays = ear.Stays;
        Step(10);

        Assert.Equal((1, stays + 10), (ear.Begins, ear.Stays));
        AssertNear(Vector2.UnitY, ear.LastContact.Normal);
        Assert.True(floor.IsTouching(ear.LastContact.Own));
        // The answer changes at once, without a step in between.
        floor.Enabled = false;
        Assert.False(floor.IsTouching(ear.LastContact.Own));
    }

    [Fact]
    public void An_ignored_platform_lets_a_body_in_and_then_eases_it_out_on_top()
    {
        var platform = Box(0, 1, 2, 0.4f);
        var ball = Ball(0, 0, gravityScale: 0);
        var collider = ball.Node.Get<Collider>()!;
        collider.Ignore(platform);
        ball.Velocity = new(0, 5);
        // Eleven steps of 0.1 put the centre at 1.1, inside the platform, which spans 0.8 to 1.2.
        Step(11);
        AssertNear(new(0, 1.1f), ball.Position);

        ball.Halt();
        platform.Ignore(collider, false);
        Step(20);
        // The platform's top at 1.2 plus the radius of 0.15. The zero speed below shows that being
        // eased out leaves no leftover push.
        AssertNear(new(0, 1.35f), ball.Position, 0.02f);
        AssertNear(Vector2.Zero, ball.Velocity);
    }

    [Fact]
    public void A_fast_ball_bounces_off_a_thin_wall_that_was_turned_and_resized_in_play()
    {
        var wall = Box(2, 0, 0.1f, 0.04f);
        wall.Bounciness = 0.5f;
        var ball = Ball(0, 1, gravityScale: 0, radius: 0.05f);
        // Makes the world take in the wall in its first shape, so that the turn and the new size
        // are changes to a known collider.
        Step();
        wall.Node.Rotation = 90;
        wall.Size = new(4, 0.04f);
        // The ball covers 0.8 per step, twenty times the wall's thickness, so end positions alone
        // could miss it. Half the speed comes back.
        ball.Velocity = new(40, 0);
        Step(5);
        AssertNear(new(-20, 0), ball.Velocity, 0.1f);
    }

    [Fact]
    public void An_interpolated_body_moves_evenly_even_when_its_other_axis_is_set_every_frame()
    {
        var ball = Ball(0, 0, gravityScale: 0);
        (ball.Interpolated, ball.Velocity) = (true, new(0, 6));
        Step(2);
        for (var frame = 1; frame < 20; frame++)
        {
            var before = ball.Node.Position.Y;
            ball.Node.Position = new(frame, before);
            // Frames are shorter than steps, so some run no step at all; 6 / 60 = 0.1 must still
            // show in each.
            Runtime.Current.Frame(1 / 60f);
            AssertNear(new(frame, before + 0.1f), ball.Node.Position);
        }
    }

    [Fact]
    public void A_steady_step_without_dynamic_bodies_allocates_nothing()
    {
        Box(0, -1, 10, 1);
        Box(0, 0, 2, 2, trigger: true);
        // These two triggers overlap, so the measured steps include a live pair and a listener
        // that is called.
        Box(1, 0, 2, 2, trigger: true).Node.Add<Ear>();
        Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
