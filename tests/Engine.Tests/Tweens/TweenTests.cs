/*
 * Runs tweens on one node and checks where they leave it. A test starts a tween, lets frames pass,
 * then reads the node's transform or the Events list that the callbacks fill. Expect compares that
 * list in order, and without arguments it demands an empty one.
 */
namespace LanternRoad.Engine.Tests.Tweens;

public sealed class TweenTests : EngineFixture
{
    private readonly Node _node;

    public TweenTests() => _node = Root.AddChild("node");

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_ended_even_while_hidden()
    {
        _node.SetActive(false);
        // The first move fills 0 to 1 with the turn beside it, the callback comes at 1, the pause
        // lasts until 2 and the second move ends at 3. At 2.5 that move is halfway from 10 to 20,
        // hence 15.
        Tween.Sequence()
            .Append(_node.MoveLocalXTo(10, 1))
            .Join(_node.RotateTo(720, 0.5f))
            .AppendCallback(() => Events.Add("between"))
            .AppendInterval(1)
            .Append(_node.MoveLocalXTo(20, 1).Eased(Ease.Linear))
            .OnComplete(() => Events.Add("done"));

        Run(2.5f);
        Assert.Equal(15, _node.LocalPosition.X, 0.01f);
        Assert.Equal(720, _node.LocalRotation);
        Run(1);
        Expect("between", "done");
    }

    [Fact]
    public void Killing_a_steps_target_kills_the_sequence_without_completing_it()
    {
        var sequence = Tween.Sequence().Append(_node.ScaleTo(2, 1)).OnComplete(() => Events.Add("done"));
        Run(0.5f);
        _node.KillTweens();
        var scale = _node.LocalScale;
        Run(1);

        Assert.True(sequence.IsDone);
        Assert.Equal(scale, _node.LocalScale);
        Expect();
    }

    [Fact]
    public void A_yoyo_comes_home_and_a_tween_of_no_length_still_completes()
    {
        _node.MoveLocalXTo(5, 0.3f).Looped(2, yoyo: true);
        // A length of 0 must still report its end value once and then complete. A float cannot
        // hold int.MaxValue exactly, so the count has to land on the end value itself.
        Tween.Count(null, 0, int.MaxValue, 0, value => Events.Add($"{value}")).OnComplete(() => Events.Add("done"));
        Run(1);
        Assert.Equal(0, _node.LocalPosition.X);
        Expect($"{int.MaxValue}", "done");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void A_shake_swings_out_as_often_as_asked_within_its_strength_and_ends_home(float randomness)
    {
        var home = new Vector2(3, -2);
        _node.LocalPosition = home;
        _node.Shake(5, 0.5f, 10, randomness);
        var reach = new List<float>();
        // 120 frames of 0.005 last 0.6, longer than the shake's 0.5, so the last frames must find
        // the node home.
        for (var i = 0; i < 120; i++)
        {
            Runtime.Frame(0.005f);
            reach.Add(Vector2.Distance(_node.LocalPosition, home));
        }

        Assert.All(reach, distance => Assert.True(distance <= 5.001f));
        Assert.Equal(home, _node.LocalPosition);
        // A swing is a frame farther out than the one before and no nearer than the next, so a
        // flat top counts once.
        var swings = Enumerable.Range(1, reach.Count - 2).Count(i => reach[i] > reach[i - 1] && reach[i] >= reach[i + 1]);
        Assert.Equal(10, swings);
    }

    [Fact]
    public void Every_ease_is_continuous_from_zero_to_one() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        for (var i = 0; i < 1000; i++)
            Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.02f);
    });

    [Fact]
    public void An_endless_sequence_dies_when_a_steps_target_is_destroyed()
    {
        Tween.Sequence().Append(_node.ScaleTo(2, 1)).Looped(Tween.Forever);
        _node.Destroy();
        Step(2);

        // An endless loop has no end of its own, so only the loss of its target can bring the
        // count to zero.
        Assert.Equal(0, Runtime.TweenCount);
    }
}
