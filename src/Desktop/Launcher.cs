using System.Diagnostics;
using System.Runtime;
using LanternRoad.Desktop.Sound;
using LanternRoad.Desktop.Services;
using LanternRoad.Desktop.Window;
using LanternRoad.Server;

namespace LanternRoad.Desktop;

/// <summary>Puts the program together: data folder, server, window, engine and game.</summary>
public static class Launcher
{
    /// <param name="observer">Is added to the game before its first frame.</param>
    public static void Play(string contentDir, string dataDir, string? configUrl, Component? observer = null)
    {
        if (Content.FirstMissingIn(contentDir) is { } file)
            throw new CannotStartException($"The game's content is missing from {contentDir} ({file}). Build the game again.");

        var token = Environment.GetEnvironmentVariable(ServerOptions.TokenVariable);
        if (configUrl is not null && string.IsNullOrWhiteSpace(token))
            throw new CannotStartException($"Set {ServerOptions.TokenVariable} to the access token of that server.");

        using var claim = DataFolder.Claim(dataDir);

        // The runtime notes which code a start needs, and at the next start compiles it ahead on a spare core.
        ProfileOptimization.SetProfileRoot(dataDir);
        ProfileOptimization.StartProfile("startup.profile");

        // The server, the sound device and the window each take a moment to come up, so they do it side by side.
        var startingServer = Task.Run(() => configUrl is null ? StartServer(dataDir) : null);
        var openingSpeakers = Task.Run(Speakers.Open);
        using var window = GameWindow.Open();
        using var server = startingServer.GetAwaiter().GetResult();
        using var network = new NetworkTransport();
        using var speakers = openingSpeakers.GetAwaiter().GetResult();
        using var runtime = new Runtime(new Host
        {
            ContentDir = contentDir,
            DataDir = dataDir,
            Http = network,
            Audio = speakers,
            AppVersion = typeof(Launcher).Assembly.GetName().Version!.ToString(3),
            SystemLanguage = Sdl.PreferredLanguage(),
            OpenUrl = OpenUrl,
            Log = Print,
        });

        GameSetup.Install(new DesktopServices(dataDir).ToPlatform(configUrl ?? server!.ConfigUrl, server?.Token ?? token!));
        if (observer is not null)
            runtime.Root.Add(observer);
        window.Play(runtime);
        if (App.Failure is { } reason)
            throw new CannotStartException(reason);
    }

    private static GameServer StartServer(string dataDir)
    {
        try
        {
            return GameServer.Start(new ServerOptions
            {
                DataDirectory = Path.Combine(dataDir, "server"),
                OnFault = fault => Console.Error.WriteLine($"The save could not be written: {fault.Message}"),
            });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Data.Common.DbException)
        {
            throw new CannotStartException($"The saves in {dataDir} cannot be opened: {error.Message}");
        }
    }

    private static void OpenUrl(string url)
    {
        try
        {
            // The system's own opener gets the address as one argument; no command line is put together.
            Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            Log.Warning($"No program could open {url}: {error.Message}");
        }
    }

    private static void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Exception?.ToString() ?? entry.Message}");
    }
}
