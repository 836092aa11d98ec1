/*
 * Builds tweens and finds them again by target. The typed makers all lead to the generic To, which
 * wraps a getter, a setter and a blend in a ProgressTween; the base constructor registers it with
 * the scheduler, so it plays without a start call. KillAll and CompleteAll go through the
 * scheduler and ask each tween whether it moves the target.
 */
namespace LanternRoad.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Calls <paramref name="show"/> with the eased progress.</summary>
    public static Tween Progress(object? target, float seconds, Action<float> show) => new ProgressTween(target, seconds, null, show);

    /// <summary>Tweens from the value that <paramref name="get"/> gives when the tween begins, after any delay.</summary>
    public static Tween To<T>(object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
    {
        // Both lambdas share this variable: the first Show overwrites it with the current value.
        // At t == 1 the setter gets the target itself, so blending leaves no rounding error at the
        // end.
        var from = to;
        return new ProgressTween(target, seconds, () => from = get(), t => set(t == 1 ? to : blend(from, to, t)));
    }

    public static Tween To(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        To(target, get, set, to, seconds, float.Lerp);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        To(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        To(target, get, set, to, seconds, Color.Lerp);

    public static Tween Value(object? target, float from, float to, float seconds, Action<float> set) =>
        To(target, () => from, set, to, seconds);

    /// <summary>
    /// The difference is taken in double, as int could overflow. Halves round to the even number: 0
    /// to 5 at t = 0.5 gives 2.
    /// </summary>
    public static Tween Count(object? target, int from, int to, float seconds, Action<int> set) =>
        To(target, () => from, set, to, seconds, static (a, b, t) => (int)Math.Round(a + ((double)b - a) * t));

    /// <summary>A delayed call that, unlike a routine, does not end when its object is hidden.</summary>
    public static Tween After(object? target, float seconds, Action callback) =>
        Progress(target, seconds, static _ => { }).OnComplete(callback);

    public static TweenSequence Sequence(object? target = null) => new(target);

    public static void KillAll(object target) => Runtime.Current.Tweens.ForEachOf(target, static tween => tween.Kill());

    /// <summary>
    /// Runs completion callbacks, unlike KillAll, and passes over endless tweens.
    /// </summary>
    public static void CompleteAll(object target) => Runtime.Current.Tweens.ForEachOf(target, static tween => tween.Complete());

    internal virtual bool Moves(object target) => ReferenceEquals(Target, target);

    private sealed class ProgressTween(object? target, float seconds, Action? begin, Action<float> show) : Tween(target)
    {
        private bool _begun;

        private protected override float CycleSeconds => seconds;

        private protected override void Show(float progress, int cycle, bool backwards)
        {
            // Seek calls Show only once the delay is over, so the start is read then. It is read
            // once, and every loop starts from that same value.
            if (!_begun)
            {
                _begun = true;
                begin?.Invoke();
            }
            show(Curve.Apply(progress));
        }
    }
}
