using System.Diagnostics;
using System.Runtime;
using LanternRoad.Desktop.Sound;
using LanternRoad.Desktop.Services;
using LanternRoad.Desktop.Window;
using LanternRoad.Server;
using LanternRoad.Server.Accounts;

namespace LanternRoad.Desktop;

/// <summary>Puts the program together: data folder, server, window, engine and game.</summary>
public static class Launcher
{
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(10);
    private const string ServerFolder = "server";
    private const string StartupProfile = "startup.profile";

    /// <summary>More than a returning player's start makes before the screen is first covered.</summary>
    private const long StartupGarbage = 64L << 20;

    /// <param name="observer">Is added to the game before its first frame.</param>
    public static void Play(string contentDir, string dataDir, string? configUrl, Component? observer = null)
    {
        try
        {
            if (Content.FirstMissingIn(contentDir) is { } file)
                throw new CannotStartException($"The game's content is missing from {contentDir} ({CannotStartException.Cleaned(file)}). Build the game again.");
        }
        catch (DamagedContentException damagedList)
        {
            throw CannotStartException.Of(damagedList, contentDir);
        }

        var token = Environment.GetEnvironmentVariable(ServerOptions.TokenVariable);
        if (configUrl is not null && string.IsNullOrWhiteSpace(token))
        {
            throw new CannotStartException($"Set {ServerOptions.TokenVariable} to the access token of that server.")
            {
                TextId = Texts.RefusedToken,
                Place = ServerOptions.TokenVariable,
            };
        }

        using var claim = DataFolder.Claim(dataDir);
        GarbageHold.Begin(StartupGarbage);

        // The runtime notes which code a start needs, and at the next start compiles it ahead on a spare core.
        if (ReadyStartupProfile(dataDir))
        {
            ProfileOptimization.SetProfileRoot(dataDir);
            ProfileOptimization.StartProfile(StartupProfile);
        }

        // The server, the sound device and the window each take a moment to come up, so they do it side by side; so are
        // the tables, the pictures' catalogue and the figures read meanwhile, and every file of them checked.
        var startingServer = Task.Run(() => configUrl is null ? StartServer(dataDir) : null);
        var openingSpeakers = Task.Run(Speakers.Open);
        var readingFigures = Figure.ReadBeforeAnyGame(contentDir);
        var readingContent = GameSetup.ReadContentAhead(contentDir);
        // The game takes the catalogue's reading over, and meets its fault there; nobody waits for the other two.
        _ = Sprites.ReadBeforeAnyGame(contentDir);
        Log.Observe(GameJson.ReadyAhead(), "Readying the JSON reader", Print);
        Log.Observe(Shaping.ReadyAhead(), "Readying the fonts", Print);
        using var window = GameWindow.Open();
        using var server = ServerOrRefusal(startingServer, contentDir, dataDir, window);
        using var network = new NetworkTransport();

        // The game's first request would otherwise open the connection and ready the client's code, a frame late for its answer.
        if (server is not null)
        {
            var opening = Task.Run(() => network.SendAsync(new HttpRequest(server.BaseUrl + "/") { HeadOnly = true }));
            Log.Observe(opening, "Opening the connection to the server", Print);
        }
        using var speakers = openingSpeakers.GetAwaiter().GetResult();
        using var runtime = new Runtime(new Host
        {
            ContentDir = contentDir,
            DataDir = dataDir,
            Http = network,
            Audio = speakers,
            DecodesAhead = true,
            AppVersion = typeof(Launcher).Assembly.GetName().Version!.ToString(3),
            SystemLanguage = Sdl.PreferredLanguage(),
            OpenUrl = OpenUrl,
            Log = Print,
        });

        // The pictures' catalogue, which the window asks for first, has been read meanwhile.
        Sprites.ReadAhead();

        // Read before the first frame, so that preferences that cannot be opened and damaged content are refused in the window.
        _ = Prefs.Has("");
        var (tables, damage) = readingContent.GetAwaiter().GetResult();
        damage ??= readingFigures.GetAwaiter().GetResult() ?? Sprites.Damage;
        var unopened = App.Failure is { } failure
            ? Prefs.RefusedFile is { } refused
                ? CannotStartException.Of(refused, failure)
                : new CannotStartException(failure) { TextId = Texts.RefusedPreferences, Place = dataDir }
            : damage is not null
                ? CannotStartException.Of(damage, contentDir)
                : null;
        if (unopened is not null)
        {
            runtime.Dispose();
            Refuse(contentDir, unopened, window, dataDir);
            throw new CannotStartException(unopened.Message) { IsTold = true };
        }

        tables.RestoreStaticModule();
        var platform = new DesktopServices(dataDir).ToPlatform(configUrl ?? server!.ConfigUrl, server?.Token ?? token!);
        GameSetup.Install(platform with { FindOnlyAccount = server is null ? null : server.FindOnlyAccount }, tables);
        if (observer is not null)
            runtime.Root.Add(observer);
        window.Play(runtime, isWaiting: () => Network_Data.Instance.RequestsUnderWay > 0);
        if (App.Failure is { } reason)
        {
            // The window has closed, and a process cannot open a second one: only the console can still say why.
            Console.Error.WriteLine(reason);
            throw new CannotStartException(reason) { IsTold = true };
        }
    }

    /// <summary>
    /// Tells the player why the game cannot start: on the console, and in a window for one who started the game without
    /// a console, until the player quits. The window is <paramref name="window"/>, or a new one where one can be opened.
    /// It speaks the language that the preferences in <paramref name="dataDir"/> hold, where they can be read.
    /// </summary>
    public static void Refuse(string contentDir, CannotStartException refusal, GameWindow? window = null, string? dataDir = null)
    {
        Console.Error.WriteLine(refusal.Message);
        if (!MayDrawFrom(contentDir))
            return;

        try
        {
            window ??= GameWindow.Open();
        }
        catch (CannotStartException)
        {
            return;
        }

        // The reason is the one line for the console; what the screen that tells it meets on the way would be more.
        using (new Runtime(new Host { ContentDir = contentDir, SystemLanguage = Sdl.PreferredLanguage(), Log = PrintErrors }))
        {
            GameSetup.Refuse(refusal.Message, refusal.TextId, refusal.Place, GameSetup.StoredLanguage(dataDir));
            window.Play(Runtime.Current);
        }
    }

    // Content short of a file has nothing to draw the window with. A damaged list says nothing of the files themselves,
    // and the refusal screen draws with whatever it finds.
    private static bool MayDrawFrom(string contentDir)
    {
        try
        {
            return Content.FirstMissingIn(contentDir) is null;
        }
        catch (DamagedContentException)
        {
            return true;
        }
    }

    /// <summary>
    /// The runtime writes its notes into the file that it finds, following a link and waiting on a pipe, so only an
    /// ordinary file is left to it, made first for the player alone. A link is replaced, as the preferences replace one;
    /// anything else is left as it is, and the game starts without the notes.
    /// </summary>
    private static bool ReadyStartupProfile(string dataDir)
    {
        var path = Path.Combine(dataDir, StartupProfile);
        try
        {
            PlainFile.RemoveLink(path);
            PlainFile.Check(path, followLinks: false);
            PlainFile.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite, replaceLink: true).Dispose();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The start goes on without its profile: {error.Message}.");
            return false;
        }
    }

    // The refusal is shown in the window that is already open: a process cannot open a second one.
    private static GameServer? ServerOrRefusal(Task<GameServer?> starting, string contentDir, string dataDir, GameWindow window)
    {
        try
        {
            return starting.GetAwaiter().GetResult();
        }
        catch (CannotStartException refusal)
        {
            Refuse(contentDir, refusal, window, dataDir);
            throw new CannotStartException(refusal.Message) { IsTold = true };
        }
    }

    private static GameServer StartServer(string dataDir)
    {
        try
        {
            return GameServer.Start(new ServerOptions
            {
                DataDirectory = Path.Combine(dataDir, ServerFolder),
                OnFault = fault => Console.Error.WriteLine(FaultLine(fault, Path.Combine(dataDir, ServerFolder))),
            });
        }
        catch (StoreRefusedException refusal)
        {
            throw CannotStartException.Of(refusal.Fault, refusal.Place, $"The saves cannot be opened: {refusal.Message}");
        }
        catch (IOException error)
        {
            throw new CannotStartException($"The game's server cannot start: {error.Message}")
            {
                TextId = Texts.RefusedServerStart,
                Place = Path.Combine(dataDir, ServerFolder),
            };
        }
    }

    private static string FaultLine(Exception fault, string folder)
    {
        var kind = StoreFaults.Diagnose(fault, folder, StoreFault.WriteFault);
        var words = kind is StoreFault.ReadOnly or StoreFault.DiskFull ? $"the store {kind.Words()}" : fault.Message;
        return $"The save could not be {(kind.IsInReading() ? "read" : "written")}: {words}";
    }

    private static Task<bool> OpenUrl(string url)
    {
        Process? opener;
        try
        {
            // The system's own opener gets the address as one argument; no command line is put together.
            opener = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            Log.Warning($"No program could open {url}: {error.Message}");
            return Task.FromResult(false);
        }

        // Where the system hands the address on without a process of its own, it has taken it.
        if (opener is null)
            return Task.FromResult(true);

        return Task.Run(() =>
        {
            using (opener)
            {
                // An opener that finds no program for the address says so in its exit code; one still busy has found one.
                var opened = !opener.WaitForExit(OpenerPatience) || opener.ExitCode == 0;
                if (!opened)
                    Log.Warning($"No program could open {url}: the opener ended with {opener.ExitCode}");
                return opened;
            }
        });
    }

    private static void PrintErrors(LogEntry entry)
    {
        if (entry.Level is LogLevel.Error or LogLevel.Exception)
            Print(entry);
    }

    private static void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Exception?.ToString() ?? entry.Message}");
    }
}
