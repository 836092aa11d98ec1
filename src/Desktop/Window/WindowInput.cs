/*
 * Turns window events into calls on the input queue, by two routes: keys come from the framework's
 * window, while the mouse and minimising come from an SDL event watch. Mouse positions pass
 * through the current letterbox into canvas units. While the window is minimised, key events are
 * dropped, and GameWindow reads the same flag to pause the game.
 */
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace LanternRoad.Desktop.Window;

/// <summary>Passes the window's events to the game. Events, not polling: a click shorter than a frame still counts.</summary>
internal sealed unsafe class WindowInput : IDisposable
{
    private readonly InputQueue _queue;
    private readonly Func<Letterbox> _letterbox;
    /// <summary>
    /// Holds the delegate for as long as SDL may call it, and lets Dispose remove the very one that
    /// was added.
    /// </summary>
    private readonly Sdl.EventWatch _watch;

    public WindowInput(Microsoft.Xna.Framework.GameWindow window, InputQueue queue, Func<Letterbox> letterbox)
    {
        (_queue, _letterbox, _watch) = (queue, letterbox, Watch);
        window.KeyDown += (_, pressed) => SetKey(pressed.Key, true);
        window.KeyUp += (_, released) => SetKey(released.Key, false);
        Sdl.AddEventWatch(_watch, 0);
    }

    public bool IsMinimized { get; private set; }

    public void Dispose() => Sdl.RemoveEventWatch(_watch, 0);

    private void SetKey(XnaKeys key, bool down)
    {
        // The engine's keys are named as the window's are.
        if (!IsMinimized && Enum.TryParse<Key>(key.ToString(), out var known))
            _queue.SetKey(known, down);
    }

    private int Watch(nint _, Sdl.Event* raised)
    {
        switch (raised->Type)
        {
            case Sdl.EventType.MouseMotion:
                _queue.Move(PositionOf(raised));
                break;
            // A press counts only on the canvas, not on the bars around it. A release counts
            // anywhere, so a drag that ends outside still ends.
            case Sdl.EventType.MouseDown when raised->Button == Sdl.Event.LeftButton && Screen.Bounds.Contains(PositionOf(raised)):
                _queue.Press(PositionOf(raised));
                break;
            case Sdl.EventType.MouseUp when raised->Button == Sdl.Event.LeftButton:
                _queue.Release(PositionOf(raised));
                break;
            case Sdl.EventType.MouseWheel:
                _queue.Scroll(raised->WheelNotches);
                break;
            case Sdl.EventType.Window when raised->Change == Sdl.WindowChange.Minimized:
                LetGoOfEverything();
                IsMinimized = true;
                break;
            case Sdl.EventType.Window when raised->Change is Sdl.WindowChange.Restored or Sdl.WindowChange.Maximized:
                IsMinimized = false;
                break;
        }
        // SDL ignores what a watch returns.
        return 0;
    }

    /// <summary>
    /// Half a pixel is added to aim at the pixel's centre: on a canvas 100 pixels wide, pixels 0
    /// and 99 land at -0.495 and 0.495 of its width.
    /// </summary>
    private Vector2 PositionOf(Sdl.Event* raised) => _letterbox().ToCanvas(new Vector2(raised->X + 0.5f, raised->Y + 0.5f));

    private void LetGoOfEverything()
    {
        // Releases seen while minimised are dropped, so whatever is held must be let go now or it
        // would stay down.
        _queue.Cancel();
        foreach (var key in Enum.GetValues<Key>())
            _queue.SetKey(key, false);
    }
}
