using System.Buffers.Binary;
using System.Diagnostics;
using System.Reflection;

namespace LanternRoad.Desktop.Tests;

/// <summary>An X server of the test's own, with the means to start the game on it, click it and look at it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    /// <summary>The shipped program.</summary>
    public static readonly string GameProgram =
        typeof(VirtualDisplay).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single().Value!;

    private readonly List<Process> _started = [];
    private readonly string _name = "";

    public VirtualDisplay() =>
        _name = ":" + Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x900x24").StandardOutput.ReadLine();

    public string DataDir { get; } = Directory.CreateTempSubdirectory("lanternroad-").FullName;

    public static void WaitFor(string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(clock.Elapsed < Patience, $"Gave up waiting for {what}.");
    }

    /// <summary>Where a game started with its sound recorded writes what it plays.</summary>
    public string Recording => Path.Combine(DataDir, "heard.wav");

    /// <param name="record">Sends the sound to <see cref="Recording"/> in place of a sound device.</param>
    /// <param name="dataDir">In place of <see cref="DataDir"/>.</param>
    /// <param name="program">In place of <see cref="GameProgram"/>.</param>
    public Process StartGame(bool record = false, string? otherDisplay = null, string? dataDir = null, string? program = null)
    {
        List<string> environment = [$"DISPLAY={otherDisplay ?? _name}"];
        if (record)
        {
            var settings = Path.Combine(DataDir, "sound.conf");
            File.WriteAllText(settings, $"[general]\ndrivers=wave\nsample-type=int16\n[wave]\nfile={Recording}\n");
            environment.Add($"ALSOFT_CONF={settings}");
        }
        return Start("env", [.. environment, "dotnet", program ?? GameProgram, "--data-dir", dataDir ?? DataDir]);
    }

    /// <summary>The loudest sample recorded so far, 0 to 1; the file grows while the game plays.</summary>
    public float LoudestHeard()
    {
        if (!File.Exists(Recording))
            return 0;
        using var file = new FileStream(Recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        var (format, data) = (bytes.AsSpan().IndexOf("fmt "u8), bytes.AsSpan().IndexOf("data"u8));
        if (format < 0 || data < 0)
            return 0;
        var bitsPerSample = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(format + 22));
        Assert.True(bitsPerSample == 16, $"The recording has {bitsPerSample}-bit samples.");
        var loudest = 0;
        for (var at = data + 8; at + 1 < bytes.Length; at += 2)
            loudest = Math.Max(loudest, Math.Abs((int)BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(at))));
        return loudest / 32768f;
    }

    /// <param name="game">Whose window, where several games may have one.</param>
    public string FindWindow(Process? game = null)
    {
        string[] owner = game is null ? [] : ["--all", "--pid", $"{game.Id}"];
        var window = "";
        WaitFor("the window", () => (window = Xdotool(["search", "--onlyvisible", .. owner, "--name", "^Lantern Road$"]).Trim()).Length > 0);
        return window;
    }

    public string Xdotool(params string[] arguments) => System.Text.Encoding.UTF8.GetString(Run("xdotool", arguments));

    public Picture Photograph(string window)
    {
        // An X window dump: a big-endian header, a colour table of 12 bytes an entry, then rows of 32-bit pixels.
        // A window that has just closed gives no dump.
        var dump = Run("xwd", "-silent", "-id", window);
        if (dump.Length < 100)
            return new Picture(0, 0, 0, []);
        int Header(int word) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(word * 4));
        return new Picture(Header(4), Header(5), Header(12), dump[(Header(0) + Header(19) * 12)..]);
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(DataDir, recursive: true);
    }

    private byte[] Run(string program, params string[] arguments)
    {
        using var output = new MemoryStream();
        Start(program, arguments).StandardOutput.BaseStream.CopyTo(output);
        return output.ToArray();
    }

    private Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _name, ["WAYLAND_DISPLAY"] = null, ["LANG"] = "en_US.UTF-8" },
        })!;
        _started.Add(process);
        return process;
    }
}
