namespace LanternRoad.Engine.Audio;

/// <summary>What a wave file's header says of its samples, and where they lie in it.</summary>
public sealed record WaveFile(int Channels, int SampleRate, int BitsPerSample, int BlockAlign, long DataStart, long DataLength)
{
    private const int PlainSamples = 1;

    /// <summary>The file ends before the samples that its header counts.</summary>
    public bool IsCut { get; private init; }

    /// <summary>In seconds, as far as the file goes.</summary>
    public float Seconds => (float)DataLength / BlockAlign / SampleRate;

    /// <summary>None for a file that holds no plain samples; the samples are counted only as far as the file goes.</summary>
    public static WaveFile? Read(Stream file)
    {
        using var reader = new BinaryReader(file, System.Text.Encoding.ASCII, leaveOpen: true);
        try
        {
            if (new string(reader.ReadChars(4)) != "RIFF")
                return null;
            reader.ReadInt32();
            if (new string(reader.ReadChars(4)) != "WAVE")
                return null;

            (int Format, int Channels, int Rate, int BlockAlign, int Bits)? format = null;
            while (file.Position + 8 <= file.Length)
            {
                var (name, size) = (new string(reader.ReadChars(4)), reader.ReadUInt32());
                var start = file.Position;
                if (name == "fmt ")
                {
                    var (kind, channels, rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
                    reader.ReadInt32();
                    format = (kind, channels, rate, reader.ReadInt16(), reader.ReadInt16());
                }
                else if (name == "data")
                {
                    return format is { Format: PlainSamples, Channels: > 0, Rate: > 0, BlockAlign: > 0 } known
                        ? new WaveFile(known.Channels, known.Rate, known.Bits, known.BlockAlign, start, Math.Min(size, file.Length - start))
                        {
                            IsCut = size > file.Length - start,
                        }
                        : null;
                }
                // Chunks are padded to an even length.
                file.Position = start + size + (size & 1);
            }
            return null;
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }
}
