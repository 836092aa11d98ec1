using System.Globalization;
using System.Text.Json;

namespace LanternRoad.Core.Player;

// The server's calendar: the daily reset and the login reward's day.
public sealed partial class UserData
{
    /// <summary>A unix time above this is in milliseconds.</summary>
    private const long LargestUnixSeconds = 1_000_000_000_000;

    private int m_rewardDay;

    /// <summary>A running count of login days; the weekly reward derives its week from it.</summary>
    public int RewardDay { get => m_rewardDay; private set => m_rewardDay = value; }

    /// <summary>
    /// Reports whether a server day began since the last call, and resets the daily missions if so. A day is reported once.
    /// </summary>
    public void UpdateTime(Action<bool>? cb) => Post("updatetime", null, reply =>
    {
        var isNewDay = IsNewDay(reply);
        if (isNewDay)
            ResetDailyMission();
        cb?.Invoke(isNewDay);
    });

    public void SaveTime(Action? cb = null) => Network_Data.Instance.PostRequest("updatetime", null, (_, result) =>
    {
        if (result == Result.Success)
            cb?.Invoke();
    });

    /// <summary>Blanks and marks that may wrap the login day's reply.</summary>
    private static readonly char[] RewardDayPadding = [GameJson.ByteOrderMark, ' ', '\n', '\r', '\t'];

    /// <summary>
    /// Advances the login day on the server; the callback gets the new day, or -1. <see cref="RewardDay"/> stays as loaded.
    /// </summary>
    public void SaveRewardDay(Action<int>? cb = null) =>
        Network_Data.Instance.PostRequest("updaterewardday", null, (text, result) =>
        {
            var reply = new ServerReply(text?.Trim(RewardDayPadding), result);
            cb?.Invoke(reply.Applied("RewardDay").AsInt() ?? -1);
        });

    public static bool IsNewDay(ServerReply reply)
    {
        var now = UnixSeconds(Number(reply["server_time_unix"]) ?? Number(reply["Time"]) ?? Date(reply["server_time_iso"]));
        var saved = UnixSeconds(long.TryParse(reply["savetime"].Text, out var time) ? time : Date(reply["savetime"]));
        return now > 0 && saved > 0 && now >= Network_Data.ComputeNextResetKstUnix(saved);

        static long? Number(JsonElement value) => value.ValueKind == JsonValueKind.Number ? (long)value.GetDouble() : null;

        static long Date(JsonElement value) =>
            DateTimeOffset.TryParse(value.Text, CultureInfo.InvariantCulture, out var date) ? date.ToUnixTimeSeconds() : 0;

        static long UnixSeconds(long time) => time > LargestUnixSeconds ? time / 1000 : time;
    }
}
