using System.Text.Json;

namespace LanternRoad.Desktop.Services;

/// <summary>One value in a file that is replaced whole, so that a kill never leaves half of it.</summary>
internal sealed class JsonFile<T>(string path) where T : class
{
    /// <summary>Null when there is no file. A damaged one throws rather than be taken for empty and overwritten.</summary>
    public T? Read() => File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path)) : null;

    /// <summary>Writes a new file and then puts it in place: neither the draft nor the file is ever written through a link.</summary>
    public void Write(T value)
    {
        var draft = path + ".new";

        // A draft left by a kill, or a link put there, is taken away, not followed.
        File.Delete(draft);
        using (var file = OwnerFile.Open(draft, FileMode.CreateNew))
        {
            JsonSerializer.Serialize(file, value);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    public void Delete() => File.Delete(path);
}
