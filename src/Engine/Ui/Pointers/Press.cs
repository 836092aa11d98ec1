/*
 * Carries one pointer's news to a list of controls gathered once, when it goes down. Begin
 * collects them from the hit node up to the root and reports the press. MoveTo stores the new
 * position and, past the threshold, offers the drag along the list; the first taker has the others
 * cancelled. Lift reports the release, and Cancel empties the list. After Begin the list can
 * shrink but not grow.
 */
namespace LanternRoad.Engine.Ui;

/// <summary>One pointer, from going down to being lifted, and the controls that hear of it.</summary>
internal sealed class Press
{
    /// <summary>Canvas units a pointer may wander before it counts as dragging.</summary>
    private const float DragThreshold = 14;

    private readonly List<Control> _listeners;
    private bool _isCaptured;

    private Press(Pointer pointer, Node hit) => (Pointer, _listeners) = (pointer, ListenersAt(hit));

    public Pointer Pointer { get; private set; }

    public static Press Begin(int id, Vector2 position, Node hit)
    {
        var press = new Press(new Pointer(id, position, position), hit);
        press.Tell(static (control, pointer) => control.OnPointerDown(pointer));
        return press;
    }

    /// <summary>The controls that hear of a press on this node, innermost first.</summary>
    public static List<Control> ListenersAt(Node hit)
    {
        var found = new List<Control>();
        var tapTaken = false;
        for (var node = hit; node is not null; node = node.Parent)
        {
            foreach (var control in node.Components.OfType<Control>())
            {
                if (control.IsUsable && !(control.TakesTaps && tapTaken))
                    found.Add(control);
                // Set even by an unusable control, so a disabled button inside a working one still
                // keeps the tap from the outer one.
                tapTaken |= control.TakesTaps;
            }
        }

        return found;
    }

    public void MoveTo(Vector2 position)
    {
        // Runs before the position check, so a control that became unusable is cancelled even
        // while the pointer rests.
        CancelWhere(static (control, _) => !control.IsUsable, null);
        if (position == Pointer.Position)
            return;
        Pointer = Pointer with { Position = position };
        // If nobody takes the drag, _isCaptured stays false and later moves offer it again.
        if (!_isCaptured && Pointer.Travel.Length() > DragThreshold)
            OfferDrag();
        Tell(static (control, pointer) => control.OnPointerMove(pointer));
    }

    public void Lift() => Tell(static (control, pointer) => control.OnPointerUp(pointer));

    public void Cancel() => CancelWhere(static (_, _) => true, null);

    private void OfferDrag()
    {
        foreach (var control in _listeners)
        {
            if (!control.TakesDrag(Pointer))
                continue;
            _isCaptured = true;
            // This changes the list being enumerated, so the loop must return right after it.
            // PointerEvents stay in the list and hear the rest of the drag beside the taker.
            CancelWhere(static (other, taker) => other != taker && other is not PointerEvents, control);
            return;
        }
    }

    private void CancelWhere(Func<Control, Control?, bool> loses, Control? taker)
    {
        for (var i = _listeners.Count - 1; i >= 0; i--)
        {
            var control = _listeners[i];
            if (!loses(control, taker))
                continue;
            _listeners.RemoveAt(i);
            Tell(control, static (loser, pointer) => loser.OnPointerCancel(pointer));
        }
    }

    private void Tell(Action<Control, Pointer> news)
    {
        foreach (var control in _listeners)
            Tell(control, news);
    }

    private void Tell(Control control, Action<Control, Pointer> news)
    {
        if (control.Exists())
            Log.Guard(static call => call.news(call.control, call.Pointer), (news, control, Pointer));
    }
}
