namespace LanternRoad.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, in game time and out-quad unless told otherwise, goes on while
/// its target is hidden, and dies when its target is destroyed.
/// </summary>
public abstract partial class Tween : IWaitable
{
    public const int Forever = -1;

    private float _elapsed;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private Action? _onUpdate;
    private Action? _onComplete;

    private protected Tween(object? target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>What <see cref="KillAll"/> finds it by.</summary>
    public object? Target { get; private set; }

    public bool IsDone { get; private set; }
    public bool IsPlaying => !IsDone;

    internal bool UsesRealTime { get; private set; }
    internal bool IsInSequence { get; set; }
    internal float TotalSeconds => _loops == Forever ? float.PositiveInfinity : _delay + CycleSeconds * _loops;

    private protected Ease Curve { get; private set; } = Ease.OutQuad;
    private protected abstract float CycleSeconds { get; }

    internal virtual bool TargetIsGone => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween InRealTime(bool realTime = true)
    {
        UsesRealTime = realTime;
        return this;
    }

    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, or <see cref="Forever"/>; a yoyo plays every second time backwards.</summary>
    public Tween Looped(int count, bool yoyo = false)
    {
        _loops = count < 0 ? Forever : Math.Max(1, count);
        _yoyo = yoyo;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        _onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => End(completed: false);

    /// <summary>Jumps to the end and completes. An endless tween is left alone.</summary>
    public void Complete()
    {
        if (_loops != Forever)
            Advance(float.MaxValue);
    }

    internal void Advance(float seconds)
    {
        if (TargetIsGone)
            Kill();
        if (IsDone)
            return;

        try
        {
            _elapsed += seconds;
            if (Seek(_elapsed))
                End(completed: true);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    /// <summary>Shows the state at a time since the start, and says whether that is the end.</summary>
    internal bool Seek(float time)
    {
        if (time < _delay)
            return false;

        var finished = time >= TotalSeconds || CycleSeconds <= 0;
        var cycle = finished ? Math.Max(0, _loops - 1) : (int)((time - _delay) / CycleSeconds);
        var progress = finished ? 1 : (time - _delay) / CycleSeconds - cycle;
        var backwards = _yoyo && cycle % 2 == 1;
        Show(backwards ? 1 - progress : progress, cycle, backwards);
        _onUpdate?.Invoke();
        return finished;
    }

    internal void ReportCompletion() => Log.Guard(_onComplete);

    private protected abstract void Show(float progress, int cycle, bool backwards);

    private void End(bool completed)
    {
        if (IsDone)
            return;

        IsDone = true;
        if (completed)
            ReportCompletion();
    }
}
