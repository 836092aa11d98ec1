using Microsoft.Xna.Framework.Audio;

namespace LanternRoad.Desktop.Sound;

/// <summary>
/// One playing of a long clip, read from its file a little ahead of what is heard in place of held whole: music takes
/// some megabytes a minute. The device asks for more between frames.
/// </summary>
internal sealed class StreamedVoice : IAudioVoice
{
    private const float SecondsEach = 0.5f;

    /// <summary>What a frame that takes long may use up before the music falls silent.</summary>
    private const int BuffersAhead = 4;

    private readonly WaveFile _wave;
    private readonly FileStream _file;
    private readonly DynamicSoundEffectInstance _instance;
    private readonly bool _loop;
    private readonly byte[][] _buffers = new byte[BuffersAhead + 1][];
    private long _read;
    private int _next;

    private StreamedVoice(WaveFile wave, FileStream file, bool loop)
    {
        (_wave, _file, _loop) = (wave, file, loop);
        _instance = new DynamicSoundEffectInstance(wave.SampleRate, wave.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
        var bytesEach = Math.Max(wave.BlockAlign, (int)(wave.SampleRate * SecondsEach) * wave.BlockAlign);
        for (var index = 0; index < _buffers.Length; index++)
            _buffers[index] = new byte[bytesEach];
        _file.Position = wave.DataStart;
        _instance.BufferNeeded += (_, _) => TopUp();
    }

    /// <summary>None for a file that this cannot play; the caller then loads it whole.</summary>
    public static StreamedVoice? Start(SoundClip clip, bool loop, float volume, float pitch)
    {
        var file = File.OpenRead(clip.FilePath);
        if (WaveFile.Read(file) is not { BitsPerSample: 16, Channels: 1 or 2 } wave)
        {
            file.Dispose();
            return null;
        }

        var voice = new StreamedVoice(wave, file, loop);
        try
        {
            voice.Adjust(volume, pitch);
            voice.TopUp();
            voice._instance.Play();
            return voice;
        }
        catch
        {
            voice.Dispose();
            throw;
        }
    }

    public void Adjust(float volume, float pitch) => (_instance.Volume, _instance.Pitch) = (volume, Speakers.Octaves(pitch));

    public void Dispose()
    {
        _instance.Stop();
        _instance.Dispose();
        _file.Dispose();
    }

    private void TopUp()
    {
        while (_instance.PendingBufferCount < BuffersAhead && Read() is { Count: > 0 } samples)
            _instance.SubmitBuffer(samples.Array!, 0, samples.Count);
    }

    /// <summary>The next piece of the clip, from its start again after its end when it loops; empty at the end.</summary>
    private ArraySegment<byte> Read()
    {
        var buffer = _buffers[_next++ % _buffers.Length];
        var filled = 0;
        while (filled < buffer.Length)
        {
            if (_read == _wave.DataLength)
            {
                if (!_loop || _wave.DataLength == 0)
                    break;
                (_read, _file.Position) = (0, _wave.DataStart);
            }

            var got = _file.Read(buffer, filled, (int)Math.Min(buffer.Length - filled, _wave.DataLength - _read));
            if (got == 0)
                break;
            (filled, _read) = (filled + got, _read + got);
        }

        // The device takes whole frames of samples only.
        return new ArraySegment<byte>(buffer, 0, filled - filled % _wave.BlockAlign);
    }
}
