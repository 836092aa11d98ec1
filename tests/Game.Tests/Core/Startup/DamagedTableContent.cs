namespace LanternRoad.Game.Tests.Core;

/// <summary>
/// The built content with table files damaged, cut short unless told how; the rest links to the real one. Deleted on disposal.
/// </summary>
internal sealed class DamagedTableContent : IDisposable
{
    /// <param name="damaged">A table's file name, or several apart by spaces.</param>
    public DamagedTableContent(string damaged, byte[]? bytes = null)
    {
        foreach (var entry in new DirectoryInfo(GameHarness.ContentDir).EnumerateFileSystemInfos().Where(entry => entry.Name != "Table"))
            File.CreateSymbolicLink(System.IO.Path.Combine(Path, entry.Name), entry.FullName);
        var tables = Directory.CreateDirectory(System.IO.Path.Combine(Path, "Table")).FullName;
        foreach (var table in Directory.GetFiles(System.IO.Path.Combine(GameHarness.ContentDir, "Table")))
            File.Copy(table, System.IO.Path.Combine(tables, System.IO.Path.GetFileName(table)));
        foreach (var file in damaged.Split(' '))
            File.WriteAllBytes(System.IO.Path.Combine(tables, file), bytes ?? [1, 0, 0, 0, 9, 0]);
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("content-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
