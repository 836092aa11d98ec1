using System.Text;

namespace LanternRoad.Harness;

/// <summary>
/// Real HTTP to the real server, waited for on the spot, so that each reply arrives in the next frame on every run.
/// A test can make it delay, drop and fail actions, by name or all of them.
/// </summary>
public sealed class TestNetwork : IHttpTransport, IDisposable
{
    /// <summary>Stands for every request, in place of an action's name.</summary>
    public const string Any = "*";

    private const float PatientSeconds = 300;

    private readonly NetworkTransport _network = new();
    private readonly Dictionary<string, Action<HttpRequest, Action<HttpReply>>> _faults = [];
    private readonly List<Action> _held = [];

    /// <summary>The fields of each action that the game has sent, whatever became of it.</summary>
    public List<Dictionary<string, string>> Sent { get; } = [];

    public List<Dictionary<string, string>> SentAs(string action) => Sent.FindAll(fields => fields["method"] == action);

    /// <summary>The action never reaches the server, and the game gets no answer.</summary>
    public void Drop(string action = Any) => _faults[action] = (_, answer) => answer(HttpReply.NoAnswer("Dropped."));

    /// <summary>The server applies the action, and the game gets no answer.</summary>
    public void LoseReplies(string action = Any) =>
        _faults[action] = (request, answer) => answer(Forward(request) with { Status = 0, Bytes = [] });

    /// <summary>
    /// Lets the first <paramref name="answered"/> requests of these actions through, as a game that stops then would have
    /// had them. The server applies the next one and its answer never comes (<paramref name="applied"/>), or it is never
    /// sent; no later one is sent.
    /// </summary>
    public void StopAfter(int answered, bool applied, params string[] actions)
    {
        var seen = 0;
        foreach (var action in actions)
        {
            _faults[action] = (request, answer) =>
            {
                if (++seen <= answered)
                    answer(Forward(request));
                else if (seen == answered + 1 && applied)
                    Forward(request);
            };
        }
    }

    /// <summary>The action never reaches the server, and the game gets this answer.</summary>
    public void Answer(string action, int status, string body = "") =>
        _faults[action] = (_, answer) => answer(new HttpReply(status, Encoding.UTF8.GetBytes(body)));

    public void Fail(string action = Any) => Answer(action, 500);

    /// <summary>The action waits, unsent, for <see cref="Restore"/>.</summary>
    public void Delay(string action = Any) => _faults[action] = (request, answer) => _held.Add(() => answer(Forward(request)));

    /// <summary>
    /// The action reaches the server at once, and its answer lands whenever the server gives it, the frames going on
    /// meanwhile: for a server that takes its time.
    /// </summary>
    public void AnswerWhenReady(string action = Any) =>
        _faults[action] = (request, answer) => Task.Run(() => answer(Forward(request)));

    /// <summary>Ends every fault and lets the delayed actions through.</summary>
    public void Restore(bool newestFirst = false)
    {
        _faults.Clear();
        if (newestFirst)
            _held.Reverse();
        _held.ForEach(send => send());
        _held.Clear();
    }

    public void Send(HttpRequest request, Action<HttpReply> answer)
    {
        var fields = request.Form?.ToDictionary();
        if (fields is not null)
            Sent.Add(fields);

        if ((_faults.GetValueOrDefault(fields?["method"] ?? Any) ?? _faults.GetValueOrDefault(Any)) is { } fault)
            fault(request, answer);
        else
            answer(Forward(request));
    }

    public void Dispose() => _network.Dispose();

    // Frames wait for the reply anyway, so the game's own time limit would only fail runs on a busy machine.
    private HttpReply Forward(HttpRequest request) =>
        Task.Run(() => _network.SendAsync(request with { TimeoutSeconds = Math.Max(request.TimeoutSeconds, PatientSeconds) })).Result;
}
