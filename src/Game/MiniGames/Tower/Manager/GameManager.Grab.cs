namespace DashGame.Managers;

// Catching a platform's end and hanging from it. A direction of -1 is its left face, and 1 its right.
public sealed partial class GameManager
{
    private const float grabMaxAscendVy = 7;
    private const float grabHangOffsetY = -0.15f;
    private const float pullOverOffsetX = 0.15f;
    private const float pullOverOffsetY = 0.48f;
    private const float dashGrabRange = 0.3f;

    /// <summary>How squarely a face must oppose a dash to be caught.</summary>
    private const float LeastOpposition = 0.2f;

    public bool enableWallGrab = true;
    public float wallGrabGravityScale;
    public float wallSlideMaxSpeed = 1.5f;
    public bool freezeXWhileGrab = true;
    public float grabHangOffsetX = 0.15f;
    public bool clampGrabYToObstacle = true;
    private const float grabYClampMargin = 0;
    public float pullDuration = 0.28f;

    private readonly List<CastHit> _hits = [];
    private bool _isGrabbing;
    private bool _isPulling;
    private int _grabDir;
    private float _lockedWallX;
    private MotionLocks _constraintsBeforeGrab;
    private Node? _grabAnchor;
    private Obstacle? _grabObstacle;

    public bool IsPlayerGrabbingOrPulling => _isGrabbing || _isPulling;

    public void TryBeginWallGrab(int dir, float wallX, Obstacle src)
    {
        var facesIt = dir != 0 && dir < 0 == _facingRight;
        if (!facesIt || _deathLocked || IsPlayerGrabbingOrPulling || !inAir || SpeedY > grabMaxAscendVy)
            return;
        CutDash();
        StopCharging();
        (_isGrabbing, _grabDir, _lockedWallX) = (true, dir, wallX);
        (_savedGravity, _constraintsBeforeGrab) = (playerBody.GravityScale, playerBody.Locks);
        playerBody.GravityScale = wallGrabGravityScale;
        if (freezeXWhileGrab)
            playerBody.Locks |= MotionLocks.X;

        AttachTo(src);
        Hang();
        SetGrab(GrabPhase.Hanging);
        FireGrabStartTrigger();
        HideRunningEffects();
    }

    public void ForceReleaseIfParentedFrom(Obstacle src)
    {
        if (_grabObstacle == src)
            ReleaseGrab(drop: true);
    }

    /// <summary>Puts a hanging player back in place, or drops it when its platform has gone.</summary>
    public void UpdateWallGrabState()
    {
        if (_deathLocked)
            return;
        if (!_grabObstacle.Exists() || !_grabObstacle.Node.ActiveInTree)
        {
            ReleaseGrab(drop: true);
            return;
        }
        if (clampGrabYToObstacle)
        {
            var (bounds, place) = (_grabObstacle.solidCol.WorldBounds, _grabAnchor!.Position);
            place.Y = Math.Clamp(place.Y - grabHangOffsetY, bounds.Min.Y + grabYClampMargin, bounds.Max.Y - grabYClampMargin)
                + grabHangOffsetY;
            _grabAnchor.Position = place;
        }
        Hang();
    }

    private void AssistGrab()
    {
        var dir = _dashDir.X > 0 ? -1 : 1;
        PhysicsWorld.Current.SweepCircleAll(player.Position, dashGrabRange, _dashDir, dashGrabRange, _hits, groundMask);
        foreach (var hit in _hits)
        {
            if (hit.Normal.X * dir < LeastOpposition || hit.Collider.Node.GetAbove<Obstacle>() is not { } platform)
                continue;
            TryBeginWallGrab(dir, platform.FaceX(dir), platform);
            return;
        }
    }

    // The anchor rides on the platform, and so the player does.
    private void AttachTo(Obstacle platform)
    {
        _grabObstacle = platform;
        _grabAnchor = platform.Node.AddChild("GrabAnchor");
        _grabAnchor.Position = platform.solidCol.WorldBounds.Center + new Vector2(0, grabHangOffsetY);
        player.SetParent(_grabAnchor, keepWorldPose: true);
    }

    private void Hang()
    {
        playerBody.Velocity = new Vector2(0, wallGrabGravityScale > 0 ? MathF.Max(SpeedY, -wallSlideMaxSpeed) : 0);
        playerBody.Position = new Vector2(_lockedWallX + _grabDir * MathF.Abs(grabHangOffsetX), _grabAnchor!.Position.Y);
        SetMove(0);
    }

    private void Detach()
    {
        if (_grabAnchor is null)
            return;
        player.SetParent(spaceRoot, keepWorldPose: true);
        player.LocalRotation = 0;
        _grabAnchor.Destroy();
        (_grabAnchor, _grabObstacle) = (null, null);
    }

    private void StartPullUp()
    {
        if (_deathLocked || !IsInState(grabbingStateName))
            return;
        SetGrab(GrabPhase.PullingUp);
        ResetGrabStartTrigger();
        _isPulling = true;
        playerBody.Halt();
        playerBody.GravityScale = 0;

        // A moving platform has carried its face along since the grab.
        _lockedWallX = _grabObstacle!.FaceX(_grabDir);
        Detach();
        StartRoutine(CoPullUp());
    }

    private Steps CoPullUp()
    {
        var start = playerBody.Position;
        var end = new Vector2(_lockedWallX - _grabDir * pullOverOffsetX, start.Y + pullOverOffsetY);
        for (var elapsed = 0f; elapsed < pullDuration && _isPulling;)
        {
            elapsed += Clock.Delta;
            var eased = 1 - MathF.Cos(Numbers.Clamp01(elapsed / pullDuration) * MathF.PI / 2);
            playerBody.Position = Vector2.Lerp(start, end, eased);
            yield return Wait.NextFrame;
        }
        if (!_isPulling)
            yield break;
        playerBody.Position = end;
        ReleaseGrab(drop: false);
        _takeoffIgnoreTimer = 0;
        StandOnGround();
    }

    private void ReleaseGrab(bool drop)
    {
        if (!IsPlayerGrabbingOrPulling)
            return;
        (_isGrabbing, _isPulling) = (false, false);
        Detach();
        (playerBody.GravityScale, playerBody.Locks) = (_savedGravity, _constraintsBeforeGrab);
        ResetGrabStartTrigger();
        SetGrab(GrabPhase.None);
        inAir |= drop;
        SetJump(drop ? JumpPhase.Falling : JumpPhase.Grounded);
    }
}
