/*
 * Collects the signals and callbacks that mark moments in an effect's life. OnAttack and OnRemove
 * raise the flags that the summon sequence waits on. InsertCallback queues timed entries, which
 * RunDueCallbacks fires once _elapsedTime reaches them, and OnWaitComplete drops those left over
 * and hands the effect to its ready callback.
 */
namespace LanternRoad.Ui;

// What happens at set moments of an effect.
public sealed partial class EffectItem
{
    public void OnAttack() => _onAttack = true;

    public void OnRemove() => _onRemove = true;

    public void PlaySfx(string name) => AudioManager.Instance?.PlaySFX(name);

    /// <summary>Runs the ready callback, once.</summary>
    public void OnWaitComplete()
    {
        // The field, the queue and the clock are cleared before the call, so whatever the callback
        // sets up for a new use is not wiped.
        var ready = _pushAction;
        _pushAction = null;
        _playActionList.Clear();
        _elapsedTime = 0;
        ready?.Invoke(this);
    }

    public void OnAnimationComplete()
    {
        // A travelling effect outlives its animation, as MoveToTarget completes it on arrival.
        if (!IsPlaying() && !IsMoveVFX)
            OnComplete();
    }

    /// <summary>Calls back <paramref name="startTime"/> seconds into this use.</summary>
    public void InsertCallback(float startTime, Action? action) => _playActionList.Add(new SequenceCallback { StartTime = startTime, Action = action });

    public void SetEffect(float x, float y, Action<EffectItem>? pushAction)
    {
        Node.Position = new Vector2(x, y) + baseLocalPos;
        ShowEffect(null, pushAction);
    }

    public void SetCustomEndTime(float seconds) => customEndTime = seconds;

    public void SetLocalScale(float scale) => Node.SetScale(scale);

    public static void SetLayerRecursively(Node node, int layer) => node.SetLayerRecursively(layer);

    public void SetLayerRecursivelyByName(string layer) => SetLayer(Layers.Named(layer));

    private void RunDueCallbacks()
    {
        // A callback may end the effect, which empties the list.
        for (var i = _playActionList.Count - 1; i >= 0 && i < _playActionList.Count; i--)
        {
            var entry = _playActionList[i];
            if (entry.StartTime > _elapsedTime)
                continue;
            // Removed before it runs, so a callback that changes the list cannot shift the index
            // or make this entry fire twice.
            _playActionList.RemoveAt(i);
            entry.Action?.Invoke();
        }
    }
}
