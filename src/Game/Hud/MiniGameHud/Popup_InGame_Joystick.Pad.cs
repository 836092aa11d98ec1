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
    public void ForceReleaseAllHeldInputs()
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
        foreach (var button in new[] { leftButton, rightButton, upButton, downButton, ectsButton })
            button.Bind(null, null);
    }

    private void BindRunnerPad(Hero runner, bool canSteer)
    {
        leftButton.Bind(runner.OnLeftDown, runner.OnLeftUp);
        rightButton.Bind(runner.OnRightDown, runner.OnRightUp);
        ectsButton.Bind(runner.OnJumpButtonDown, runner.OnJumpButtonUp);
        if (!canSteer)
            return;

        upButton.Bind(runner.OnUpDown, runner.OnUpUp);
        downButton.Bind(runner.OnDownDown, runner.OnDownUp);
    }

    private void BindTowerPad()
    {
        leftButton.Bind(() => Tower.Instance?.OnLeftDown(), () => Tower.Instance?.OnLeftUp());
        rightButton.Bind(() => Tower.Instance?.OnRightDown(), () => Tower.Instance?.OnRightUp());
        ectsButton.Bind(() => Tower.Instance?.OnEctsDown(), () => Tower.Instance?.OnEctsUp());
    }
}
