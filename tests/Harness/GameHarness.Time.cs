using System.Runtime.CompilerServices;

namespace LanternRoad.Harness;

public sealed partial class GameHarness
{
    /// <summary>Seconds of frames played, over all restarts.</summary>
    public double SecondsPlayed { get; private set; }

    private float FrameSeconds => 1f / Options.FramesPerSecond;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            SecondsPlayed += FrameSeconds;
            Runtime.Frame(FrameSeconds, DrawList);
            ThrowIfFaulted();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Options.FramesPerSecond));

    /// <summary>Plays until the condition holds, and fails if it has not within the time.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, withinSeconds))
            throw new HarnessException($"Still waiting after {withinSeconds} s for: {what}");
    }

    /// <summary>For a game started without its boot: loads the pools' settings from the content, as the boot does.</summary>
    public void LoadPrefabManager()
    {
        var loaded = false;
        CoroutineRunner.Run(Load());
        RunUntil(() => loaded, 1);

        Steps Load()
        {
            yield return Wait.For(PrefabManager.Init());
            loaded = true;
        }
    }

    public bool TryRunUntil(Func<bool> condition, float withinSeconds)
    {
        for (var deadline = SecondsPlayed + withinSeconds; !condition(); Step())
        {
            if (SecondsPlayed > deadline)
                return false;
        }
        return true;
    }

    /// <summary>Minimises the window, lets the wall clock run on without frames, and restores it.</summary>
    public void Minimize(TimeSpan away)
    {
        App.NotifyPause(true);
        WallClock.Advance(away);
        App.NotifyPause(false);
        Step();
    }
}
