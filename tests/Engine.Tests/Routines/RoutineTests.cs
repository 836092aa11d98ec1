/*
 * Checks when routines run, wait, stop and clean up. Script writes a number before each wait and
 * "end" after the last, so the event list shows how far a routine came. Expect looks at what was
 * written since the last Expect. The host sits under a parent of its own, so that a test can hide
 * an ancestor instead of the host.
 */
namespace LanternRoad.Engine.Tests.Routines;

public sealed class RoutineTests : EngineFixture
{
    private readonly Component _host;

    public RoutineTests() => _host = Root.AddChild("parent").AddChild("host").Add<Plain>();

    [Fact]
    public void Runs_at_once_through_free_waits_and_then_frame_by_frame()
    {
        // The inner Script has no waits, so it writes "end" at once and the outer one goes on to
        // "2" in the same call. EndOfFrame is the first wait that holds it.
        _host.StartRoutine(Script(Wait.Until(() => true), Wait.For(Script()), Wait.EndOfFrame, Wait.NextFrame));
        Expect("0", "1", "end", "2");
        Step();
        Expect("3");
        Step();
        Expect("end");
    }

    [Fact]
    public void Only_game_seconds_follow_the_time_scale()
    {
        Clock.Scale = 0.5f;
        var game = _host.StartRoutine(Script(Wait.Seconds(1)));
        var real = _host.StartRoutine(Script(Wait.RealSeconds(1)));
        // At half scale one real second is half a game second, so only the real wait is over.
        Run(1);
        Assert.Equal((false, true), (game.IsDone, real.IsDone));
        Run(1);
        Assert.True(game.IsDone);
    }

    [Fact]
    public void Hiding_an_ancestor_ends_routines_for_good_and_runs_their_clean_up()
    {
        _host.StartRoutine(Script(Wait.For(Tidy())));
        _host.Node.Parent!.SetActive(false);
        // Starting on a hidden host does nothing, now or later: this would write "end", which is
        // missing below.
        _host.StartRoutine(Script());
        _host.Node.Parent.SetActive(true);
        Step(3);
        Expect("0", "tidied");

        Steps Tidy()
        {
            try
            {
                yield return Wait.NextFrame;
            }
            finally
            {
                // Stopping the outer routine must also end the inner one it waits for, or this
                // block wouldn't run.
                Events.Add("tidied");
            }
        }
    }

    [Fact]
    public void A_routine_may_hide_its_host_show_it_again_and_start_its_successor()
    {
        _host.StartRoutine(Toast());
        Step(3);
        Expect("0", "ran on", "end");

        Steps Toast()
        {
            yield return Wait.NextFrame;
            // Ends this very routine, but its code runs on to the next yield; after that it isn't
            // resumed. The successor belongs to the new activation and lives on.
            _host.Node.SetActive(false);
            _host.Node.SetActive(true);
            _host.StartRoutine(Script(Wait.NextFrame));
            Events.Add("ran on");
            yield return Wait.NextFrame;
            Events.Add("outlived its stop");
        }
    }

    [Fact]
    public void A_delayed_call_can_be_cancelled_and_a_repeating_one_can_stop_itself()
    {
        var cancelled = _host.After(0.5f, () => Events.Add("cancelled call"));
        // Declared first because the callback refers to it. The first call comes after 0.2 s, when
        // the variable has long been set.
        Routine? repeating = null;
        repeating = _host.Every(0.2f, 0.3f, () =>
        {
            Events.Add($"{Clock.Time:0.0}");
            if (Events.Count == 3)
                repeating!.Stop();
        });
        cancelled.Stop();
        Run(2);
        Expect("0.2", "0.5", "0.8");
        Assert.False(repeating.IsRunning);
    }

    [Fact]
    public void An_exception_ends_only_its_routine_and_releases_whoever_waits_for_it()
    {
        var failing = _host.After(0, () => throw new InvalidOperationException());
        // Waits for a routine that fails; "end" shows that the failure counts as finished.
        _host.StartRoutine(Script(Wait.For(failing)));
        Step();
        Expect("0", "end");
        ExpectOneException();
    }

    [Fact]
    public void The_clean_up_of_a_routine_ended_by_hiding_may_change_the_tree()
    {
        var rider = _host.Node.AddChild("rider");
        rider.Add<Plain>().StartRoutine(Ride());
        var other = _host.Node.AddChild("other").Add<Plain>().StartRoutine(Script(Wait.Seconds(9)));

        _host.Node.SetActive(false);

        Assert.Equal((true, true), (rider.ActiveInTree, other.IsDone));

        Steps Ride()
        {
            try
            {
                yield return Wait.Seconds(9);
            }
            finally
            {
                // Moves the node out of the host while the host is still being hidden. The walk
                // must cope with that and still reach "other", and the rider ends up active under
                // the root.
                rider.SetParent(Root);
            }
        }
    }

    /// <summary>
    /// An iterator, so not even "0" is written until a routine runs it.
    /// </summary>
    private Steps Script(params Wait[] waits)
    {
        for (var i = 0; i < waits.Length; i++)
        {
            Events.Add($"{i}");
            yield return waits[i];
        }
        Events.Add("end");
    }

    private sealed class Plain : Component;
}
