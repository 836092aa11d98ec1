using System.Collections.Concurrent;

namespace LanternRoad.ContentBuilder;

/// <summary>One run of the builder: its folders, what it found wrong, and what it may skip. Safe to use from parallel steps.</summary>
public sealed partial class ContentBuild(string sourceDir, string outputDir)
{
    private readonly ConcurrentQueue<Problem> _problems = new();

    public string SourceDir => sourceDir;
    public string OutputDir => outputDir;
    public IReadOnlyCollection<Problem> Problems => _problems;

    public string Source(string relativePath) => Path.Combine(sourceDir, relativePath);

    /// <summary>The files below a source folder, in a stable order; none when the folder is absent.</summary>
    public string[] Sources(string folder, string pattern) => Directory.Exists(Source(folder))
        ? [.. Directory.GetFiles(Source(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>The path of an output file, with its folder made.</summary>
    public string Output(string relativePath)
    {
        var path = Path.Combine(outputDir, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    public void Refuse(string file, int line, string reason) => _problems.Enqueue(new Problem(file, line, reason));

    /// <summary>Refuses a reference to a picture, clip or translation that does not exist.</summary>
    public void Missing(string file, int line, string what) => Refuse(file, line, $"missing {what}");
}
