using LanternRoad.MiniGames.Runner;
using Tower = DashGame.Managers.GameManager;

namespace LanternRoad.Hud;

// What the pad's buttons do. No game keeps a button held across a change of mode, a close or the result.
public sealed partial class Popup_InGame_Joystick
{
    private long _releasedInFrame = -1;

    /// <summary>The held inputs have been released in this frame; a new frame clears it.</summary>
    private bool _forceReleasedThisFrame => _releasedInFrame == Clock.Frame;

    /// <summary>Sends every button-up to both games, at most once a frame.</summary>
    /// <param name="reason">What asked for it, for the reader of a trace; it changes nothing.</param>
    public void ForceReleaseAllHeldInputs(string reason = "")
    {
        if (_forceReleasedThisFrame)
            return;

        _releasedInFrame = Clock.Frame;
        if (Tower.Instance is { } tower)
        {
            tower.OnLeftUp();
            tower.OnRightUp();
            tower.OnEctsUp();
        }

        if (!EnsureHeroBound())
            return;

        hero!.OnLeftUp();
        hero.OnRightUp();
        hero.OnUpUp();
        hero.OnDownUp();
        hero.OnJumpButtonUp();
    }

    /// <summary>Releases the pad and unbinds it.</summary>
    public void SafeClearAll()
    {
        ForceReleaseAllHeldInputs();
        foreach (var button in PadButtons)
        {
            ClearOnClick(button);
            RemoveAllTriggers(button);
        }
    }

    /// <summary>Makes the button send <paramref name="onDown"/> on a press and <paramref name="onUp"/> when the press ends.</summary>
    public void BindHoldButton(HoldButton? button, Action? onDown, Action? onUp) => button?.Bind(onDown, onUp);

    /// <summary>The same as <see cref="BindHoldButton"/>.</summary>
    public void AddHoldHandlers(HoldButton? button, Action? onDown, Action? onUp) => BindHoldButton(button, onDown, onUp);

    /// <summary>Does nothing: a pad button is held, never clicked.</summary>
    public void ClearOnClick(HoldButton? button)
    {
    }

    /// <summary>A press and its end do nothing any more.</summary>
    public void RemoveAllTriggers(HoldButton? button) => button?.Bind(null, null);

    private HoldButton[] PadButtons => [leftButton, rightButton, upButton, downButton, ectsButton];

    private void BindRunnerPad(Hero runner, bool canSteer)
    {
        AddHoldHandlers(leftButton, runner.OnLeftDown, runner.OnLeftUp);
        AddHoldHandlers(rightButton, runner.OnRightDown, runner.OnRightUp);
        AddHoldHandlers(ectsButton, runner.OnJumpButtonDown, runner.OnJumpButtonUp);
        if (!canSteer)
            return;

        AddHoldHandlers(upButton, runner.OnUpDown, runner.OnUpUp);
        AddHoldHandlers(downButton, runner.OnDownDown, runner.OnDownUp);
    }

    private void BindTowerPad()
    {
        foreach (var button in new[] { leftButton, rightButton, ectsButton })
            ClearOnClick(button);
        BindHoldButton(leftButton, () => Tower.Instance?.OnLeftDown(), () => Tower.Instance?.OnLeftUp());
        BindHoldButton(rightButton, () => Tower.Instance?.OnRightDown(), () => Tower.Instance?.OnRightUp());
        BindHoldButton(ectsButton, () => Tower.Instance?.OnEctsDown(), () => Tower.Instance?.OnEctsUp());
    }
}
