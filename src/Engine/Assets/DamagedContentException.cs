namespace LanternRoad.Engine.Assets;

/// <summary>A file of the built content that is there but cannot be read as what it ought to be.</summary>
/// <param name="file">Its path in the built content, such as "Table/Card.bytes".</param>
public sealed class DamagedContentException(string file, string reason) : IOException(reason)
{
    public string File => file;

    /// <summary>The same damage, or that of <paramref name="file"/> where the error names no file of its own.</summary>
    public static DamagedContentException Of(string file, Exception error) =>
        error as DamagedContentException ?? new DamagedContentException(file, error.Message);

    /// <summary>
    /// Whether an error that reading a content file threw means that the file cannot be used as it is, damaged or barred,
    /// rather than that the code is faulty.
    /// </summary>
    public static bool IsDamage(Exception error) => error is IOException or UnauthorizedAccessException or InvalidDataException
        or FormatException or ArgumentException or IndexOutOfRangeException or OverflowException or System.Text.Json.JsonException;
}
