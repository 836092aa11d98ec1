using System.Text.Json;

namespace LanternRoad.Desktop.Services;

/// <summary>One value in a file that is replaced whole, so that a kill never leaves half of it.</summary>
internal sealed class JsonFile<T>(string path) where T : class
{
    /// <summary>Null when there is no file. A damaged one throws rather than be taken for empty and overwritten.</summary>
    /// <exception cref="RefusedFileException">Something other than an ordinary file is there, or a file far too large.</exception>
    public T? Read() => PlainFile.ReadWhole(path) is { } bytes ? JsonSerializer.Deserialize<T>(bytes) : null;

    /// <summary>Writes a new file and then puts it in place: neither the draft nor the file is ever written through a link.</summary>
    public void Write(T value) => PlainFile.WriteWhole(path, file => JsonSerializer.Serialize(file, value));

    public void Delete() => File.Delete(path);
}
