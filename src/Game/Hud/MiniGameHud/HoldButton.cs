/*
 * Turns touches and keys into one press and release pair for a game. Build routes the pointer's
 * events to Press and Release, which change the look first and then run the handlers last given to
 * Bind. The handlers may be null, and the button then still shrinks and darkens but sends nothing.
 */
namespace LanternRoad.Hud;

/// <summary>A pad button, held until the finger lifts or slides off. Its keys count as further fingers.</summary>
public sealed class HoldButton : View
{
    private const float HeldScale = 0.92f;

    private Action? _onDown;
    private Action? _onUp;
    private Image _face = null!;

    public required Key[] HeldBy { get; init; }

    /// <summary>What the cap on the button's rim says.</summary>
    public required Words KeyName { get; init; }

    public required Node Symbol { get; init; }

    public string Face { get; init; } = "Pad_Button";

    public void Bind(Action? onDown, Action? onUp) => (_onDown, _onUp) = (onDown, onUp);

    protected override Node Build()
    {
        var keyCap = Kit.Stack(Kit.Text(KeyName).Font(Theme.CaptionSize).Tint(Theme.Ink))
            .Pad(10, 0, 10, 4).Height(38).MinWidth(38).Backed("Pad_Key").At(Anchor.Bottom, 0, -8);
        var node = Kit.Stack(Kit.Picture(out _face, Face).Holding(Symbol.Nudge(0, 10)), keyCap)
            .Pointer(out var pointer).HeldBy(HeldBy);
        pointer.Down += _ => Press();
        pointer.Up += _ => Release();
        // Sliding off ends the hold just as lifting does. Release does not check for an earlier
        // press, so an up handler must bear being run without one.
        pointer.Exited += _ => Release();
        pointer.Cancelled += _ => Release();
        return node;
    }

    /// <summary>
    /// Resets only the look and sends no release; the popup sends the button-ups to the games
    /// itself.
    /// </summary>
    protected override void OnDisable() => ShowHeld(false);

    private void Press()
    {
        ShowHeld(true);
        _onDown?.Invoke();
    }

    private void Release()
    {
        ShowHeld(false);
        _onUp?.Invoke();
    }

    private void ShowHeld(bool isHeld)
    {
        _face.Node.SetScale(isHeld ? HeldScale : 1);
        _face.Color = isHeld ? Theme.MutedText : Color.White;
    }
}
