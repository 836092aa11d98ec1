/*
 * Takes input reports as they arrive and turns them into state that holds still until the next
 * Apply. The public methods queue touches and keys, or add up the wheel, and Apply moves these
 * into what Touches, IsDown and Changed read. A report that would hide a change not yet seen waits
 * for a later Apply, and those behind it in its queue wait too.
 */
using System.Runtime.InteropServices;

namespace LanternRoad.Engine.Input;

/// <summary>Where the host reports input. A press and its release always fall in different frames, so neither is missed.</summary>
public sealed class InputQueue
{
    private readonly Queue<Touch> _touchReports = new();
    private readonly Queue<(Key Key, bool Down)> _keyReports = new();
    private readonly List<Touch> _touches = [];
    private uint _keysDown;
    private uint _keysChanged;
    private float _wheelReported;

    /// <summary>
    /// The span looks straight into the list, so it must not be kept across Apply, which adds and
    /// removes touches.
    /// </summary>
    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);
    internal Vector2 PointerPosition { get; private set; }
    internal float Wheel { get; private set; }

    public void Press(Vector2 position, int finger = 0) => Report(finger, TouchPhase.Began, position);

    /// <summary>A move of a finger that is not down only places the pointer.</summary>
    public void Move(Vector2 position, int finger = 0) => Report(finger, TouchPhase.Moved, position);

    public void Release(Vector2 position, int finger = 0) => Report(finger, TouchPhase.Ended, position);

    public void Cancel(int finger = 0) => Report(finger, TouchPhase.Cancelled, PointerPosition);

    public void Scroll(float notches) => _wheelReported += notches;

    public void SetKey(Key key, bool down) => _keyReports.Enqueue((key, down));

    internal bool IsDown(Key key) => (_keysDown & Bit(key)) != 0;

    internal bool Changed(Key key) => (_keysChanged & Bit(key)) != 0;

    internal void Apply()
    {
        (Wheel, _wheelReported) = (_wheelReported, 0);

        _keysChanged = 0;
        // A key changes at most once per Apply: Space down and up queued together give down now
        // and up in the next call.
        while (_keyReports.TryPeek(out var next) && !Changed(next.Key))
        {
            _keyReports.Dequeue();
            // A repeat of the state already held is dropped and does not count as a change.
            if (next.Down == IsDown(next.Key))
                continue;
            _keysDown ^= Bit(next.Key);
            _keysChanged |= Bit(next.Key);
        }

        // Touches that ended were readable since the last Apply; they go first, so that the same
        // finger can begin again below.
        _touches.RemoveAll(static touch => !touch.IsDown);
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        while (_touchReports.TryPeek(out var report) && TryApply(report))
            _touchReports.Dequeue();
    }

    private static uint Bit(Key key) => 1u << (int)key;

    private void Report(int finger, TouchPhase phase, Vector2 position) =>
        _touchReports.Enqueue(new Touch(finger, phase, position, Vector2.Zero));

    private bool TryApply(Touch report)
    {
        var index = _touches.Count - 1;
        while (index >= 0 && _touches[index].Id != report.Id)
            index--;

        if (index >= 0)
        {
            var touch = _touches[index];
            // A touch that began or ended in this Apply takes nothing more; false keeps the report
            // at the head of the queue.
            if (touch.Phase is not (TouchPhase.Moved or TouchPhase.Stationary))
                return false;
            // A second press of a finger already down counts as a move. Moves add up: from 0 to 3,
            // then to 5, gives 3 + 5 - 3 = 5.
            var phase = report.Phase == TouchPhase.Began ? TouchPhase.Moved : report.Phase;
            _touches[index] = report with { Phase = phase, Delta = touch.Delta + report.Position - touch.Position };
        }
        else if (report.Phase == TouchPhase.Began)
        {
            _touches.Add(report);
        }

        if (report.Id == 0)
            PointerPosition = report.Position;
        return true;
    }
}
