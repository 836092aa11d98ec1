using System.Text.Json;
using System.Text.Json.Nodes;

namespace LanternRoad.Server.Api;

/// <summary>An HTTP status and a JSON body.</summary>
public sealed record Reply(int HttpStatus, string Body)
{
    /// <summary>The action was done; a refusal, even one sent under HTTP 200, was not.</summary>
    internal bool IsDone { get; private init; }

    /// <summary>Success; the members of <paramref name="content"/> stand beside "Status".</summary>
    internal static Reply Ok(object? content = null) => Envelope(200, 200, "OK", content) with { IsDone = true };

    internal static Reply Error(int status, string message) => Envelope(status, status, message, null);

    /// <summary>An account whose record cannot be read, in the store at <paramref name="store"/>; trying again does not help.</summary>
    internal static Reply Damaged(string store) =>
        Envelope(GameApi.DamagedRecordStatus, GameApi.DamagedRecordStatus, "The account's record is damaged", new { Damaged = store });

    /// <summary>A refusal that the player is told about: the client reads a message only under HTTP 200.</summary>
    internal static Reply Refusal(string message) => Envelope(200, 400, message, null);

    private static Reply Envelope(int httpStatus, int code, string message, object? content)
    {
        var body = content is null ? [] : JsonSerializer.SerializeToNode(content, WireJson.Options)!.AsObject();
        body.Insert(0, "Status", new JsonArray(new JsonObject { ["Code"] = code, ["Message"] = message }));
        return new Reply(httpStatus, body.ToJsonString());
    }
}
