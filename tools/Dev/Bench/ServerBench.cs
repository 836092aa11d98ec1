/*
 * Measures the 99th percentile of a savegoods request sent over HTTP, then that of a one-row
 * SQLite update in the same data folder. The game stays open for both, since its server answers
 * the requests and its folder holds the second database.
 */
using System.Text.Json;
using LanternRoad.Server;
using LanternRoad.Server.Api;
using Microsoft.Data.Sqlite;

namespace LanternRoad.Dev.Bench;

/// <summary>Times an action over real HTTP, beside the bare commit that it cannot be faster than.</summary>
internal static class ServerBench
{
    public static void Run()
    {
        using var game = GameHarness.BootAsPlayer(PreparedPlayer.GiveSomeOfEverything);
        Report.Print("action_p99_ms", TimeActions(game.Server).P99());
        Report.Print("bare_commit_p99_ms", TimeCommits(game.DataDir).P99());
    }

    private static double[] TimeActions(GameServer server)
    {
        using var network = new NetworkTransport();
        var key = JsonDocument.Parse(server.Api.GetConfig(server.Token, "").Body).RootElement.GetProperty("apiKey").GetString();
        var url = new Uri(new Uri(server.ConfigUrl), GameApi.ActionPath).ToString();
        var form = FormFields.Of("apiKey", key).With("method", "savegoods").With("user_id", PreparedPlayer.Id)
            .With("goods_type", 1);
        return Timings.Take(round =>
        {
            // Blocking on the result puts the whole reply inside the timed round, and a failed
            // reply stops the bench instead of being counted as a fast one.
            var reply = network.SendAsync(new HttpRequest(url) { Form = [.. form.With("goods_value", round)] }).Result;
            if (!reply.IsSuccess)
                throw new InvalidOperationException($"The server answered {reply.Status}: {reply.Text}");
        });
    }

    private static double[] TimeCommits(string folder)
    {
        // Without pooling, disposing the connection really closes bare.db.
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "bare.db"), Pooling = false };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE counter AS SELECT 0 AS value";
        command.ExecuteNonQuery();
        // No transaction is opened, so each execution commits by itself, and synchronous = FULL
        // makes that commit wait for the log to be synced.
        command.CommandText = "UPDATE counter SET value = value + 1";
        return Timings.Take(_ => command.ExecuteNonQuery());
    }
}
