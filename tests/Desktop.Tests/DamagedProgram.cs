namespace LanternRoad.Desktop.Tests;

/// <summary>
/// A copy of the shipped program in which one file of the content holds random bytes. The rest of the content links to
/// the shipped files, which are never written. Deleted on disposal.
/// </summary>
internal sealed class DamagedProgram : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lanternroad-program-").FullName;

    /// <param name="file">Its path in the content, such as "Table/Stage.bytes".</param>
    public DamagedProgram(string file)
    {
        var shipped = Path.GetDirectoryName(VirtualDisplay.GameProgram)!;
        foreach (var binary in Directory.GetFiles(shipped))
            File.Copy(binary, Path.Combine(_folder, Path.GetFileName(binary)));
        foreach (var source in Directory.GetFiles(Path.Combine(shipped, "content"), "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_folder, Path.GetRelativePath(shipped, source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.CreateSymbolicLink(copy, source);
        }

        DamagedFile = Path.Combine(_folder, "content", file);
        File.Delete(DamagedFile);
        var bytes = new byte[20_000];
        new Random(file.Length).NextBytes(bytes);
        File.WriteAllBytes(DamagedFile, bytes);
    }

    public string Program => Path.Combine(_folder, Path.GetFileName(VirtualDisplay.GameProgram));

    public string DamagedFile { get; }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
