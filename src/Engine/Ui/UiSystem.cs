/*
 * Turns the frame's touches into presses, kept by touch id, and lays out the root boxes.
 * HandleInput routes the touches first, then gives the wheel to the innermost usable scroll view
 * under the pointer that has room to scroll. A touch that begins over no widget gets no press, so
 * its later phases are ignored.
 */
namespace LanternRoad.Engine.Ui;

/// <summary>The UI's part in a frame: it routes the pointers at its start and lays out what changed at its end.</summary>
internal sealed class UiSystem : IInputService, ILayoutService
{
    private readonly Dictionary<int, Press> _presses = [];

    public static UiSystem Current => Runtime.Current.Service<UiSystem>();

    public List<Canvas> Canvases { get; } = [];

    /// <summary>The live boxes that lie in no other box.</summary>
    public List<Box> Roots { get; } = [];

    public void Layout()
    {
        for (var i = 0; i < Roots.Count; i++)
            Roots[i].LayOutNow();
    }

    public void HandleInput()
    {
        foreach (var touch in Touches.All)
            Route(touch);
        if (Touches.Wheel != 0)
            TurnWheel(Touches.Wheel);
    }

    private static void TurnWheel(float notches)
    {
        for (var node = UiPointer.HitAt(Touches.Position); node is not null; node = node.Parent)
        {
            if (node.Get<ScrollView>() is { IsUsable: true } scroll && scroll.TurnWheel(notches))
                return;
        }
    }

    private void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            if (UiPointer.HitAt(touch.Position) is { } hit)
                _presses[touch.Id] = Press.Begin(touch.Id, touch.Position, hit);
            return;
        }

        if (!_presses.TryGetValue(touch.Id, out var press))
            return;
        // Forgotten before the handlers run, while the local variable still delivers the last
        // news.
        if (!touch.IsDown)
            _presses.Remove(touch.Id);

        // An ended touch is moved to its last position before Lift, so controls judge the release
        // there.
        if (touch.Phase == TouchPhase.Cancelled)
            press.Cancel();
        else
            press.MoveTo(touch.Position);
        if (touch.Phase == TouchPhase.Ended)
            press.Lift();
    }
}
