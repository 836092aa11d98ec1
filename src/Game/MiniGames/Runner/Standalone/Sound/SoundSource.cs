namespace LanternRoad.MiniGames.Runner;

/// <summary>A clip on a node, played at the volume of the current <see cref="MixerSnapshot"/>.</summary>
public sealed class SoundSource : Component
{
    private float _startedAt;

    public SoundChannel Channel { get; } = new();
    public bool IsMusic { get; init; }
    public bool PlayOnEnable { get; set; }

    /// <summary>The share of the clip that has been played.</summary>
    public float Progress =>
        Channel.Clip is { Length: > 0 } clip ? (Clock.RealTime - _startedAt) * Channel.Pitch / clip.Length : 1;

    public void Play()
    {
        _startedAt = Clock.RealTime;
        FollowMixer();
        Channel.Play();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnUpdate() => FollowMixer();

    protected override void OnDisable() => Channel.Stop();

    private void FollowMixer() => Channel.Volume = IsMusic ? MixerSnapshot.Current.Music : MixerSnapshot.Current.Effects;
}
