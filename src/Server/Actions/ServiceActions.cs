using LanternRoad.Server.Api;

namespace LanternRoad.Server.Actions;

/// <summary>The actions that need no account: the version gate and the clock.</summary>
internal sealed class ServiceActions(ServerOptions options)
{
    /// <summary>The game's day begins at midnight in this zone, for every player.</summary>
    private static readonly TimeSpan ResetZone = TimeSpan.FromHours(9);

    public Reply CheckVersion() => Reply.Ok(new
    {
        cversion = new[] { new { version = options.MinimumVersion, notice = "", tableversion = "" } },
    });

    public Reply GetTime()
    {
        var now = options.Time.GetUtcNow();
        var zoned = now.ToOffset(ResetZone);
        return Reply.Ok(new
        {
            server_time_unix = now.ToUnixTimeSeconds(),
            Time = now.ToUnixTimeSeconds(),
            server_time_iso = now.ToString("o"),
            server_time_kst_iso = zoned.ToString("o"),
            next_reset_kst_unix = new DateTimeOffset(zoned.Date.AddDays(1), ResetZone).ToUnixTimeSeconds(),
        });
    }
}
