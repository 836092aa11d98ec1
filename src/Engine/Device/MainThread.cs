using System.Collections.Concurrent;

namespace LanternRoad.Engine.Device;

/// <summary>Brings work, and what follows an <c>await</c>, back to the thread that runs the frames.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private readonly int _threadId = Environment.CurrentManagedThreadId;

    public bool IsCurrent => Environment.CurrentManagedThreadId == _threadId;

    public void Post(Action work) => _queue.Enqueue(work);

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    internal void Pump()
    {
        // Work that is posted while pumping waits for the next frame.
        for (var waiting = _queue.Count; waiting > 0 && _queue.TryDequeue(out var work); waiting--)
            Log.Guard(work);
    }
}
