using System.Diagnostics;

namespace LanternRoad.Desktop.Window;

/// <summary>Holds the frame rate at its target, also on a faster display, and measures the frames.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrame;
    private double _due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due, not from when it came, evens out what sleeping overshoots.
        var now = _clock.Elapsed.TotalSeconds;
        _due = Math.Max(_due + 1.0 / Math.Max(1, framesPerSecond), now);
        Thread.Sleep(TimeSpan.FromSeconds(_due - now));

        now = _clock.Elapsed.TotalSeconds;
        var seconds = now - _lastFrame;
        _lastFrame = now;
        return (float)seconds;
    }
}
