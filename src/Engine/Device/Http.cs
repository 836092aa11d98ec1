using System.Text;

namespace LanternRoad.Engine.Device;

/// <summary>A GET, or with <see cref="Form"/> a URL-encoded POST.</summary>
public sealed record HttpRequest(string Url)
{
    public IReadOnlyList<KeyValuePair<string, string>>? Form { get; init; }
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>Asks for the status alone: a HEAD in place of the GET.</summary>
    public bool HeadOnly { get; init; }

    public float TimeoutSeconds { get; init; } = 10;
    public int RedirectLimit { get; init; } = 8;
}

/// <summary>What came back. With no answer at all, <see cref="Status"/> is 0 and <see cref="Error"/> says why.</summary>
public sealed record HttpReply(int Status, byte[] Bytes, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
    public bool IsSuccess => Status is >= 200 and < 300;

    public static HttpReply NoAnswer(string error) => new(0, [], error);
}

/// <summary>Carries a request and answers it exactly once, on any thread and at any time.</summary>
public interface IHttpTransport
{
    void Send(HttpRequest request, Action<HttpReply> answer);
}

public static class Http
{
    /// <summary>Sends a request. <paramref name="done"/> runs once, on the main thread, and never inside this call.</summary>
    public static void Send(HttpRequest request, Action<HttpReply> done)
    {
        var runtime = Runtime.Current;
        if (runtime.Host.Http is { } transport)
            transport.Send(request, Answer);
        else
            Answer(HttpReply.NoAnswer("There is no network."));

        void Answer(HttpReply reply) => runtime.MainThread.Post(() => done(reply));
    }
}
