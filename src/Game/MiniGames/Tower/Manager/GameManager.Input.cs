namespace DashGame.Managers;

// The pad only sets flags; the next frame acts on them, a press before a release.
public sealed partial class GameManager
{
    private bool _btnLeftHeld;
    private bool _btnRightHeld;
    private bool _ectsPressed;
    private bool _ectsReleased;
    private float _lastInputH;

    /// <summary>-1, 0 or 1; 0 while a jump is being charged.</summary>
    public float LastInputH => _lastInputH;

    private int HeldDirection => (_btnRightHeld ? 1 : 0) - (_btnLeftHeld ? 1 : 0);

    public static bool IsPointerOverUI() => UiPointer.IsOverUi;

    public void OnLeftDown() => _btnLeftHeld = true;

    public void OnLeftUp() => _btnLeftHeld = false;

    public void OnRightDown() => _btnRightHeld = true;

    public void OnRightUp() => _btnRightHeld = false;

    public void OnEctsDown() => _ectsPressed |= !_deathLocked;

    public void OnEctsUp() => _ectsReleased |= !_deathLocked;

    /// <summary>What the action button does depends on where the player is.</summary>
    public void OnJumpButtonDown()
    {
        if (_isGrabbing && !_isPulling)
            StartPullUp();
        else if (inAir && !TryDash(new Vector2(HeldDirection, 0)))
            TryAirJump();
        else if (!inAir && chargedJumpEnabled)
            BeginCharge();
    }

    public void OnJumpButtonUp() => ReleaseCharge();

    private void HandleInput()
    {
        if (!started && (_btnLeftHeld || _btnRightHeld || _ectsPressed))
            BeginClimb();
        if (_ectsPressed && _isDashing)
            CancelDash(keptVelocity: 1);
        else if (_ectsPressed)
            OnJumpButtonDown();
        if (_ectsReleased)
            OnJumpButtonUp();
        (_ectsPressed, _ectsReleased) = (false, false);
        MoveHorizontally();
    }

    private void BeginClimb()
    {
        started = true;
        scoreManager.StartCounting();
        startPlatform.Node.SetActive(false);
        ResetGrabStartTrigger();
        SetGrab(GrabPhase.None);
        SetMoveBySpeed();
        SetJump(JumpPhase.Grounded);
        _groundedFrames = SettledFrames;
    }
}
