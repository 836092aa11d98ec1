/*
 * Plays its entries on one timeline as a single tween. Insert records each entry's start and
 * stretches the length; the base Seek turns elapsed time into a cycle and progress, and Show turns
 * that back into a time for PlayTo or RewindTo, which seek the entries directly.
 */
namespace LanternRoad.Engine.Tweens;

/// <summary>Tweens one after another and side by side. Killing the target of any of them kills the whole.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _length;
    private float _lastStart;
    private int _cycle;

    internal TweenSequence(object? target) : base(target)
    {
    }

    internal override bool TargetIsGone => base.TargetIsGone || _entries.Exists(static entry => entry.Tween.TargetIsGone);

    private protected override float CycleSeconds => _length;

    public TweenSequence Append(Tween tween) => Insert(_length, tween);

    /// <summary>Starts a tween together with the one added last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastStart, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        // Leaves the last start alone, so a Join after an interval still begins with the tween
        // before it.
        _length += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => Append(After(null, 0, callback));

    public TweenSequence Insert(float atSeconds, Tween tween)
    {
        // Takes the tween away from the scheduler. Its total time is read just below, so set its
        // delay and loops before adding it.
        tween.IsInSequence = true;
        _entries.Add(new Entry(tween, atSeconds));
        _lastStart = atSeconds;
        _length = MathF.Max(_length, atSeconds + tween.TotalSeconds);
        return this;
    }

    internal override bool Moves(object target)
    {
        foreach (var entry in _entries)
        {
            if (entry.Tween.Moves(target))
                return true;
        }
        return base.Moves(target);
    }

    private protected override void Show(float progress, int cycle, bool backwards)
    {
        if (cycle != _cycle)
        {
            // What a long frame skipped of the last cycle still happens, once.
            PlayTo(float.MaxValue);
            _cycle = cycle;
            // A forward cycle clears the marks so that entries play and report again; a backward
            // one sets them, so the catch-up above finds nothing left to play after it.
            _entries.ForEach(entry => entry.Finished = backwards);
        }

        if (backwards)
            RewindTo(progress * _length);
        else
            PlayTo(progress >= 1 ? float.MaxValue : progress * _length);
    }

    private void PlayTo(float time)
    {
        // A callback may kill the sequence, and the entries after it must then not play.
        for (var i = 0; i < _entries.Count && IsPlaying; i++)
        {
            var entry = _entries[i];
            if (entry.Finished || !entry.Tween.Seek(time - entry.Start))
                continue;
            // Marked before reporting, so a callback that completes the sequence can't report this
            // entry twice.
            entry.Finished = true;
            entry.Tween.ReportCompletion();
        }
    }

    private void RewindTo(float time)
    {
        // Backwards, so that where entries set the same property the earliest one has the last
        // word. At time 1.5, an entry from 2 to 3 is held at its start, then one from 0 to 2 is
        // sought to 1.5.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (time < entry.Start + entry.Tween.TotalSeconds)
                entry.Tween.Seek(MathF.Max(0, time - entry.Start));
        }
    }

    private sealed record Entry(Tween Tween, float Start)
    {
        public bool Finished { get; set; }
    }
}
