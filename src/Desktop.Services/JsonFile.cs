using System.Text.Json;

namespace LanternRoad.Desktop.Services;

/// <summary>One value in a file that is replaced whole, so that a kill never leaves half of it.</summary>
internal sealed class JsonFile<T>(string path) where T : class
{
    /// <summary>Null when there is no file. A damaged one throws rather than be taken for empty and overwritten.</summary>
    public T? Read() => File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path)) : null;

    public void Write(T value)
    {
        var draft = path + ".new";
        using (var file = OwnerFile.Open(draft, FileMode.Create))
        {
            JsonSerializer.Serialize(file, value);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
