using System.Collections;
using System.Text.Json;

namespace LanternRoad.Desktop.Services;

/// <summary>One value in a file that is replaced whole, so that a kill never leaves half of it.</summary>
/// <param name="setAside">
/// Where given, a file that cannot be read is set aside beside itself, its bytes kept, and read as none; this is told
/// the file's path and where it now lies. Otherwise a damaged file throws.
/// </param>
internal sealed class JsonFile<T>(string path, Action<string, string>? setAside = null) where T : class
{
    /// <summary>What a file whose damage is set aside must hold: every member, none of them null where none is allowed.</summary>
    private static readonly JsonSerializerOptions Whole = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null when there is no file. A damaged one is never taken for empty and overwritten.</summary>
    /// <exception cref="RefusedFileException">Something other than an ordinary file is there, or a file far too large.</exception>
    /// <exception cref="JsonException">The file is damaged, and is not set aside.</exception>
    /// <exception cref="IOException">The file is damaged, and could not be set aside.</exception>
    public T? Read()
    {
        if (PlainFile.ReadWhole(path) is not { } bytes)
            return null;
        if (setAside is null)
            return JsonSerializer.Deserialize<T>(bytes);

        try
        {
            var value = JsonSerializer.Deserialize<T>(bytes, Whole);
            return value is IEnumerable items && items.Cast<object?>().Contains(null) ? throw new JsonException("An entry is null.") : value;
        }
        catch (JsonException)
        {
            setAside(path, DamagedFile.SetAside(path));
            return null;
        }
    }

    /// <summary>Writes a new file and then puts it in place: neither the draft nor the file is ever written through a link.</summary>
    public void Write(T value) => PlainFile.WriteWhole(path, file => JsonSerializer.Serialize(file, value));

    public void Delete() => File.Delete(path);
}
