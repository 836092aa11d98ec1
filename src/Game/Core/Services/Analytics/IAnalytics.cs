namespace LanternRoad.Core.Services;

/// <summary>
/// Where events go. It may be called on any thread, also before its start-up has ended. Values are texts or doubles.
/// </summary>
public interface IAnalytics
{
    /// <summary>Whether the service is available.</summary>
    Task<bool> CheckDependencies();

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    /// <summary>The second channel, which counts logins apart from the game's events.</summary>
    void LogCustomEvent(string name, IReadOnlyList<KeyValuePair<string, object>> values);
}
