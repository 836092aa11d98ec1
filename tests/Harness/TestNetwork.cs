namespace LanternRoad.Harness;

/// <summary>Real HTTP to the real server, waited for on the spot, so that each reply arrives in the next frame on every run.</summary>
public sealed class TestNetwork : IHttpTransport, IDisposable
{
    private readonly NetworkTransport _network = new();

    public void Send(HttpRequest request, Action<HttpReply> answer) => answer(Task.Run(() => _network.SendAsync(request)).Result);

    public void Dispose() => _network.Dispose();
}
