using System.Text.Json;

namespace LanternRoad.Desktop.Services;

/// <summary>Analytics that stay on this computer: a line of JSON for each event.</summary>
public sealed class EventLog(string path) : IAnalytics
{
    /// <summary>A log larger than this is set aside at start-up, in place of the one set aside before.</summary>
    private const long MaxBytes = 1 << 20;

    private readonly Lock _gate = new();

    public string FilePath => path;

    public Task<bool> CheckDependencies() => Task.FromResult(TryFile(() =>
    {
        if (new FileInfo(path) is { Exists: true, Length: > MaxBytes } full)
            full.MoveTo(path + ".old", overwrite: true);
    }));

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => Append("game", name, parameters);

    public void LogCustomEvent(string name, IReadOnlyList<KeyValuePair<string, object>> values) => Append("custom", name, values);

    private void Append(string channel, string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        var line = JsonSerializer.Serialize(new { time = Clock.UtcNow, channel, name, parameters = parameters.ToDictionary() });
        TryFile(() =>
        {
            using var log = new StreamWriter(OwnerFile.Open(path, FileMode.Append));
            log.WriteLine(line);
        });
    }

    // Losing an event must never disturb the game.
    private bool TryFile(Action work)
    {
        try
        {
            lock (_gate)
                work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The event log could not be written: {error.Message}");
            return false;
        }
    }
}
