using System.Collections.Concurrent;
using System.Reflection;
using LanternRoad.Desktop.Services;
using LanternRoad.Server;

namespace LanternRoad.Harness;

/// <summary>
/// The real game against the real server, without a window, on a clock, a seed and a data folder of its own.
/// A logged exception fails the frame it happens in.
/// </summary>
public sealed partial class GameHarness : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<Exception> _faults = new();
    private bool _closed;

    private GameHarness(BootOptions options)
    {
        Options = options;
        WallClock = new TestClock(options.StartTime);
        Server = GameServer.Start(new ServerOptions
        {
            DataDirectory = Path.Combine(DataDir, "server"),
            Time = WallClock,
            OnFault = fault => (ExpectsStoreFaults ? StoreFaults : _faults).Enqueue(fault),
            OnWarning = line =>
            {
                ServerWarnings.Enqueue(line);
                Console.Error.WriteLine(line);
            },
        });
    }

    public static string ContentDir { get; } =
        typeof(GameHarness).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "ContentDir").Value!;

    public BootOptions Options { get; }
    public string DataDir { get; } = Directory.CreateTempSubdirectory("lanternroad-").FullName;
    public TestClock WallClock { get; }
    public GameServer Server { get; }
    public TestNetwork Network { get; } = new();

    /// <summary>Holds every answer of the server while the player <paramref name="acts"/>, then lets them land and plays a second.</summary>
    public void AnswerLate(Action acts)
    {
        Network.Delay();
        acts();
        Network.Restore();
        Run(1);
    }
    public Runtime Runtime { get; private set; } = null!;

    /// <summary>The stand-in ads, store, sign-in, analytics and device.</summary>
    public DesktopServices Services { get; private set; } = null!;

    /// <summary>Whether the server's storage faults are what the test is about, and go to <see cref="StoreFaults"/>.</summary>
    public bool ExpectsStoreFaults { get; set; }

    /// <summary>The server's storage faults, while they are expected; otherwise each fails the frame it comes in.</summary>
    public ConcurrentQueue<Exception> StoreFaults { get; } = new();

    /// <summary>The lines that the server has told of, which no client sees.</summary>
    public ConcurrentQueue<string> ServerWarnings { get; } = new();

    /// <summary>Warnings and errors so far.</summary>
    public IReadOnlyCollection<LogEntry> Complaints => _log;

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether some program takes the addresses that the game hands over.</summary>
    public bool OpensUrls { get; set; } = true;

    /// <summary>When set, each frame is also drawn into it.</summary>
    public DrawList? DrawList { get; set; }

    /// <summary>Starts the game as on a new machine; no frame has run yet.</summary>
    public static GameHarness Boot(BootOptions? options = null) => Start(options, game => game.Launch());

    /// <summary>Starts the engine with the game's content but none of its scenes, to try one thing alone.</summary>
    public static GameHarness BootEngineOnly(BootOptions? options = null) => Start(options, game =>
    {
        game.StartEngine();

        // The atlases load at once, as the boot loads them before any screen.
        for (var atlases = ResourcesLoader.InitAtlas(); atlases.MoveNext();)
        {
        }
    });

    /// <summary>
    /// Ends the game and starts it again on the same saves. A close in good order waits two seconds at most for the
    /// answers on their way, as the window does; a kill waits for nothing, runs no quit hook and saves nothing.
    /// </summary>
    public void Restart(bool kill = false, TimeSpan away = default)
    {
        if (!kill)
        {
            for (var frame = 0; frame < 2 * Options.FramesPerSecond && Network_Data.Instance.RequestsUnderWay > 0; frame++)
                Run(FrameSeconds);
            App.NotifyQuit();
        }
        ThrowIfFaulted();
        Runtime.Dispose();
        WallClock.Advance(away);
        Launch();
    }

    /// <summary>Ends the game and stops its server, leaving the saves for another process to open.</summary>
    public void Close()
    {
        if (_closed)
            return;
        _closed = true;
        Runtime?.Dispose();
        Network.Dispose();
        Server.Dispose();
    }

    public void Dispose()
    {
        Close();
        Directory.Delete(DataDir, recursive: true);
    }

    private static GameHarness Start(BootOptions? options, Action<GameHarness> start)
    {
        var game = new GameHarness(options ?? new BootOptions());
        try
        {
            start(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void Launch()
    {
        StartEngine();
        if (Options.ChosenLanguage is { } language)
        {
            UserData.Instance.UserSettingData.LoadSettingData();
            UserData.Instance.UserSettingData.SetLanguage(language);
        }

        Services = new DesktopServices(DataDir);
        GameSetup.Install(Services.ToPlatform(Server.ConfigUrl, Server.Token) with { FindOnlyAccount = Server.FindOnlyAccount });
    }

    private void StartEngine()
    {
        // A test that failed before it could dispose of its game must not fail all the tests after it.
        Runtime.CurrentOrNull?.Dispose();
        StaticState.Reset();
        Runtime = new Runtime(new Host
        {
            ContentDir = ContentDir,
            DataDir = DataDir,
            Seed = Options.Seed + (int)(WallClock.GetUtcNow() - Options.StartTime).TotalSeconds,
            WallClock = WallClock,
            Http = Network,
            Audio = Options.Audio,
            SystemLanguage = Options.SystemLanguage,
            OpenUrl = url =>
            {
                OpenedUrls.Add(url);
                return Task.FromResult(OpensUrls);
            },
            Log = Record,
        });
    }

    private void Record(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            _faults.Enqueue(exception);
        else if (entry.Level != LogLevel.Info && !IsOrdinary(entry))
            _log.Enqueue(entry);
    }

    /// <summary>A warning that the game writes in ordinary play, which tells of no fault.</summary>
    private static bool IsOrdinary(LogEntry entry) => entry is { Level: LogLevel.Warning, Message: CombatManager.DimKilledWarning };

    private void ThrowIfFaulted()
    {
        if (_faults.TryDequeue(out var fault))
            throw new HarnessException($"The game logged an exception: {fault.Message}", fault);
    }
}
