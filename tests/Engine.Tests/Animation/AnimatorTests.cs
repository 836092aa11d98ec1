/*
 * Drives an animator over a small graph of four clips and checks which state it is in, which
 * events it fires and what it writes to one animated value. The constructor builds the graph on a
 * fresh node for each test, with Idle as the state it starts from. Events reach a listener on the
 * same node, which notes their names in the list that the tests compare. Time moves either by
 * direct calls to Advance or by the fixture's frames, which also obey the clock's scale.
 */
namespace LanternRoad.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineFixture
{
    private readonly Animator _animator;
    private float _height;

    public AnimatorTests()
    {
        // Clips that do not animate the height leave it at its rest of 0, so a test can tell from
        // the value alone whether Walk or Death has a hold on it.
        var height = new Channel(value => _height = value, rest: 0);
        var graph = new StateGraph()
            .AddState(new Clip("Idle", 1, loops: true))
            .AddState(new Clip("Walk", 0.5f, loops: true).Animate(height, Curve.Constant(10)).AddEvent(0, "step"))
            .AddTriggered(new Clip("Jab", 0.2f).AddEvent(0, "start").AddEvent(0.1f, "hit").AddEvent(0.2f, "end"), then: "Idle")
            .AddTriggered(new Clip("Death", 0.2f).Animate(height, Curve.Linear((0, 0), (0.2f, -4))))
            .AddParameter("Move", ParameterKind.Float)
            .AddTransition(new Transition("Idle", "Walk") { When = animator => animator.GetFloat("Move") > 0, Fade = 0.1f });

        var node = Root.AddChild("Model");
        node.Add(new Listener(Events));
        _animator = node.Add(new Animator { Graph = graph });
    }

    /// <summary>
    /// The steps are one far finer than the gaps between events, one that falls on the event times
    /// themselves, and one that leaps the whole clip of 0.2 seconds at once.
    /// </summary>
    [Theory]
    [InlineData(0.003f)]
    [InlineData(0.1f)]
    [InlineData(5f)]
    public void A_clip_fires_each_event_once_and_is_seen_finished_whatever_the_frame_rate(float step)
    {
        _animator.SetTrigger("Jab");
        do
            _animator.Advance(step);
        while (_animator.IsPlayingOnce);

        // The finished clip stays the current state until the next Advance, so code that looks
        // once a frame cannot miss its end.
        Assert.Equal("Jab", _animator.State);
        _animator.Advance(step);
        Assert.Equal("Idle", _animator.State);
        Expect("start", "hit", "end");
    }

    [Fact]
    public void A_loop_counts_on_and_fires_once_a_turn_even_when_a_frame_skips_turns()
    {
        _animator.Play("Walk");
        _animator.Advance(1);
        _animator.Advance(0.25f);

        // Walk lasts 0.5 seconds, so 1.25 seconds make 2.5 turns, and the event at 0 is due at the
        // start of turns 0, 1 and 2.
        Assert.Equal(2.5f, _animator.NormalizedTime);
        Expect("step", "step", "step");
    }

    [Fact]
    public void A_listener_that_leaves_the_state_drops_its_later_events()
    {
        _animator.EventFired += _ => _animator.Node.SetActive(false);
        _animator.SetTrigger("Jab");
        // One advance covers the whole clip, so "hit" and "end" were already due when the first
        // event hid the node.
        _animator.Advance(1);

        Expect("start");
    }

    [Fact]
    public void A_listener_that_throws_costs_no_other_event_of_the_frame()
    {
        _animator.EventFired += moment => ArgumentOutOfRangeException.ThrowIfEqual(moment.Name, "start");
        _animator.SetTrigger("Jab");
        _animator.Advance(1);

        Expect("start", "hit", "end");
        ExpectOneException();
    }

    /// <summary>
    /// After 0.12 seconds "hit" at 0.1 has fired but "end" at 0.2 has not, so the restart drops the
    /// first "end". The event "done" is added twice with the same name and time and counts as one.
    /// </summary>
    [Fact]
    public void A_trigger_restarts_its_state_and_an_event_added_meanwhile_fires_once()
    {
        _animator.SetTrigger("Jab");
        Run(0.12f);
        _animator.SetTrigger("Jab");
        Step();
        _animator.CurrentClip!.AddEvent(0.2f, "done").AddEvent(0.2f, "done");
        Run(1);

        Expect("start", "hit", "start", "hit", "end", "done");
    }

    [Fact]
    public void Parameters_of_the_wrong_kind_are_ignored_and_the_right_one_cross_fades()
    {
        // Move is a float; had the 5 been taken from SetInt, the transition to Walk would have
        // been open.
        _animator.SetInt("Move", 5);
        _animator.SetBool("Move", true);
        _animator.SetTrigger("Unknown");
        Step();
        Assert.Equal("Idle", _animator.State);

        _animator.SetFloat("Move", 5);
        Step(2);
        // Idle leaves the height at 0 and Walk holds it at 10, so 4 is a blend of 0.4 partway
        // through the fade.
        Assert.Equal(4, _height, 0.01f);
        Run(0.1f);
        Assert.Equal((10, false), (_height, _animator.IsFading));
    }

    [Fact]
    public void A_trigger_named_like_a_parameter_of_another_kind_never_fires_and_a_way_added_later_is_taken()
    {
        var graph = _animator.Graph;
        graph.AddParameter("Spin", ParameterKind.Float).AddTriggered(new Clip("Spin", 0.2f));
        _animator.Graph = graph;
        _animator.SetFloat("Spin", 1);
        _animator.SetTrigger("Spin");
        Step();
        Assert.Equal("Idle", _animator.State);

        _animator.SetFloat("Move", 5);
        Run(0.2f);
        // The graph is changed in place without being set on the animator again. Spin is already
        // 1, so the new way is open at once.
        graph.AddTransition(new Transition("Walk", "Idle") { When = animator => animator.GetFloat("Spin") > 0 });
        // Just one step, because Move is still 5 and the way from Idle back to Walk is open too.
        Step();
        Assert.Equal("Idle", _animator.State);
    }

    [Fact]
    public void A_state_with_no_way_out_holds_its_last_frame_until_the_node_is_shown_anew()
    {
        _animator.SetTrigger("Death");
        _animator.SetFloat("Move", 5);
        Run(1);
        // Death names no state to follow it, and Move opens a way only out of Idle, so the curve's
        // last value of -4 stays.
        Assert.Equal(("Death", -4), (_animator.State, _height));

        _animator.SetTrigger("Jab");
        _animator.Node.SetActive(false);
        _animator.Node.SetActive(true);
        Step();
        // Neither the waiting trigger nor Move's 5 leads on from Idle after the node is shown
        // again. Idle lasts 1 second, so one frame's normalized time equals the frame's seconds.
        Assert.Equal(("Idle", 0, FrameSeconds), (_animator.State, _height, _animator.NormalizedTime));
    }

    [Theory]
    [InlineData(0, 1, false, false)]
    [InlineData(1, 0, false, false)]
    [InlineData(1, 0, true, true)]
    public void Speed_and_the_time_scale_freeze_clips_but_an_unscaled_animator_ignores_the_scale(
        float speed, float scale, bool unscaled, bool plays)
    {
        (_animator.Speed, Clock.Scale, _animator.Unscaled) = (speed, scale, unscaled);
        _animator.SetTrigger("Jab");
        Run(1);

        Assert.Equal(plays ? 3 : 0, Events.Count);
    }

    [Fact]
    public void A_smooth_curve_meets_its_keys_and_never_overshoots()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 9), (0.9f, 10), (1, -5));

        // Times before the first key and after the last, here -1 and 2, give the values of those
        // end keys.
        Assert.Equal([0, 9, 10, -5], new[] { -1, 0.1f, 0.9f, 2 }.Select(curve.ValueAt));
        Assert.All(Enumerable.Range(0, 100), step => Assert.InRange(curve.ValueAt(step / 100f), -5, 10));
    }

    private sealed class Listener(List<string> heard) : Component, IClipListener
    {
        public void OnClipEvent(ClipEvent clipEvent) => heard.Add(clipEvent.Name);
    }
}
