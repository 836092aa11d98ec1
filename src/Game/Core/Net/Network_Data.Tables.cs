namespace LanternRoad.Core.Net;

// Downloads newer table files into the cache. The game reads only its built-in tables, so nothing starts this.
public sealed partial class Network_Data
{
    public const string PlayerPrefsVersionKey = "TableVersion";

    private const int AttemptsPerFile = 2;
    private const float RetryPauseSeconds = 1;

    /// <summary>The files, or the list request, that the latest download could not get.</summary>
    public static List<string> failedFiles => field ??= [];

    /// <summary>
    /// Inside the player's own folder: in a shared temporary folder, others could plant links to write through.
    /// </summary>
    public static string? TableCacheFolder => App.DataDir is { } folder ? Path.Combine(folder, "cache", "Table") : null;

    public static string GetFileListUrl(string version) => $"{RemoteConfigManager.BaseUrl}/ftp/{Uri.EscapeDataString(version)}/";

    public Steps InitTableDownload(string serverVersion)
    {
        var prefs = PlayerPrefsManager.Instance;
        if (prefs.HasKey(PlayerPrefsVersionKey) && prefs.GetString(PlayerPrefsVersionKey) == serverVersion)
            yield break;

        yield return Wait.For(DownloadTableFilesByVersion(serverVersion));
        if (failedFiles.Count == 0)
            prefs.SetString(PlayerPrefsVersionKey, serverVersion);
    }

    public Steps DownloadTableFilesByVersion(string version)
    {
        failedFiles.Clear();
        var call = new HttpCall(new HttpRequest(RemoteConfigManager.FileListApiUrl ?? ""));
        yield return Wait.For(call);

        // The list may arrive as a quoted string with its own quotes escaped.
        var json = call.Reply.Text.Trim(GameJson.ByteOrderMark).Replace("\\\"", "\"").Trim('"');
        if (!call.Reply.IsSuccess || GameJson.Read<FileListWrapper>(json)?.files is not { } names)
        {
            failedFiles.Add(call.Reply.Error ?? "The file list could not be read.");
            yield break;
        }

        foreach (var name in names)
        {
            if (IsBareFileName(name) && TableCacheFolder is { } folder)
                yield return Wait.For(DownloadFile(GetFileListUrl(version) + Uri.EscapeDataString(name), folder, name));
            else
                failedFiles.Add(name ?? "");
        }
    }

    private static bool IsBareFileName([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name) && name is not ("." or "..") && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;

    private static Steps DownloadFile(string url, string folder, string name)
    {
        for (var attempt = 0; attempt < AttemptsPerFile; attempt++)
        {
            var call = new HttpCall(new HttpRequest(url));
            yield return Wait.For(call);
            if (call.Reply.IsSuccess)
            {
                Directory.CreateDirectory(folder);
                PlainFile.WriteWhole(Path.Combine(folder, name), file => file.Write(call.Reply.Bytes));
                yield break;
            }

            yield return Wait.Seconds(RetryPauseSeconds);
        }

        failedFiles.Add(name);
    }

    /// <summary>The server's list of table files.</summary>
    public sealed record FileListWrapper(string?[]? files);
}
