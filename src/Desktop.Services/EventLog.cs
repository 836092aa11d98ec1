using System.Text;
using System.Text.Json;

namespace LanternRoad.Desktop.Services;

/// <summary>Analytics that stay on this computer: a line of JSON for each event.</summary>
public sealed class EventLog(string path) : IAnalytics
{
    /// <summary>A log larger than this is set aside at start-up, in place of the one set aside before.</summary>
    private const long MaxBytes = 1 << 20;

    private readonly Lock _gate = new();

    /// <summary>Set once the log is found to be something other than an ordinary file, which is then left alone.</summary>
    private bool _isRefused;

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
        var line = Line(Clock.UtcNow, channel, name, parameters);
        TryFile(() =>
        {
            using var log = new StreamWriter(PlainFile.OpenToAppend(path));
            log.WriteLine(line);
        });
    }

    /// <summary>
    /// The event as one JSON object, written out by hand: the serializer's first call costs a start-up some tens of
    /// milliseconds. A value that is not a string is left to the serializer.
    /// </summary>
    private static string Line(DateTimeOffset time, string channel, string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", time);
            json.WriteString("channel", channel);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters.ToDictionary())
            {
                json.WritePropertyName(key);
                if (value is string text)
                    json.WriteStringValue(text);
                else
                    JsonSerializer.Serialize(json, value);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    // Losing an event must never disturb the game.
    private bool TryFile(Action work)
    {
        try
        {
            lock (_gate)
            {
                if (_isRefused)
                    return false;
                work();
            }
            return true;
        }
        catch (RefusedFileException refused)
        {
            _isRefused = true;
            Log.Warning($"No events are kept in this run: {refused.Message}.");
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The event log could not be written: {error.Message}");
            return false;
        }
    }
}
