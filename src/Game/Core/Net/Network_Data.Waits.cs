namespace LanternRoad.Core.Net;

// The requests under way, so that a wait for the server's answer shows.
public sealed partial class Network_Data
{
    /// <summary>Real seconds that a request may go unanswered before the wait shows: longer than an answer ever takes.</summary>
    public const float ShortMoment = 0.4f;

    /// <summary>When each request under way was sent, in real seconds, oldest first.</summary>
    private readonly List<float> _sentAt = [];

    /// <summary>Whether a request has waited for its answer longer than a short moment.</summary>
    public static bool IsWaitingLong =>
        InstanceSlot<Network_Data>.Value is { } network && network._sentAt.Count > 0
        && Clock.RealTime - network._sentAt[0] >= ShortMoment;

    // Also when the routine is stopped, as it is with its scene.
    private Steps Answered(HttpCall call)
    {
        var sentAt = Clock.RealTime;
        _sentAt.Add(sentAt);
        try
        {
            yield return Wait.For(call);
        }
        finally
        {
            _sentAt.Remove(sentAt);
        }
    }
}
