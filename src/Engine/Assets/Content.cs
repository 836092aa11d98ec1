namespace LanternRoad.Engine.Assets;

/// <summary>The built content's files, by paths such as "Table/Card.bytes".</summary>
public static class Content
{
    /// <summary>Names every other file, a line each. The builder writes it last.</summary>
    public const string ListFile = "files.txt";

    /// <summary>For the host, before it starts a game: a file that a content folder lacks, or none if it is whole.</summary>
    public static string? FirstMissingIn(string contentDir) => File.Exists(Path.Combine(contentDir, ListFile))
        ? File.ReadLines(Path.Combine(contentDir, ListFile)).FirstOrDefault(file => !File.Exists(Path.Combine(contentDir, file)))
        : ListFile;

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
