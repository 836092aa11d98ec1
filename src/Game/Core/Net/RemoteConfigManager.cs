namespace LanternRoad.Core.Net;

/// <summary>Where the server is and the key that it wants, fetched once at start-up.</summary>
public static class RemoteConfigManager
{
    const int RedirectLimit = 5;

    static RemoteConfigData? config;

    public static bool IsReady => config != null;
    public static string? ApiKey => config?.apiKey;
    public static string? BaseUrl => config?.baseUrl;
    public static string? FileListApiUrl => config?.fileListApiUrl;

    /// <summary>Ends when the configuration is stored or the attempt has failed; a failure stores nothing and says nothing.</summary>
    public static Steps Load(string? configUrl)
    {
        if (string.IsNullOrWhiteSpace(configUrl))
            yield break;

        var separator = configUrl.Contains('?') ? '&' : '?';
        var call = new HttpCall(new HttpRequest($"{configUrl}{separator}token={Uri.EscapeDataString(GamePlatform.Current.ConfigToken)}")
        {
            RedirectLimit = RedirectLimit,
            Headers =
            [
                new("Accept", "application/json"),
                new("Cache-Control", "no-cache"),
                new("Pragma", "no-cache"),
                new("User-Agent", $"Mozilla/5.0 (compatible; LanternRoad/{App.Version})"),
            ],
        });
        yield return Wait.For(call);

        if (call.Reply.Status == 200)
            config = GameJson.Read<RemoteConfigData>(call.Reply.Text.Trim().Trim(GameJson.ByteOrderMark)) ?? config;
    }
}

/// <summary>The remote configuration as the server sends it; a missing member is null.</summary>
public sealed class RemoteConfigData
{
    public string? apiKey { get; set; }
    public string? baseUrl { get; set; }
    public string? fileListApiUrl { get; set; }
}
