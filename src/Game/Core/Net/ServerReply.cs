using System.Text.Json;

namespace LanternRoad.Core.Net;

/// <summary>An action's reply, read defensively: a failed request or an unreadable text has code 0 and no members.</summary>
public readonly struct ServerReply(string? text, Result result)
{
    private const int AppliedCode = 200;

    /// <summary>The server's status, in HTTP and in the reply, for an action that its full disk kept it from storing.</summary>
    private const int DiskFullCode = 507;

    /// <summary>The server's status for a field that it refuses as malformed.</summary>
    private const int BadFieldCode = 400;

    private readonly JsonElement _body = result == Result.Success ? GameJson.Parse(text) : default;

    public int Code => Status.Member("Code").AsInt() ?? 0;

    public string Message => Status.Member("Message").Text ?? "Unknown";

    public bool IsApplied => Code == AppliedCode;

    /// <summary>The grant handed over a part of a store order that the server had granted already, so nothing changed.</summary>
    public bool WasHandedOverBefore => Applied("HandedOverBefore").ValueKind == JsonValueKind.True;

    /// <summary>The action was not stored because the server's disk is full; it may be stored once space is freed.</summary>
    public bool SaysDiskFull { get; } =
        result == Result.Failed && GameJson.Parse(text).Member("Status").FirstItem.Member("Code").AsInt() == DiskFullCode;

    /// <summary>
    /// Where the account's record lies when the server says that it cannot read it because it is damaged: no second try
    /// reads it. Null for any other reply.
    /// </summary>
    public string? DamagedStore { get; } = result == Result.Failed ? GameJson.Parse(text).Member("Damaged").Text : null;

    private JsonElement Status => _body.Member("Status").FirstItem;

    /// <summary>A member of the reply, whatever its code; undefined when missing.</summary>
    public JsonElement this[string name] => _body.Member(name);

    /// <summary>A member that may be merged: undefined unless the action was applied.</summary>
    public JsonElement Applied(string name) => IsApplied ? this[name] : default;

    /// <summary>
    /// Whether a failure's text says that the account does not exist, as opposed to the server being out of reach.
    /// </summary>
    public static bool SaysUserNotFound(string? text) =>
        text?.Contains("User not found", StringComparison.OrdinalIgnoreCase) ?? false;

    /// <summary>Whether a failure's text is the server's refusal of the player id itself, as malformed.</summary>
    public static bool SaysIdRefused(string? text) =>
        GameJson.Parse(text).Member("Status").FirstItem is var status && status.Member("Code").AsInt() == BadFieldCode
        && status.Member("Message").Text?.StartsWith("Field 'user_id'", StringComparison.Ordinal) == true;
}
