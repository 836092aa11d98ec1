namespace LanternRoad.Engine.Audio;

/// <summary>
/// A wave file of the built content. Nothing is read until it is played, and then only its header by the engine.
/// </summary>
public sealed class SoundClip(string file)
{
    private float? _length;

    public string Name { get; } = Path.GetFileNameWithoutExtension(file);
    public string FilePath => file;

    /// <summary>In seconds; 0 for a file that cannot be read, which is then reported damaged.</summary>
    public float Length => _length ??= ReadLength();

    /// <summary>The clips in a content folder such as "Sounds/SFX".</summary>
    public static IEnumerable<SoundClip> AllIn(string folder) =>
        Content.NamesIn(folder).Select(name => new SoundClip(Content.PathOf($"{folder}/{name}.wav")));

    public static SoundClip? Find(string folder, string name) =>
        Content.Has($"{folder}/{name}.wav") ? new SoundClip(Content.PathOf($"{folder}/{name}.wav")) : null;

    // The header is read when the clip is first played; a file that is no clip, or cut short, is told of then and stays silent.
    private float ReadLength()
    {
        try
        {
            using var stream = File.OpenRead(file);
            if (WaveFile.Read(stream) is { IsCut: false } wave)
                return wave.Seconds;
            DamagedContent.Report(file, stream.Length == 0 ? "it is empty" : "it is not a clip, or is cut short");
        }
        catch (IOException error)
        {
            DamagedContent.Report(file, error.Message);
        }
        return 0;
    }
}
