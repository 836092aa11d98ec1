/*
 * Advances the live animators in the order they joined, with the set beside the list turning away
 * duplicates.
 */
namespace LanternRoad.Engine.Animation;

/// <summary>Steps every live animator once a frame, after routines and tweens.</summary>
internal sealed class AnimationService : IAnimationService
{
    private readonly List<Animator> _ordered = [];
    private readonly HashSet<Animator> _members = [];

    public void Join(Animator animator)
    {
        if (_members.Add(animator))
            _ordered.Add(animator);
    }

    public void Animate()
    {
        // Closes gaps in place: if B of A, B, C is dead, C moves to slot 1 and the tail is cut. B
        // also leaves the set, so it can join again.
        var kept = 0;
        for (var i = 0; i < _ordered.Count; i++)
        {
            var animator = _ordered[i];
            if (!animator.IsLive)
            {
                _members.Remove(animator);
                continue;
            }

            _ordered[kept++] = animator;
            Log.Guard(static live => live.Advance(live.Unscaled ? Clock.RealDelta : Clock.Delta), animator);
        }
        _ordered.RemoveRange(kept, _ordered.Count - kept);
    }
}
