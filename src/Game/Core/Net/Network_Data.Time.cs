namespace LanternRoad.Core.Net;

// The server's clock. The game's day begins at midnight at UTC+9, for every player.
public sealed partial class Network_Data
{
    private const string TimeAction = "gettime";
    private const long ResetZoneSeconds = 9 * TimeSpan.SecondsPerHour;

    public void GetServerTime(Action<ServerTimeResponse?, Result>? callback) => PostRequest(TimeAction, null, (text, result) =>
    {
        if (result == Result.Failed && ServerReply.SaysUserNotFound(text))
            CoGetTimeWithoutUserId(callback);
        else
            TryParseAndReturn_GetTime(text, result, callback);
    });

    /// <summary>The first daily reset strictly after a time, in unix seconds; 0 for a time of 0 or less.</summary>
    public static long ComputeNextResetKstUnix(long serverUnixUtc) => serverUnixUtc <= 0
        ? 0
        : serverUnixUtc + TimeSpan.SecondsPerDay - (serverUnixUtc + ResetZoneSeconds) % TimeSpan.SecondsPerDay;

    public static DateTime UnixToDateTime(long unixSeconds, bool toLocal = false)
    {
        var time = DateTimeOffset.FromUnixTimeSeconds(unixSeconds);
        return toLocal ? time.LocalDateTime : time.UtcDateTime;
    }

    public static DateTime UnixToKst(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds + ResetZoneSeconds).DateTime;

    private void CoGetTimeWithoutUserId(Action<ServerTimeResponse?, Result>? callback) =>
        StartRoutine(co_PostRequest(FormOf(TimeAction, null), (text, result) => TryParseAndReturn_GetTime(text, result, callback)));

    private static void TryParseAndReturn_GetTime(string text, Result result, Action<ServerTimeResponse?, Result>? callback)
    {
        // A body that holds nothing is no fault of reading: there is simply no time in it.
        var json = SanitizeJson(text);
        if (result == Result.Success && string.IsNullOrWhiteSpace(json))
            callback?.Invoke(null, Result.Success);
        else if (result == Result.Success && GameJson.TryRead(json, out ServerTimeResponse? response))
            callback?.Invoke(response, Result.Success);
        else
            callback?.Invoke(null, Result.Failed);
    }
}
