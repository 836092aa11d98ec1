namespace LanternRoad.Core.Services;

/// <summary>
/// The gateway for analytics events. Nothing waits for an event and no result comes back. Its operations are static and
/// work whether or not a scene holds the component.
/// </summary>
public sealed class AnalyticsManager : PlacedService<AnalyticsManager>
{
    private const string AppOpenEvent = "app_open";
    private const string CheckingDependencies = "[Analytics] The dependency check";

    /// <summary>The analytics service, once its dependency check has found it available.</summary>
    private static IAnalytics? app;

    private static bool isInitFinish;

    private static IAnalytics Sink => GamePlatform.Current.Analytics;

    public static bool IsAnalyticsInit() => app != null;

    public static bool IsInitFinish() => isInitFinish;

    /// <summary>The game receives no messages, so there is nothing to start.</summary>
    public static void InitMessaging()
    {
    }

    public static void InitAuth() => Log.Observe(Sink.CheckDependencies(), CheckingDependencies);

    /// <summary>Nothing waits for the start; a fault in it, or in the check, is logged once.</summary>
    public static void Init() => Log.Observe(Start(), "[Analytics] Starting the analytics");

    private static async Task Start()
    {
        var sink = Sink;
        var check = sink.CheckDependencies();
        Log.Observe(check, CheckingDependencies);
        await Task.WhenAny(check);
        if (check is { IsCompletedSuccessfully: true, Result: true })
        {
            app = sink;
            LogEvent(AppOpenEvent);
        }
        isInitFinish = true;
    }

    /// <summary>Sends an event with the player id and the chosen stage ahead of its own parameters.</summary>
    public static void Log_Analytics(string name, Dictionary<string, string>? parameters = null, bool isOnceOnly = false)
    {
        if (isOnceOnly && !SetOnceOnlyLog(name))
            return;

        var player = UserData.Instance;
        var all = FormFields.Of("UID", player.GetInstanceID() is { Length: > 0 } id ? id : "null")
            .With("stage", player.CurrentStageIndex);
        foreach (var (key, value) in parameters ?? [])
            all.TryAdd(key, value);
        LogEvent(name, all);
    }

    public static void LogEvent(string name, Dictionary<string, string>? parameters = null) =>
        Sink.LogEvent(name, [.. (parameters ?? []).Select(entry => new KeyValuePair<string, object>(entry.Key, entry.Value))]);

    public static void LogLoginCount() => Sink.LogCustomEvent(
        "LoginCount",
        [new("UserID", UserData.Instance.GetInstanceID()), new("Time", $"{Clock.UtcNow.LocalDateTime:yyyy-MM-dd}")]);

    /// <summary>True the first time for a key on this device.</summary>
    public static bool SetOnceOnlyLog(string key)
    {
        if (PlayerPrefsManager.Instance.HasKey(key))
            return false;

        PlayerPrefsManager.Instance.SetInt(key, 1);
        return true;
    }
}
