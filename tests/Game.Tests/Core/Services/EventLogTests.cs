/*
 * Checks that EventLog writes one JSON line per event, equal to what JsonSerializer makes of the
 * same time, channel, name and parameters. The test logs its events under a runtime whose clock
 * stands still, then compares the whole file. The file lies in a temporary folder that Dispose
 * deletes.
 */
using System.Text.Json;
using LanternRoad.Desktop.Services;

namespace LanternRoad.Game.Tests.Core.Services;

public sealed class EventLogTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2030, 3, 4, 3, 0, 0, TimeSpan.Zero);

    private readonly string _folder = Directory.CreateTempSubdirectory("lanternroad-events-").FullName;

    /// <summary>Lines that tools reading the log already know: what the serializer made of the event's fields.</summary>
    [Fact]
    public void Each_event_is_the_line_that_the_serializer_writes_for_it()
    {
        var path = Path.Combine(_folder, "events.jsonl");
        (string Channel, string Name, KeyValuePair<string, object>[] Parameters)[] events =
        [
            ("game", "app_open", []),
            ("game", "login", [new("UID", "Zoë <\"7\"> & 'co'"), new("stage", "0")]),
            ("custom", "ad_impression", [new("value", 0.0125), new("format", AdFormat.Rewarded), new("unit", null!), new("ok", true)]),
        ];

        // The log takes its time from the runtime's clock, so the runtime has to live while events
        // are logged. 333,333 ticks are 0.0333333 seconds, which fills all seven decimals of the
        // written time.
        using (new Runtime(new Host { WallClock = new StoppedClock(Now.AddTicks(333_333)) }))
        {
            var log = new EventLog(path);
            foreach (var (channel, name, parameters) in events)
            {
                // The channel is not passed on: the method called decides which one is written.
                if (channel == "game")
                    log.LogEvent(name, parameters);
                else
                    log.LogCustomEvent(name, parameters);
            }
        }

        // Whole lines are compared, so the order of these properties matters as much as their
        // values.
        var expected = events.Select(entry => JsonSerializer.Serialize(new
        {
            time = Now.AddTicks(333_333),
            channel = entry.Channel,
            name = entry.Name,
            parameters = entry.Parameters.ToDictionary(),
        }));
        Assert.Equal(expected, File.ReadAllLines(path));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private sealed class StoppedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
