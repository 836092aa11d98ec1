/*
 * Holds each tween from its construction until the first frame's end at which it is done or
 * belongs to a sequence. A tween in a sequence is skipped here, because the sequence seeks it on
 * its own clock.
 */
namespace LanternRoad.Engine.Tweens;

/// <summary>Moves every playing tween on, once a frame.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance()
    {
        var clock = Runtime.Current.Time;

        // Tweens made by a callback begin in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsInSequence)
                tween.Advance(tween.UsesRealTime ? clock.RealDelta : clock.Delta);
        }
        // Removal waits until the loop is over, so callbacks that add or kill tweens don't shift
        // the indices.
        _tweens.RemoveAll(static tween => tween.IsDone || tween.IsInSequence);
    }

    public void ForEachOf(object target, Action<Tween> action)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsDone: false, IsInSequence: false } tween && tween.Moves(target))
                action(tween);
        }
    }
}
