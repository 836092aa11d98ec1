namespace LanternRoad.Core.Net;

/// <summary>A request under way, for a routine to wait for.</summary>
public sealed class HttpCall : IWaitable
{
    public HttpCall(HttpRequest request) => Http.Send(request, reply => (Reply, IsDone) = (reply, true));

    public bool IsDone { get; private set; }

    public HttpReply Reply { get; private set; } = HttpReply.NoAnswer("The request has not ended yet.");
}
