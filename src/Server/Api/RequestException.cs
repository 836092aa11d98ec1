namespace LanternRoad.Server.Api;

/// <summary>Ends an action with <see cref="Reply"/> and stores nothing of it.</summary>
internal sealed class RequestException(Reply reply) : Exception
{
    public Reply Reply { get; } = reply;

    public static RequestException BadField(string field, string fault) => new(Reply.Error(400, $"Field '{field}' {fault}"));

    public static RequestException UnknownUser() => new(Reply.Error(404, "User not found"));
}
