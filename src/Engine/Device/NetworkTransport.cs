using System.Net;

namespace LanternRoad.Engine.Device;

/// <summary>Real HTTP, off the main thread.</summary>
public sealed class NetworkTransport : IHttpTransport, IDisposable
{
    // Made by the first request, on a worker: the first client of a process costs some tens of milliseconds to make.
    private readonly Lazy<HttpClient> _client = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, Proxy = new LoopbackIsDirect() })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });

    /// <summary>The answer always comes: a request that fails in a way of its own is logged, and answered as one that got none.</summary>
    public void Send(HttpRequest request, Action<HttpReply> answer) => Task.Run(async () =>
    {
        HttpReply reply;
        try
        {
            reply = await SendAsync(request);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            reply = HttpReply.NoAnswer(error.Message);
        }
        answer(reply);
    });

    public async Task<HttpReply> SendAsync(HttpRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            return HttpReply.NoAnswer("The address is not valid.");

        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(request.TimeoutSeconds));
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var message = Compose(request, url);
                using var response = await _client.Value.SendAsync(message, timeout.Token).ConfigureAwait(false);
                var status = (int)response.StatusCode;

                // A form is never sent twice, nor to another address than the one asked for.
                var follows = status is >= 300 and < 400 && request.Form is null && redirects < request.RedirectLimit;
                if (!follows || response.Headers.Location is not { } next)
                    return new HttpReply(status, await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false));
                url = new Uri(url, next);
            }
        }
        catch (OperationCanceledException)
        {
            return HttpReply.NoAnswer("The request timed out.");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or ObjectDisposedException or NotSupportedException)
        {
            return HttpReply.NoAnswer(error.Message);
        }
    }

    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private static HttpRequestMessage Compose(HttpRequest request, Uri url)
    {
        var method = request.Form is not null ? HttpMethod.Post : request.HeadOnly ? HttpMethod.Head : HttpMethod.Get;
        var message = new HttpRequestMessage(method, url);
        if (request.Form is not null)
            message.Content = new FormUrlEncodedContent(request.Form);
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);
        return message;
    }

    /// <summary>The system's proxy, except for this machine: a proxy could not reach the built-in server.</summary>
    private sealed class LoopbackIsDirect : IWebProxy
    {
        public ICredentials? Credentials { get; set; }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
