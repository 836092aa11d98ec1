/*
 * Lets the player catch a platform's side, hang there and climb over it. TryBeginWallGrab, which a
 * dash reaches through AssistGrab, checks the catch and calls BeginGrab, which saves gravity and
 * locks and hangs the player from an anchor on the platform. UpdateWallGrabState then holds it in
 * place until StartPullUp detaches it and CoPullUp moves it over the edge. ReleaseGrab ends either
 * phase and restores what BeginGrab saved.
 */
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
    /// <summary>
    /// Math.Clamp throws when its lower bound exceeds the upper, so this may not be more than half
    /// a platform's height.
    /// </summary>
    private const float grabYClampMargin = 0;
    public float pullDuration = 0.28f;

    /// <summary>How far the anchor sits beyond the platform's far face.</summary>
    private const float AnchorBeyondFace = 0.2f;

    private readonly List<CastHit> _hits = [];
    private bool _isGrabbing;
    private bool _isPulling;
    private int _grabDir;
    private float _lockedWallX;
    private MotionLocks _constraintsBeforeGrab;
    private Node? _grabAnchor;
    private Obstacle? _grabObstacle;
    private Obstacle? _currentGrabSourceObstacle;
    private float _grabAnchorY = 0.4f;
    private Rect _grabSourceBounds;

    /// <summary>Where a player goes back to when it lets go; nothing sets it, so the player goes under the space root.</summary>
    private readonly Node? _playerOriginalParent = null;

    public bool IsPlayerGrabbingOrPulling => _isGrabbing || _isPulling;

    public void TryBeginWallGrab(int dir, float wallX, Obstacle src)
    {
        // The player must look at the face: the left one, -1, is caught only while facing right.
        var facesIt = dir != 0 && dir < 0 == _facingRight;
        if (!facesIt || _deathLocked || IsPlayerGrabbingOrPulling || !inAir || SpeedY > grabMaxAscendVy)
            return;
        // Comes before BeginGrab, which would otherwise save the dash's gravity as the one to
        // restore.
        CutDash();
        StopCharging();
        _grabSourceBounds = src.solidCol.Exists() ? src.solidCol.WorldBounds : AroundPlayer;
        _currentGrabSourceObstacle = src;
        BeginGrab(dir, wallX);
    }

    public void ForceReleaseIfParentedFrom(Obstacle src)
    {
        // A pull-up has already cleared _grabObstacle, so losing the platform then does not
        // interrupt it.
        if (_grabObstacle == src)
            ReleaseGrab(drop: true);
    }

    /// <summary>Puts a hanging player back in place, or drops it when its platform has gone.</summary>
    public void UpdateWallGrabState()
    {
        // Not for use during a pull-up: Detach has cleared _grabObstacle by then, and the next
        // check would drop the player.
        if (_deathLocked)
            return;
        if (!_grabObstacle.Exists() || !_grabObstacle.Node.ActiveInTree)
        {
            ReleaseGrab(drop: true);
            return;
        }
        HoldOnWall();
        if (_grabAnchor.Exists() && clampGrabYToObstacle)
        {
            var bounds = _grabObstacle.solidCol.Exists() ? _grabObstacle.solidCol.WorldBounds : _grabSourceBounds;
            var place = _grabAnchor.Position;
            // For a platform from y 2 to y 3 the anchor is kept between 1.85 and 2.85, as the hang
            // offset of -0.15 shifts both ends.
            var y = Math.Clamp(place.Y, bounds.Min.Y + grabYClampMargin + grabHangOffsetY, bounds.Max.Y - grabYClampMargin + grabHangOffsetY);
            if (y != place.Y)
                _grabAnchor.Position = place with { Y = y };
        }
        Hang();
        SetMove(0);
    }

    private Rect AroundPlayer => Rect.Around(player.Position, Vector2.One);

    private void BeginGrab(int dir, float wallX)
    {
        if (_deathLocked)
            return;
        (_grabDir, _isGrabbing, _isPulling, _lockedWallX, inAir) = (dir, true, false, wallX, true);
        (_savedGravity, _constraintsBeforeGrab) = (playerBody.GravityScale, playerBody.Locks);
        playerBody.GravityScale = wallGrabGravityScale;
        if (freezeXWhileGrab)
            playerBody.Locks |= MotionLocks.X;
        HoldOnWall();

        var face = PhysicsWorld.Current.AtPoint(new Vector2(wallX, player.Position.Y), groundMask);
        _grabSourceBounds = face?.WorldBounds ?? AroundPlayer;
        var hitY = player.Position.Y;
        if (clampGrabYToObstacle)
            hitY = Math.Clamp(hitY, _grabSourceBounds.Min.Y + grabYClampMargin, _grabSourceBounds.Max.Y - grabYClampMargin);
        _grabAnchorY = hitY + grabHangOffsetY;

        AttachTo(_currentGrabSourceObstacle);
        SetGrab(GrabPhase.Hanging);
        FireGrabStartTrigger();
        SetMove(0);
        HideRunningEffects();
        Hang();
    }

    private void AssistGrab()
    {
        var d = _dashDir.LengthSquared() <= 1e-4f ? Vector2.UnitX : Vector2.Normalize(_dashDir);
        var mask = groundMask.Without(playerCollider.Layer);
        if (MathF.Abs(d.X) < 0.1f || mask.Bits == 0)
            return;
        PhysicsWorld.Current.SweepCircleAll(player.Position, dashGrabRange, d, dashGrabRange, _hits, mask);
        var dir = d.X > 0 ? -1 : 1;
        foreach (var hit in _hits)
        {
            var collider = hit.Collider;
            if (collider.Node.IsAtOrBelow(player) || IsSideWallCollider(collider) || collider.Node.GetAbove<Obstacle>() is not { } platform)
                continue;
            // A dash to the right has dir -1, so a left face with normal (-1, 0) scores 1 and
            // passes, while a top with (0, 1) scores 0.
            if (hit.Normal.X * dir < LeastOpposition)
                continue;
            var bounds = collider.WorldBounds;
            TryBeginWallGrab(dir, dir < 0 ? bounds.Min.X : bounds.Max.X, platform);
            return;
        }
    }

    // The anchor rides on the platform, and so the player does.
    private void AttachTo(Obstacle? platform)
    {
        if (platform is null)
            return;
        var bounds = platform.solidCol.Exists() ? platform.solidCol.WorldBounds : Rect.Around(platform.Node.Position, Vector2.One);
        var farFace = _grabDir < 0 ? bounds.Max.X + AnchorBeyondFace : bounds.Min.X - AnchorBeyondFace;
        if (!_grabAnchor.Exists())
            _grabAnchor = platform.Node.AddChild("GrabAnchor");
        _grabAnchor.SetParent(platform.Node);
        // The height comes from the platform's centre, not from where the player touched it: a
        // centre at y 3 gives 2.85. The sideways place is beyond the far face, but BeginGrab calls
        // Hang afterwards, which sets the body beside the near one.
        _grabAnchor.Position = new Vector2(farFace, bounds.Center.Y + grabHangOffsetY);
        player.SetParent(_grabAnchor, keepWorldPose: true);
        playerBody.Position = _grabAnchor.Position;
        _grabObstacle = platform;
    }

    // Placed beside the face, at the anchor's height.
    private void Hang()
    {
        var y = _grabAnchor.Exists() ? _grabAnchor.Position.Y : _grabAnchorY;
        // For a left face at x 4 the body goes to 4 - 0.15 = 3.85; for a right face there, to
        // 4.15.
        playerBody.Position = new Vector2(_lockedWallX + _grabDir * MathF.Abs(grabHangOffsetX), y);
    }

    /// <summary>
    /// With no gravity the player stays still; with some it may slide, but a falling speed of 4 is
    /// cut to 1.5.
    /// </summary>
    private void HoldOnWall() =>
        playerBody.Velocity = new Vector2(0, wallGrabGravityScale > 0 ? MathF.Max(SpeedY, -wallSlideMaxSpeed) : 0);

    private void Detach()
    {
        if (_grabAnchor is null)
            return;
        player.SetParent(_playerOriginalParent ?? spaceRoot, keepWorldPose: true);
        player.LocalRotation = 0;
        _grabAnchor.Destroy();
        (_grabAnchor, _grabObstacle) = (null, null);
    }

    private void StartPullUp()
    {
        // The animator must already show the hanging state, so a press right after the catch is
        // ignored until then.
        if (_deathLocked || !_isGrabbing || _isPulling || !IsInState(grabbingStateName))
            return;
        StopCharging();
        SetGrab(GrabPhase.PullingUp);
        ResetGrabStartTrigger();
        _isPulling = true;
        playerBody.Halt();
        playerBody.GravityScale = 0;

        // A moving platform has carried its face along since the grab.
        if (_grabObstacle.Exists())
            _lockedWallX = _grabObstacle.FaceX(_grabDir);
        // Comes after FaceX is read, since Detach clears _grabObstacle.
        Detach();
        StartRoutine(CoPullUp());
    }

    private Steps CoPullUp()
    {
        var start = playerBody.Position;
        // From a left face at x 4 this ends at x 4.15, just past the edge, and 0.48 higher than
        // the hang.
        var end = new Vector2(_lockedWallX - _grabDir * pullOverOffsetX, start.Y + pullOverOffsetY);
        for (var elapsed = 0f; elapsed < pullDuration && _isPulling;)
        {
            elapsed += Clock.Delta;
            // Starts slowly and speeds up: half the time covers about 29% of the way.
            var eased = 1 - MathF.Cos(Numbers.Clamp01(elapsed / pullDuration) * MathF.PI / 2);
            playerBody.Position = Vector2.Lerp(start, end, eased);
            yield return Wait.NextFrame;
        }
        // Something else has released the player and restored its physics; going on would move it
        // again.
        if (!_isPulling)
            yield break;
        playerBody.Position = end;
        ReleaseGrab(drop: false);
        _takeoffIgnoreTimer = 0;
        StandOnGround();
    }

    /// <param name="reason">For reading while debugging; it changes nothing.</param>
    private void ReleaseGrab(bool drop, string reason = "")
    {
        // Without a grab the saved gravity and locks are out of date and must not be written back.
        if (!IsPlayerGrabbingOrPulling)
            return;
        (_isGrabbing, _isPulling) = (false, false);
        Detach();
        (playerBody.GravityScale, playerBody.Locks) = (_savedGravity, _constraintsBeforeGrab);
        ResetGrabStartTrigger();
        SetGrab(GrabPhase.None);
        SetChargeFlag(false);
        StopChargeShake();
        // With drop false inAir stays as it was, which is true after BeginGrab; a caller that
        // stands the player up clears it afterwards.
        inAir |= drop;
        SetJump(drop ? JumpPhase.Falling : JumpPhase.Grounded);
    }
}
