namespace LanternRoad.Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>Runs <paramref name="steps"/> up to its first wait, and the rest in later frames. On a hidden node nothing runs.</summary>
    public Routine StartRoutine(Steps steps)
    {
        var routine = new Routine(this, steps);
        if (_destroying || Node is not { ActiveInTree: true })
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls back after some game time; stop the routine to cancel.</summary>
    public Routine After(float seconds, Action callback) => StartRoutine(CallLater(seconds, null, callback));

    /// <summary>Calls back after <paramref name="firstDelay"/> and then each <paramref name="period"/>, in game time.</summary>
    public Routine Every(float firstDelay, float period, Action callback) => StartRoutine(CallLater(firstDelay, period, callback));

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    private static Steps CallLater(float delay, float? period, Action callback)
    {
        yield return Wait.Seconds(delay);
        callback();
        while (period is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            callback();
        }
    }
}
