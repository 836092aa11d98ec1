namespace LanternRoad.Engine.Audio;

/// <summary>The host's loudspeaker. The game never asks it anything, so it plays the same without one.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip; none when it cannot be played.</summary>
    IAudioVoice? Start(SoundClip clip, bool loop, float volume, float pitch);

    /// <summary>Silences all that plays, or lets it be heard again.</summary>
    void Mute(bool muted);
}

/// <summary>One playing of a clip. Disposing it silences it.</summary>
public interface IAudioVoice : IDisposable
{
    /// <param name="volume">0..1.</param>
    /// <param name="pitch">A factor of speed: 2 is an octave up.</param>
    void Adjust(float volume, float pitch);
}
