namespace LanternRoad.Engine.Device;

/// <summary>The running program as the game sees it. Components hear of pause, resume and quit through their hooks.</summary>
public static class App
{
    private static State Settings => Runtime.Current.Service<State>();

    public static string Version => Runtime.Current.Host.AppVersion;
    public static string SystemLanguage => Runtime.Current.Host.SystemLanguage;
    public static string? DataDir => Runtime.Current.Host.DataDir;
    public static bool IsPaused => Settings.IsPaused;
    public static bool QuitRequested => Settings.QuitRequested;

    /// <summary>Why the game gave up, for the host to report; null after an ordinary quit.</summary>
    public static string? Failure => Settings.Failure;

    public static int TargetFrameRate
    {
        get => Settings.TargetFrameRate;
        set => Settings.TargetFrameRate = value;
    }

    public static bool VSync
    {
        get => Settings.VSync;
        set => Settings.VSync = value;
    }

    public static int QualityLevel
    {
        get => Settings.QualityLevel;
        set => Settings.QualityLevel = value;
    }

    public static bool KeepScreenAwake
    {
        get => Settings.KeepScreenAwake;
        set => Settings.KeepScreenAwake = value;
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Settings.QuitRequested = true;

    /// <summary>Ends the game because it cannot go on.</summary>
    public static void Abort(string reason)
    {
        Settings.Failure = reason;
        Quit();
    }

    /// <summary>Opens an address in the program the system keeps for it; <paramref name="failed"/> runs on the main
    /// thread when there is none, or it would not open.</summary>
    public static void OpenUrl(string url, Action? failed = null)
    {
        var runtime = Runtime.Current;
        if (runtime.Host.OpenUrl is not { } open)
        {
            failed?.Invoke();
            return;
        }

        var opening = open(url);
        Log.Observe(opening, $"Handing {url} over");
        if (opening.IsCompleted)
        {
            if (!Opened(opening))
                failed?.Invoke();
            return;
        }

        opening.ContinueWith(
            _ =>
            {
                if (!Opened(opening))
                    runtime.MainThread.Post(() => failed?.Invoke());
            },
            TaskScheduler.Default);

        static bool Opened(Task<bool> opening) => opening.IsCompletedSuccessfully && opening.Result;
    }

    /// <summary>For the host: frames stop (true) or go on again (false).</summary>
    public static void NotifyPause(bool paused)
    {
        if (Settings.IsPaused == paused)
            return;

        Settings.IsPaused = paused;
        Runtime.Current.Host.Audio?.Mute(paused);
        Broadcast(component => component.OnAppPause(paused));
        if (paused)
            Prefs.Save();
    }

    /// <summary>For the host: the game is about to end.</summary>
    public static void NotifyQuit()
    {
        Broadcast(component => component.OnAppQuit());
        Prefs.Save();
    }

    private static void Broadcast(Action<Component> hook)
    {
        foreach (var component in Runtime.Current.Root.GetAllBelow<Component>())
            Log.Guard(hook, component);
    }

    private sealed class State
    {
        public int TargetFrameRate = 60;
        public int QualityLevel;
        public bool VSync;
        public bool KeepScreenAwake;
        public bool IsPaused;
        public bool QuitRequested;
        public string? Failure;
    }
}
