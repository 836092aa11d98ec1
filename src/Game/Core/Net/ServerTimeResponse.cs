namespace LanternRoad.Core.Net;

/// <summary>The reply to "gettime". Trust it only when <see cref="server_time_unix"/> is above 0.</summary>
public sealed class ServerTimeResponse
{
    public StatusItem[]? Status { get; set; }
    public long server_time_unix { get; set; }
    public long Time { get; set; }
    public string? server_time_iso { get; set; }
    public string? server_time_kst_iso { get; set; }

    /// <summary>Unix seconds of the next daily reset; 0 or less when the server gave none.</summary>
    public long next_reset_kst_unix { get; set; }
}

/// <summary>The status entry of a reply; code 200 means that the action was applied.</summary>
public sealed record StatusItem(int Code, string? Message);
