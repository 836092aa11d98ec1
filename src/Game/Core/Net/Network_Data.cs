namespace LanternRoad.Core.Net;

/// <summary>
/// The client of the game's server. Requests run side by side, and none is retried: some actions are not idempotent.
/// </summary>
public sealed partial class Network_Data : OnDemandService<Network_Data>
{
    private const string ScriptPath = "/nyxelle_api.php";
    private const float TimeoutSeconds = 10;

    /// <summary>Actions sent whose callback has not run yet; a game that ends in good order waits a moment for them.</summary>
    public int RequestsUnderWay { get; private set; }

    /// <summary>Sends one action. The callback runs exactly once, in a later frame, with the reply's text.</summary>
    public void PostRequest(string method, Dictionary<string, string>? postData, Action<string, Result>? callback)
    {
        var form = FormOf(method, postData);
        form.TryAdd("user_id", UserData.Instance.GetInstanceID());
        RequestsUnderWay++;
        StartRoutine(co_PostRequest(form, (text, result) =>
        {
            RequestsUnderWay--;
            callback?.Invoke(text, result);
        }));
    }

    /// <summary>Drops a byte-order mark, the blanks after it and anything else that stands before the first brace.</summary>
    public static string? SanitizeJson(string? raw)
    {
        if (string.IsNullOrEmpty(raw))
            return raw;

        var text = (raw[0] == GameJson.ByteOrderMark ? raw[1..] : raw).TrimStart();
        return text[Math.Max(0, text.IndexOf('{'))..];
    }

    private static Dictionary<string, string> FormOf(string method, Dictionary<string, string>? ownFields)
    {
        var form = new Dictionary<string, string>(ownFields ?? []);
        form.TryAdd("apiKey", RemoteConfigManager.ApiKey ?? "");
        form.TryAdd("method", method);
        return form;
    }

    // Without a configuration the address is not valid, which ends like any request that gets no answer.
    private Steps co_PostRequest(Dictionary<string, string> form, Action<string, Result> callback)
    {
        var call = new HttpCall(new HttpRequest(RemoteConfigManager.BaseUrl + ScriptPath)
        {
            Form = [.. form],
            TimeoutSeconds = TimeoutSeconds,
        });
        yield return Wait.For(Answered(call));

        var text = call.Reply.Status switch
        {
            409 => "User already exists",
            500 => "Internal Server Error",
            _ => call.Reply.Text,
        };
        callback(text, call.Reply.Status is 200 or 201 ? Result.Success : Result.Failed);
    }
}
