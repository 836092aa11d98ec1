using System.Diagnostics;

namespace LanternRoad.Server.Tests;

/// <summary>Makes a file or folder that its user cannot write, also where that user is root and ignores file modes.</summary>
internal static class Unwritable
{
    public static void Make(string path)
    {
        if (Environment.UserName == "root")
            Run("chattr", "+i", path);
        else if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    public static void Undo(string path)
    {
        if (Path.Exists(path) && Environment.UserName == "root")
            Run("chattr", "-i", path);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed on {arguments[^1]}.");
    }
}
