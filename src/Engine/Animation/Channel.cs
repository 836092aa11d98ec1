namespace LanternRoad.Engine.Animation;

/// <summary>One number that clips move. Clips that share a channel cross-fade on it.</summary>
/// <param name="write">Given the value each frame; null when it is read through <see cref="Animator.Pose"/>.</param>
/// <param name="rest">The value under a clip that does not move the channel; null leaves the last value standing.</param>
public sealed class Channel(Action<float>? write, float? rest = null)
{
    public Action<float>? Write => write;
    public float? Rest => rest;
}
