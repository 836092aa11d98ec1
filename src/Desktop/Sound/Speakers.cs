using Microsoft.Xna.Framework.Audio;
using SoundEffect = Microsoft.Xna.Framework.Audio.SoundEffect;

namespace LanternRoad.Desktop.Sound;

/// <summary>
/// Plays the engine's clips on the sound device. A short clip is loaded when it is first played, and then kept; a long
/// one, music, is read from its file as it plays.
/// </summary>
public sealed class Speakers : IAudioOutput, IDisposable
{
    private const float StreamedFrom = 10;

    private readonly Dictionary<string, SoundEffect?> _loaded = [];

    private Speakers()
    {
    }

    /// <summary>None when the machine has no sound device; the game then plays in silence.</summary>
    public static Speakers? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public IAudioVoice? Start(SoundClip clip, bool loop, float volume, float pitch)
    {
        if (clip.Length >= StreamedFrom && !_loaded.ContainsKey(clip.FilePath) && Stream(clip, loop, volume, pitch) is { } streamed)
            return streamed;
        if (!_loaded.TryGetValue(clip.FilePath, out var sound))
            _loaded[clip.FilePath] = sound = Load(clip);
        if (sound is null)
            return null;

        var instance = sound.CreateInstance();
        instance.IsLooped = loop;
        var voice = new Voice(instance);
        voice.Adjust(volume, pitch);
        try
        {
            instance.Play();
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            // The device frees stopped voices only between frames, so a flood of sounds in one frame can use them all.
            voice.Dispose();
            return null;
        }
    }

    public void Mute(bool muted) => SoundEffect.MasterVolume = muted ? 0 : 1;

    public void Dispose()
    {
        foreach (var sound in _loaded.Values)
            sound?.Dispose();
    }

    /// <summary>The device counts pitch in octaves.</summary>
    internal static float Octaves(float pitch) => MathF.Log2(pitch);

    private static StreamedVoice? Stream(SoundClip clip, bool loop, float volume, float pitch)
    {
        try
        {
            return StreamedVoice.Start(clip, loop, volume, pitch);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InstancePlayLimitException)
        {
            // Loading it whole says what is wrong, or plays it after all.
            return null;
        }
    }

    private static SoundEffect? Load(SoundClip clip)
    {
        try
        {
            return SoundEffect.FromFile(clip.FilePath);
        }
        catch (Exception error) when (error is IOException or ArgumentException or NotSupportedException)
        {
            DamagedContent.Report(clip.FilePath, error.Message);
            return null;
        }
    }

    private sealed class Voice(SoundEffectInstance instance) : IAudioVoice
    {
        public void Adjust(float volume, float pitch) => (instance.Volume, instance.Pitch) = (volume, Octaves(pitch));

        public void Dispose()
        {
            instance.Stop();
            instance.Dispose();
        }
    }
}
