namespace LanternRoad.Engine.Animation;

public sealed partial class Animator
{
    // NaN marks a channel that has no value yet: it has no rest, and no clip has moved it.
    private float[] _pose = [];
    private float[] _fadeFrom = [];
    private float _fadeLength;
    private float _fadeElapsed;

    /// <summary>The present value of each of the graph's channels.</summary>
    public ReadOnlySpan<float> Pose => _pose;

    /// <summary>Shifts where looping clips are sampled, in turns of the loop, so that a crowd does not move in step.</summary>
    public float LoopPhase { get; set; }

    private void BeginFade(float seconds)
    {
        _fadeLength = seconds;
        _fadeElapsed = 0;
        _pose.CopyTo(_fadeFrom, 0);
    }

    private void Sample()
    {
        if (_state is not { Clip: var clip, Slots: var slots, Curves: var curves })
            return;

        var (rests, writers) = (Graph.Rests, Graph.Writers);
        for (var i = 0; i < _pose.Length; i++)
            _pose[i] = rests[i];

        var time = (float)(clip.Loops ? (_time + LoopPhase * clip.Length) % clip.Length : Math.Min(_time, clip.Length));
        for (var i = 0; i < slots.Length; i++)
            _pose[slots[i]] = curves[i].ValueAt(time);

        for (var i = 0; i < _pose.Length; i++)
        {
            if (float.IsNaN(_pose[i]))
                continue;
            if (IsFading && !float.IsNaN(_fadeFrom[i]))
                _pose[i] = float.Lerp(_fadeFrom[i], _pose[i], _fadeElapsed / _fadeLength);
            writers[i]?.Invoke(_pose[i]);
        }
    }
}
