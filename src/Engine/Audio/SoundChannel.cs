namespace LanternRoad.Engine.Audio;

/// <summary>Plays one clip at a time. Its state follows the engine's real-time clock, with or without a device.</summary>
public sealed class SoundChannel
{
    private const float LowestPitch = 0.5f;
    private const float HighestPitch = 2;

    private IAudioVoice? _voice;
    private float _endsAt;

    public SoundClip? Clip { get; set; }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Numbers.Clamp01(value);
            _voice?.Adjust(field, Pitch);
        }
    } = 1;

    /// <summary>A factor of speed, from an octave down to an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            var pitch = Math.Clamp(value, LowestPitch, HighestPitch);
            if (IsPlaying)
                _endsAt = Clock.RealTime + (_endsAt - Clock.RealTime) * field / pitch;
            field = pitch;
            _voice?.Adjust(Volume, field);
        }
    } = 1;

    public bool IsPlaying => Clock.RealTime < _endsAt;

    /// <summary>Plays the channel's clip from its start, in place of whatever was sounding.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { Length: > 0 } clip)
            return;

        _endsAt = Loop ? float.PositiveInfinity : Clock.RealTime + clip.Length / Pitch;
        _voice = Runtime.Current.Host.Audio?.Start(clip, Loop, Volume, Pitch);
    }

    public void PlayOnce(SoundClip clip)
    {
        (Clip, Loop) = (clip, false);
        Play();
    }

    public void Stop()
    {
        _voice?.Dispose();
        _voice = null;
        _endsAt = 0;
    }
}
