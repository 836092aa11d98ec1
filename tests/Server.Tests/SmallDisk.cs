using System.Diagnostics;

namespace LanternRoad.Server.Tests;

/// <summary>A small disk of its own in a folder, to be filled: it can be had only where the user may mount one.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const string FillerName = "filler";

    private readonly string _folder;

    private SmallDisk(string folder) => _folder = folder;

    /// <summary>A disk of a megabyte mounted on a new folder; null where no disk can be mounted.</summary>
    public static SmallDisk? TryMount(string folder)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return null;

        Directory.CreateDirectory(folder);
        return Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder) ? new SmallDisk(folder) : null;
    }

    /// <summary>Writes a file until not one more byte fits.</summary>
    public void Fill()
    {
        // Unbuffered, so that a write that does not fit is not tried again when the file closes.
        using var filler = new FileStream(Path.Combine(_folder, FillerName), FileMode.Append, FileAccess.Write, FileShare.None, 0);
        foreach (var size in new[] { 65536, 4096, 1 })
        {
            var block = new byte[size];
            try
            {
                while (true)
                {
                    filler.Write(block);
                    filler.Flush(flushToDisk: true);
                }
            }
            catch (IOException)
            {
            }
        }
    }

    public void Free() => File.Delete(Path.Combine(_folder, FillerName));

    public void Dispose() => Run("umount", "--lazy", _folder);

    private static bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
