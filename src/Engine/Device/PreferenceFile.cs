using System.Text.Json;

namespace LanternRoad.Engine.Device;

/// <summary>
/// The preferences on disk: one JSON object with a section for each type, always replaced whole, and a second file with
/// a copy of the few values that must outlive a damaged first one. Both are read entry by entry.
/// </summary>
internal sealed class PreferenceFile
{
    private const string FileName = "preferences.json";
    private const string CopyName = "preferences.kept.json";
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Texts = "texts";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly string? _path;
    private readonly HashSet<string> _kept = [];
    private Dictionary<string, object> _copyOnDisk = [];

    /// <summary>The kept keys' values as last confirmed in this run; none before the first confirmation.</summary>
    private Dictionary<string, object>? _confirmed;

    /// <summary>The values as the file holds them, where that is known: read whole from it, or last written to it.</summary>
    private Dictionary<string, object>? _onDisk;

    public PreferenceFile()
    {
        if (App.DataDir is not { } folder)
            return;

        _path = Path.Combine(folder, FileName);
        try
        {
            foreach (var (key, value) in Read(_path))
                Values[key] = value;
            if (File.Exists(_path) && Repairs.IsEmpty)
                _onDisk = new(Values);
            _copyOnDisk = Read(CopyPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The file may be sound, so the game neither starts a new player nor ever writes over it.
            _path = null;
            Refused = error as RefusedFileException;
            App.Abort($"The preferences cannot be opened: {error.Message}");
            return;
        }

        foreach (var (key, value) in _copyOnDisk)
        {
            if (Values.TryAdd(key, value))
                Repairs.Restored.Add(key);
        }
        if (Repairs.Restored.Count > 0)
            Log.Warning($"Taken back from {CopyName}: {string.Join(", ", Repairs.Restored)}.");
    }

    public Dictionary<string, object> Values { get; } = [];

    public PrefsRepairs Repairs { get; } = new();

    /// <summary>Where the preferences could not be opened because one of their files is not an ordinary file, or too large.</summary>
    public RefusedFileException? Refused { get; private set; }

    /// <summary>Raised at each save that fails, with its reason.</summary>
    public event Action<string>? SaveFailed;

    private string CopyPath => Path.Combine(Path.GetDirectoryName(_path)!, CopyName);

    /// <summary>These keys have a second copy, written with their values at the first save after each <see cref="Confirm"/>.</summary>
    public void Keep(IEnumerable<string> keys) => _kept.UnionWith(keys);

    /// <summary>The kept keys' present values are known to be good: the copy takes them in place of what it held.</summary>
    public void Confirm() => _confirmed = Values.Where(entry => _kept.Contains(entry.Key)).ToDictionary();

    /// <summary>A value as the second file holds it now.</summary>
    public object? Kept(string key) => _copyOnDisk.GetValueOrDefault(key);

    /// <param name="onlyChanges">Leaves the file alone where it holds the values already: each write costs a wait for the disk.</param>
    public void Save(bool onlyChanges = false)
    {
        if (_path is null)
            return;

        try
        {
            if (!onlyChanges || !IsOnDisk())
            {
                _onDisk = null;
                if (OperatingSystem.IsWindows())
                    Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
                else
                    Directory.CreateDirectory(Path.GetDirectoryName(_path)!, OwnerOnly | UnixFileMode.UserExecute);
                WriteWhole(_path, Values);
                _onDisk = new(Values);
            }

            // Written after the first file, so that after a crash between the two the first is the newer. Until its values
            // are confirmed, and for a key that nobody has named yet in this run, the copy is carried over as it stands.
            var kept = _confirmed is null
                ? _copyOnDisk
                : _confirmed.Concat(_copyOnDisk.Where(entry => !_kept.Contains(entry.Key))).ToDictionary();
            if (!kept.OrderBy(entry => entry.Key).SequenceEqual(_copyOnDisk.OrderBy(entry => entry.Key)))
            {
                WriteWhole(CopyPath, kept);
                _copyOnDisk = kept;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
            SaveFailed?.Invoke(error.Message);
        }
    }

    private bool IsOnDisk() => _onDisk is { } onDisk && onDisk.Count == Values.Count
        && Values.All(entry => onDisk.TryGetValue(entry.Key, out var value) && value.Equals(entry.Value));

    private static void WriteWhole(string path, Dictionary<string, object> values) => PlainFile.WriteWhole(path, file => Write(file, values));

    /// <summary>
    /// A text as the preferences in <paramref name="folder"/> hold it, read without a game and without mending or moving
    /// anything; none where there is no such text or the file cannot be read.
    /// </summary>
    public static string? PeekText(string folder, string key)
    {
        try
        {
            if (PlainFile.ReadWhole(Path.Combine(folder, FileName)) is not { } bytes)
                return null;
            using var document = JsonDocument.Parse(bytes);
            return document.RootElement is { ValueKind: JsonValueKind.Object } root
                && root.TryGetProperty(Texts, out var texts) && texts.ValueKind == JsonValueKind.Object
                && texts.TryGetProperty(key, out var value)
                    ? ReadText(value) as string
                    : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Every value that can be read. A file that cannot be read at all is set aside, never written over.</summary>
    private Dictionary<string, object> Read(string path)
    {
        var values = new Dictionary<string, object>();
        if (PlainFile.ReadWhole(path) is not { } bytes)
            return values;

        JsonDocument? document = null;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException)
        {
        }

        using (document)
        {
            if (document?.RootElement is not { ValueKind: JsonValueKind.Object } root)
            {
                SetAside(path);
                return values;
            }

            foreach (var section in root.EnumerateObject())
                ReadSection(section, values);
        }
        return values;
    }

    private void ReadSection(JsonProperty section, Dictionary<string, object> values)
    {
        Func<JsonElement, object?>? read = section.Name switch
        {
            Ints => value => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : null,
            Floats => value => value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && float.IsFinite(number)
                ? number
                : null,
            Texts => ReadText,
            _ => null,
        };

        if (read is null || section.Value.ValueKind != JsonValueKind.Object)
        {
            Drop(section.Name);
            return;
        }

        foreach (var entry in section.Value.EnumerateObject())
        {
            if (read(entry.Value) is { } value)
                values[entry.Name] = value;
            else
                Drop($"{section.Name}.{entry.Name}");
        }
    }

    private static object? ReadText(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            // Bytes that are not UTF-8.
            return null;
        }
    }

    private void Drop(string name)
    {
        Repairs.Dropped.Add(name);
        Log.Warning($"The preference {name} could not be read and was dropped.");
    }

    private void SetAside(string path)
    {
        // The file may hold the only copy of the player's id, so it is kept for mending by hand.
        var aside = DamagedFile.SetAside(path);
        Repairs.SetAside.Add(aside);
        Log.Warning($"The preferences in {path} could not be read and were set aside as {aside}.");
    }

    private static void Write(Stream file, Dictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        Section<int>(Ints, json.WriteNumber);
        Section<float>(Floats, json.WriteNumber);
        Section<string>(Texts, json.WriteString);
        json.WriteEndObject();

        void Section<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value is T typed)
                    write(key, typed);
            }
            json.WriteEndObject();
        }
    }
}

/// <summary>What the load of the preferences had to mend. Each list is empty after a sound load.</summary>
public sealed class PrefsRepairs
{
    /// <summary>Values, and whole sections, that could not be read: "ints.MuteBGM", "floats".</summary>
    public List<string> Dropped { get; } = [];

    /// <summary>Where files that could not be read at all now lie.</summary>
    public List<string> SetAside { get; } = [];

    /// <summary>Keys that were missing from the preferences and were taken from their copy.</summary>
    public List<string> Restored { get; } = [];

    public bool IsEmpty => Dropped.Count == 0 && SetAside.Count == 0 && Restored.Count == 0;
}
