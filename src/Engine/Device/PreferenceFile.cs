using System.Text.Json;

namespace LanternRoad.Engine.Device;

/// <summary>The preferences on disk: one JSON object with a section for each type, always replaced whole.</summary>
internal sealed class PreferenceFile
{
    private const string FileName = "preferences.json";
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private readonly string? _path = App.DataDir is { } folder ? Path.Combine(folder, FileName) : null;

    public PreferenceFile()
    {
        if (!File.Exists(_path))
            return;

        try
        {
            Read(File.ReadAllBytes(_path));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // The file may hold the only copy of the player's id, so it is kept for mending by hand.
            var aside = $"{_path}.damaged-{Clock.UtcNow.ToUnixTimeMilliseconds()}";
            File.Move(_path, aside, overwrite: true);
            Values.Clear();
            Log.Warning($"The preferences could not be read and were set aside as {aside}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The file may be sound, so the game neither starts a new player nor ever writes over it.
            _path = null;
            App.Abort($"The preferences cannot be opened: {error.Message}");
        }
    }

    public Dictionary<string, object> Values { get; } = [];

    public void Save()
    {
        if (_path is null)
            return;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            var draft = _path + ".new";
            using (var file = File.Create(draft))
            {
                Write(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, _path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    private void Read(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        foreach (var entry in document.RootElement.GetProperty(Ints).EnumerateObject())
            Values[entry.Name] = entry.Value.GetInt32();
        foreach (var entry in document.RootElement.GetProperty(Floats).EnumerateObject())
            Values[entry.Name] = entry.Value.GetSingle();
        foreach (var entry in document.RootElement.GetProperty(Texts).EnumerateObject())
            Values[entry.Name] = entry.Value.GetString() ?? "";
    }

    private void Write(Stream file)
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
            foreach (var (key, value) in Values)
            {
                if (value is T typed)
                    write(key, typed);
            }
            json.WriteEndObject();
        }
    }
}
