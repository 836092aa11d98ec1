/*
 * Describes target volumes and fades the shared Mixer towards them. The Mixer service holds the
 * levels in force, which Current reads and TransitionTo replaces.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>A pair of volumes, 0..1, for every <see cref="SoundSource"/> of the stand-alone runner.</summary>
public sealed record MixerSnapshot(float Music, float Effects)
{
    public static MixerSnapshot Current => Runtime.Current.Service<Mixer>().Levels;

    public void TransitionTo(float seconds)
    {
        var mixer = Runtime.Current.Service<Mixer>();
        var from = mixer.Levels;
        // Ends any fade still running, so that two do not write Levels in turn; the new one starts
        // from the levels reached.
        Tween.KillAll(mixer);
        if (seconds <= 0)
            mixer.Levels = this;
        else
            Tween.Progress(mixer, seconds, t => mixer.Levels = Blend(from, t)).Eased(Ease.Linear);
    }

    /// <summary>
    /// Halfway from a Music of 1 to one of 0.2, it gives 0.6.
    /// </summary>
    private MixerSnapshot Blend(MixerSnapshot from, float t) =>
        new(Numbers.Lerp(from.Music, Music, t), Numbers.Lerp(from.Effects, Effects, t));

    private sealed class Mixer
    {
        public MixerSnapshot Levels = new(1, 1);
    }
}
