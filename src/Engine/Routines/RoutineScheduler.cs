namespace LanternRoad.Engine.Routines;

/// <summary>Resumes routines in the order they were started, so of two that move one thing the later wins the frame.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Step(Runtime.Current.Time);
    }

    public void Resume()
    {
        var clock = Runtime.Current.Time;
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].ResumeIfDue(clock);
        _routines.RemoveAll(static routine => routine.IsDone);
    }

    public void ResumeAtEndOfFrame()
    {
        var clock = Runtime.Current.Time;
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsForEndOfFrame)
                _routines[i].Step(clock);
        }
    }
}
