/*
 * Checks how Log.Observe reports the fault of a task that nobody awaits. The line goes to the
 * callback given, or without one to the log of the running game. It joins the description, the
 * exception's type name and its message; finished and cancelled tasks give no line.
 */
namespace LanternRoad.Engine.Tests.Device;

public sealed class LogTests
{
    [Fact]
    public async Task Work_that_nobody_waits_for_tells_of_its_fault_once_and_of_nothing_else()
    {
        var lines = new List<LogEntry>();
        var later = new TaskCompletionSource();
        var cancelled = new CancellationTokenSource();
        await cancelled.CancelAsync();

        // No game runs, as for a host's work that starts before one.
        Log.Observe(Task.FromException(new IOException("the disk is gone")), "Reading ahead", lines.Add);
        // Still pending when observed, so its line comes second, after that of the task that had
        // already failed.
        Log.Observe(later.Task, "Readying the fonts", lines.Add);
        Log.Observe(Task.CompletedTask, "Doing nothing", lines.Add);
        Log.Observe(Task.FromCanceled(cancelled.Token), "Giving up", lines.Add);
        // The lines are compared straight after this without waiting, so the observer has to run
        // before SetException returns.
        later.SetException(new InvalidOperationException("no font"));

        Assert.Equal(
            [
                new LogEntry(LogLevel.Warning, "Reading ahead failed: IOException: the disk is gone"),
                new LogEntry(LogLevel.Warning, "Readying the fonts failed: InvalidOperationException: no font"),
            ],
            lines);
    }

    [Fact]
    public void Without_a_place_of_its_own_the_fault_goes_to_the_running_games_log()
    {
        var lines = new List<LogEntry>();
        using var runtime = new Runtime(new Host { Log = lines.Add });

        Log.Observe(Task.Run(() => throw new FormatException("bad bytes")), "Starting the store");

        // The task fails on a pool thread, so the line may come only after Observe has returned.
        Assert.True(SpinWait.SpinUntil(() => lines.Count > 0, TimeSpan.FromSeconds(10)));
        Assert.Equal([new LogEntry(LogLevel.Warning, "Starting the store failed: FormatException: bad bytes")], lines);
    }
}
