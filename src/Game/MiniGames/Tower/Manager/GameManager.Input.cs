namespace DashGame.Managers;

// The pad only sets flags; the next frame acts on them, a press before a release.
public sealed partial class GameManager
{
    private bool _btnLeftHeld;
    private bool _btnRightHeld;

    // The pad has no up or down in the tower; these stay false.
    private readonly bool _btnUpHeld = false;
    private readonly bool _btnDownHeld = false;
    private bool _ectsPressed;
    private bool _ectsReleased;
    private float _lastInputH;

    /// <summary>-1, 0 or 1; 0 while a jump is being charged.</summary>
    public float LastInputH => _lastInputH;

    private int HeldDirection => (_btnRightHeld ? 1 : 0) - (_btnLeftHeld ? 1 : 0);

    private int HeldVertical => Math.Min(1, (_btnUpHeld ? 1 : 0) - (_btnDownHeld ? 1 : 0));

    public static bool IsPointerOverUI() => UiPointer.IsOverUi;

    public void OnLeftDown() => _btnLeftHeld = true;

    public void OnLeftUp() => _btnLeftHeld = false;

    public void OnRightDown() => _btnRightHeld = true;

    public void OnRightUp() => _btnRightHeld = false;

    public void OnEctsDown() => _ectsPressed |= !_deathLocked;

    public void OnEctsUp() => _ectsReleased |= !_deathLocked;

    /// <summary>What the action button does depends on where the player is.</summary>
    public void OnJumpButtonDown() => PressAction(HeldDirection, v: 0);

    public void OnJumpButtonUp() => ReleaseCharge();

    private void HandleInput()
    {
        var (h, v) = (Math.Min(1, HeldDirection), HeldVertical);
        if (!started && (_btnLeftHeld || _btnRightHeld || _btnUpHeld || _btnDownHeld || _ectsPressed))
            BeginClimb();
        if (_ectsPressed)
        {
            _ectsPressed = false;
            if (_isDashing)
                CancelDash(keptVelocity: 1);
            else
                PressAction(h, v);
        }
        if (_ectsReleased)
        {
            _ectsReleased = false;
            ReleaseCharge();
        }
        MoveHorizontally(h);
    }

    private void PressAction(int h, int v)
    {
        if (_isGrabbing && !_isPulling)
            StartPullUp();
        else if (inAir && !TryDash(new Vector2(h, v)))
            TryAirJump();
        else if (!inAir && chargedJumpEnabled)
            BeginCharge();
    }

    private void BeginClimb()
    {
        if (_deathLocked)
            return;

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
