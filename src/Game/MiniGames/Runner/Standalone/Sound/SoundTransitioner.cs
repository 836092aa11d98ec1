/*
 * Drives both fades through one routine, which snaps the mixer to the starting snapshot and a
 * frame later blends to the other over a second.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>Fades the music in and out.</summary>
public sealed class SoundTransitioner(MixerSnapshot normalState, MixerSnapshot muteMusicState) : Component
{
    private const float FadeSeconds = 1;

    public void FadeIn() => StartRoutine(Fade(muteMusicState, normalState));

    public void FadeOut() => StartRoutine(Fade(normalState, muteMusicState));

    private static Steps Fade(MixerSnapshot from, MixerSnapshot to)
    {
        from.TransitionTo(0);
        yield return Wait.NextFrame;
        to.TransitionTo(FadeSeconds);
    }
}
