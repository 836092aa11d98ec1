/*
 * Checks that a request is answered once, whether it is served, has no transport or cannot be
 * sent. Http.Send holds replies back for a frame of the runtime, while a NetworkTransport used
 * directly answers by itself. Faults reach the tests through the host's log, where Record queues
 * the exceptions.
 */
namespace LanternRoad.Engine.Tests.Device;

public sealed class HttpTests : IDisposable
{
    private readonly System.Collections.Concurrent.ConcurrentQueue<Exception> _thrown = [];
    private Runtime? _runtime;

    public void Dispose() => _runtime?.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reply_comes_once_in_a_later_frame_even_from_a_transport_that_answers_at_once(bool hasTransport)
    {
        _runtime = new Runtime(new Host { Http = hasTransport ? new AnswersAtOnce() : null, Log = Record });
        var replies = new List<(int Status, bool OnMainThread)>();

        // This callback throws to show that the next request is still answered and that the fault
        // is logged once.
        Http.Send(new HttpRequest("http://localhost/a"), _ => throw new InvalidOperationException("a faulty callback"));
        Http.Send(new HttpRequest("http://localhost/b"), reply => replies.Add((reply.Status, _runtime.MainThread.IsCurrent)));
        Assert.Empty(replies);

        _runtime.Frame(0.02f);
        // The second frame would reveal a reply delivered twice.
        _runtime.Frame(0.02f);
        // Without a transport in the host the reply still comes, with status 0.
        Assert.Equal([(hasTransport ? 200 : 0, true)], replies);
        Assert.Single(_thrown);
    }

    [Fact]
    public async Task A_request_that_cannot_even_be_sent_is_answered_all_the_same_and_its_fault_logged()
    {
        _runtime = new Runtime(new Host { Log = Record });
        using var transport = new NetworkTransport();
        var answered = new TaskCompletionSource<HttpReply>();

        // The timeout of -5 seconds makes the sending itself throw. The caller sees only status 0;
        // the exception goes to the running game's log.
        transport.Send(new HttpRequest("http://127.0.0.1:9/") { TimeoutSeconds = -5 }, answered.SetResult);

        // Awaited only once it has ended: this thread's context is the game's, which nothing pumps here.
        Assert.True(SpinWait.SpinUntil(() => answered.Task.IsCompleted, TimeSpan.FromSeconds(10)));
        Assert.Equal(0, (await answered.Task).Status);
        Assert.IsType<ArgumentOutOfRangeException>(Assert.Single(_thrown));
    }

    private void Record(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            _thrown.Enqueue(exception);
    }

    private sealed class AnswersAtOnce : IHttpTransport
    {
        /// <summary>
        /// Answers before Send returns, the earliest that a reply can come.
        /// </summary>
        public void Send(HttpRequest request, Action<HttpReply> answer) => answer(new HttpReply(200, []));
    }
}
