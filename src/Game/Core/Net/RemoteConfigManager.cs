namespace LanternRoad.Core.Net;

/// <summary>Where the server is and the key that it wants, fetched once at start-up.</summary>
public static class RemoteConfigManager
{
    private const int RedirectLimit = 5;

    private static RemoteConfigData? _config;

    public static bool IsReady => _config != null;
    public static string? ApiKey => _config?.apiKey;
    public static string? BaseUrl => _config?.baseUrl;
    public static string? FileListApiUrl => _config?.fileListApiUrl;

    /// <summary>
    /// Ends when the configuration is stored or the attempt has failed; a failure stores nothing and says nothing.
    /// </summary>
    public static Steps Load(string? configUrl)
    {
        if (string.IsNullOrWhiteSpace(configUrl))
            yield break;

        var separator = configUrl.Contains('?') ? '&' : '?';
        var token = Uri.EscapeDataString(GamePlatform.Current.ConfigToken);
        var call = new HttpCall(new HttpRequest($"{configUrl}{separator}token={token}")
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
            _config = GameJson.Read<RemoteConfigData>(call.Reply.Text.Trim().Trim(GameJson.ByteOrderMark)) ?? _config;
    }
}

/// <summary>The remote configuration as the server sends it; a missing member is null.</summary>
public sealed class RemoteConfigData
{
    public string? apiKey { get; set; }
    public string? baseUrl { get; set; }
    public string? fileListApiUrl { get; set; }
}
