using System.Text;
using LanternRoad.Engine.Device;

namespace LanternRoad.Engine.Assets;

/// <summary>The built content's files, by paths such as "Table/Card.bytes".</summary>
public static class Content
{
    /// <summary>Names every other file, a line each. The builder writes it last.</summary>
    public const string ListFile = "files.txt";

    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>For the host, before it starts a game: a file that a content folder lacks, or none if it is whole.</summary>
    /// <exception cref="DamagedContentException">The list is there but cannot be read as the builder writes it.</exception>
    public static string? FirstMissingIn(string contentDir) => File.Exists(Path.Combine(contentDir, ListFile))
        ? ListedIn(contentDir).FirstOrDefault(file => !File.Exists(Path.Combine(contentDir, file)))
        : ListFile;

    // A name that is not a plain path inside the folder is no name that the builder wrote: the list is damaged, not the
    // content short of a file.
    private static string[] ListedIn(string contentDir)
    {
        string[] names;
        try
        {
            var bytes = PlainFile.ReadWhole(Path.Combine(contentDir, ListFile)) ?? [];
            names = StrictText.GetString(bytes).ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            throw new DamagedContentException(ListFile, error is DecoderFallbackException ? "it is not text" : error.Message);
        }

        if (names.Length == 0)
            throw new DamagedContentException(ListFile, "it names no file");
        var unplain = Array.FindIndex(names, name => !IsPlainPath(name));
        if (unplain >= 0)
            throw new DamagedContentException(ListFile, $"its name {unplain + 1} is not that of a file in the folder");
        return names;
    }

    private static bool IsPlainPath(string name) =>
        !name.Any(char.IsControl) && !Path.IsPathRooted(name)
        && name.Split('/', '\\').All(part => part.Trim().Length > 0 && part is not ("." or ".."));

    public static string PathOf(string path) => Path.Combine(Runtime.Current.Host.ContentDir, path);

    public static bool Has(string path) => File.Exists(PathOf(path));

    public static byte[]? ReadBytes(string path) => Has(path) ? File.ReadAllBytes(PathOf(path)) : null;

    /// <summary>The names, without their endings, of the files in a folder.</summary>
    public static string[] NamesIn(string folder) => NamesIn(Runtime.Current.Host.ContentDir, folder);

    /// <summary>Likewise in <paramref name="contentDir"/>, which needs no game.</summary>
    public static string[] NamesIn(string contentDir, string folder) => Directory.Exists(Path.Combine(contentDir, folder))
        ? [.. Directory.GetFiles(Path.Combine(contentDir, folder)).Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)]
        : [];
}
