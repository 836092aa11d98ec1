namespace LanternRoad.Core.Net;

// A connection test, and a version request to the bare base address. Start-up uses neither.
public sealed partial class Network_Data
{
    private const string PublicAddress = "https://example.com/";
    private const float ConnectionTimeoutSeconds = 5;

    public Steps CheckInternetConnection(Action<bool> syncResult)
    {
        var call = new HttpCall(new HttpRequest(PublicAddress) { HeadOnly = true, TimeoutSeconds = ConnectionTimeoutSeconds });
        yield return Wait.For(call);
        syncResult(call.Reply.Status == 200);
    }

    /// <summary>Blocks until the server has answered. This endpoint's code for success is 1.</summary>
    public void Request_VersionCheck(ResultCallback callback)
    {
        var text = ReturnResponse(RemoteConfigManager.BaseUrl ?? "", "checkversion");
        Logger.Log(text);
        var isAccepted = new ServerReply(text, Result.Success).Code == 1;
        callback(isAccepted ? eResult.Succeed : eResult.UnknownError, isAccepted ? text : null);
    }

    /// <summary>Blocks until the request has ended, and returns its body or what went wrong.</summary>
    public string ReturnResponse(string url, string method, Dictionary<string, string>? parameters = null)
    {
        if (Runtime.Current.Host.Http is not { } transport)
            return "";

        var answer = new TaskCompletionSource<HttpReply>();
        transport.Send(BareRequest(url, method, parameters), answer.SetResult);
        return answer.Task.Wait(TimeSpan.FromSeconds(TimeoutSeconds)) ? BodyOrError(answer.Task.Result) : "";
    }

    public void ReturnResponseAscyn(string url, string method, Dictionary<string, string>? parameters,
        Action<string> completed) =>
        Http.Send(BareRequest(url, method, parameters), reply => completed(BodyOrError(reply)));

    private static HttpRequest BareRequest(string url, string method, Dictionary<string, string>? parameters) =>
        new(url) { Form = [.. FormOf(method, null), .. parameters ?? []], TimeoutSeconds = TimeoutSeconds };

    private static string BodyOrError(HttpReply reply) => reply.IsSuccess ? reply.Text : reply.Error ?? $"HTTP {reply.Status}";
}
