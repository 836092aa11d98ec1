/*
 * Runs a stack of iterators, the innermost nested one on top, until a wait holds it up. Step
 * advances the top one and notes the frame and wake time; in later frames the scheduler calls
 * ResumeIfDue, which steps again once the wait is over. Stop marks the routine done and removes it
 * from its host, but while a step runs the iterators are disposed only when Step finishes.
 */
namespace LanternRoad.Engine.Routines;

/// <summary>Steps that run across frames on behalf of a component.</summary>
public sealed class Routine : IWaitable
{
    // A loop whose waits are all free would otherwise hang the frame.
    private const int MostStepsPerFrame = 10_000;
    private const double TimeTolerance = 1e-5;

    private readonly Component _host;
    private readonly Stack<Steps> _calls = new(2);
    private Wait _wait;
    private long _waitingSinceFrame;
    private double _wakeTime;
    private bool _stepping;

    internal Routine(Component host, Steps steps)
    {
        _host = host;
        _calls.Push(steps);
    }

    public bool IsDone { get; private set; }
    public bool IsRunning => !IsDone;

    internal bool WaitsForEndOfFrame => IsRunning && _wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Ends the routine and runs its <c>finally</c> blocks. Stopped from inside, it first runs on to its next wait.</summary>
    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        _host.Forget(this);
        if (!_stepping)
            Unwind();
    }

    internal void ResumeIfDue(ClockState clock)
    {
        // A later frame is required even for a zero wait: Seconds(0) yielded in frame 5 resumes in
        // frame 6 at the earliest.
        if (IsRunning && clock.Frame > _waitingSinceFrame && WaitIsOver(clock))
            Step(clock);
    }

    internal void Step(ClockState clock)
    {
        _stepping = true;
        try
        {
            // Resetting the wait lets a routine cut off at the step limit go on next frame; a
            // leftover Nested wait would never count as over.
            for (var steps = 0; IsRunning && steps < MostStepsPerFrame && GoesStraightOn(clock); steps++)
                _wait = Wait.NextFrame;
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        _stepping = false;
        _waitingSinceFrame = clock.Frame;
        if (IsDone)
            Unwind();
    }

    private bool GoesStraightOn(ClockState clock)
    {
        var current = _calls.Peek();
        if (!current.MoveNext())
        {
            // A finished nested iterator costs no frame: its caller, now on top, goes on in the
            // same step.
            _calls.Pop();
            if (_calls.Count == 0)
                Stop();
            return true;
        }

        _wait = current.Current;
        _wakeTime = _wait.Duration + (_wait.Kind == WaitKind.RealSeconds ? clock.RealTime : clock.Time);
        if (_wait.Kind != WaitKind.Nested)
            return IsRunning && _wait.Kind is WaitKind.Condition or WaitKind.Other && WaitIsOver(clock);

        _calls.Push((Steps)_wait.Subject!);
        return true;
    }

    private bool WaitIsOver(ClockState clock)
    {
        try
        {
            return _wait.Kind switch
            {
                WaitKind.NextFrame => true,
                WaitKind.Seconds => clock.Time + TimeTolerance >= _wakeTime,
                WaitKind.RealSeconds => clock.RealTime + TimeTolerance >= _wakeTime,
                WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
                WaitKind.Other => ((IWaitable)_wait.Subject!).IsDone,
                _ => false,
            };
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    /// <summary>
    /// Inside Step this leaves the unwinding to Step; from ResumeIfDue, where nothing is stepping,
    /// Stop unwinds at once.
    /// </summary>
    private void Fail(Exception exception)
    {
        Log.Exception(exception);
        Stop();
    }

    private void Unwind()
    {
        while (_calls.TryPop(out var call))
            Log.Guard(static steps => steps.Dispose(), call);
    }
}
