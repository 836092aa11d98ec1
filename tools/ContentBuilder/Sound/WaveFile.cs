/*
 * Turns a finished Track into a RIFF/WAVE file in one forward pass. The header needs no patching
 * afterwards, because its sizes follow from Length and the channel count; an effect keeps only its
 * left side.
 */
namespace LanternRoad.ContentBuilder.Sound;

/// <summary>Writes a track as 16-bit PCM: loops in stereo, effects in mono.</summary>
public static class WaveFile
{
    public static void Write(string path, Track track)
    {
        var channels = track.Loops ? 2 : 1;
        var frameBytes = channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + track.Length * frameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)channels);
        file.Write(Samples.Rate);
        file.Write(Samples.Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(track.Length * frameBytes);
        for (var i = 0; i < track.Length; i++)
        {
            // The samples must already lie within -1 to 1, since the scaling only truncates: 0.5
            // becomes 16383.
            file.Write((short)(track.Left[i] * short.MaxValue));
            if (track.Loops)
                file.Write((short)(track.Right[i] * short.MaxValue));
        }
    }
}
