namespace LanternRoad.Engine.Audio;

/// <summary>
/// A wave file of the built content. Nothing is read until it is played, and then only its header by the engine.
/// </summary>
public sealed class SoundClip(string file)
{
    private const int HeaderBytes = 44;
    private const int BytesPerSecondAt = 28;

    private float? _length;

    public string Name { get; } = Path.GetFileNameWithoutExtension(file);
    public string FilePath => file;

    /// <summary>In seconds; 0 for a file that cannot be read.</summary>
    public float Length => _length ??= ReadLength();

    /// <summary>The clips in a content folder such as "Sounds/SFX".</summary>
    public static IEnumerable<SoundClip> AllIn(string folder) =>
        Content.NamesIn(folder).Select(name => new SoundClip(Content.PathOf($"{folder}/{name}.wav")));

    public static SoundClip? Find(string folder, string name) =>
        Content.Has($"{folder}/{name}.wav") ? new SoundClip(Content.PathOf($"{folder}/{name}.wav")) : null;

    private float ReadLength()
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            reader.BaseStream.Position = BytesPerSecondAt;
            var bytesPerSecond = reader.ReadInt32();
            return bytesPerSecond > 0 ? (float)(reader.BaseStream.Length - HeaderBytes) / bytesPerSecond : 0;
        }
        catch (IOException error)
        {
            Log.Warning($"The clip {Name} cannot be read: {error.Message}");
            return 0;
        }
    }
}
