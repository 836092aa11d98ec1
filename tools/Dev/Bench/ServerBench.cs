using System.Diagnostics;
using System.Text.Json;
using LanternRoad.Server;
using LanternRoad.Server.Api;
using Microsoft.Data.Sqlite;

namespace LanternRoad.Dev.Bench;

/// <summary>Times an action over real HTTP, beside the bare commit that it cannot be faster than.</summary>
internal static class ServerBench
{
    private const int WarmUps = 200;
    private const int Rounds = 1000;

    public static void Run()
    {
        using var game = GameHarness.BootAsPlayer(PreparedPlayer.GiveSomeOfEverything);
        Print("Action round trip (aim: p99 under 10 ms)", TimeActions(game.Server));
        Print("Bare SQLite commit", TimeCommits(game.DataDir));
    }

    private static double[] TimeActions(GameServer server)
    {
        using var network = new NetworkTransport();
        var key = JsonDocument.Parse(server.Api.GetConfig(server.Token, "").Body).RootElement.GetProperty("apiKey").GetString();
        var url = new Uri(new Uri(server.ConfigUrl), GameApi.ActionPath).ToString();
        var form = FormFields.Of("apiKey", key).With("method", "savegoods").With("user_id", PreparedPlayer.Id)
            .With("goods_type", 1);
        return Time(round =>
        {
            var reply = network.SendAsync(new HttpRequest(url) { Form = [.. form.With("goods_value", round)] }).Result;
            if (!reply.IsSuccess)
                throw new InvalidOperationException($"The server answered {reply.Status}: {reply.Text}");
        });
    }

    private static double[] TimeCommits(string folder)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "bare.db"), Pooling = false };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE counter AS SELECT 0 AS value";
        command.ExecuteNonQuery();
        command.CommandText = "UPDATE counter SET value = value + 1";
        return Time(_ => command.ExecuteNonQuery());
    }

    /// <summary>Milliseconds, sorted.</summary>
    private static double[] Time(Action<int> work)
    {
        var times = new List<double>();
        for (var round = 0; round < WarmUps + Rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            work(round);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return [.. times.Skip(WarmUps).Order()];
    }

    private static void Print(string name, double[] times) =>
        Console.WriteLine($"{name}: median {times[Rounds / 2]:F2} ms, p99 {times[Rounds * 99 / 100]:F2} ms");
}
