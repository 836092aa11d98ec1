/*
 * Carries a short burst of movement in the air. TryDash checks the conditions and pays, BeginDash
 * swaps gravity and sets the velocity, and UpdateDash rewrites that velocity with each call until
 * the timer runs out, the player steers against it, or AssistGrab catches a platform. CutDash
 * gives gravity back and is shared by EndDash, the wall jump, a landing and a grab, so it must run
 * before another move saves or changes the gravity scale.
 */
namespace DashGame.Managers;

// The dash through the air, and the wall jump that it turns into at a wall.
public sealed partial class GameManager
{
    private const float dashStaminaCost = 1;
    private const float ShortestDash = 0.02f;

    public bool dashEnabled = true;
    public float dashSpeed = 12;

    /// <summary>A dash first stops the vertical motion; its own velocity then replaces all of it anyway.</summary>
    public bool dashCancelVerticalVelocity = true;
    public float dashDuration = 0.18f;
    public float dashCooldown = 0.35f;
    public float dashGravityScale;
    public float dashMinInputMag = 0.15f;
    public bool enableWallJump = true;
    public float wallJumpDelay = 0.1f;

    /// <summary>An impulse.</summary>
    public float wallJumpForce = 100;

    /// <summary>The share of straight up in a wall jump's direction.</summary>
    public float wallJumpUpBlend = 0.7f;

    private bool _isDashing;
    private float _dashTimer;
    private float _dashCooldownTimer;
    private Vector2 _dashDir = Vector2.UnitX;
    /// <summary>
    /// Shared with the grab, which stores gravity here too; one must give it back before the other
    /// saves its own.
    /// </summary>
    private float _savedGravity = 1;
    private bool _wallJumpInProgress;

    public void OnEnterWallTrigger(Vector2 wallNormal)
    {
        if (enableWallJump && _isDashing && !_deathLocked && !_wallJumpInProgress)
            StartRoutine(CoWallJump(wallNormal));
    }

    /// <summary>
    /// Returns true when the press is used up; PressAction tries an air jump only on false, as when
    /// no direction is held.
    /// </summary>
    private bool TryDash(Vector2 input)
    {
        if (!dashEnabled)
            return false;
        if (_isDashing)
        {
            SpeedX = 0;
            EndDash();
            return true;
        }
        // Stamina comes last because the test itself spends it; a dash refused for cooldown or
        // weak input costs nothing.
        if (_dashCooldownTimer > 0 || input.Length() < dashMinInputMag || !TrySpendStamina(dashStaminaCost))
            return false;
        BeginDash(input.Normalized());
        return true;
    }

    // The charge shows only in the animation and the camera's tremble; these hooks for a gauge do nothing.
    public void ShowJumpGauge()
    {
    }

    public void HideJumpGauge()
    {
    }

    public void UpdateJumpGauge(float normalized01, bool visible)
    {
    }

    private void BeginDash(Vector2 direction)
    {
        StopCharging();
        // A grab must restore its own saved gravity first, or the hanging gravity would be stored
        // below as the normal one.
        ReleaseGrab(drop: true);
        (_isDashing, _dashDir, inAir) = (true, direction, true);
        (_dashTimer, _dashCooldownTimer) = (MathF.Max(ShortestDash, dashDuration), dashCooldown);
        (_savedGravity, playerBody.GravityScale) = (playerBody.GravityScale, dashGravityScale);
        if (dashCancelVerticalVelocity)
            playerBody.Velocity = playerBody.Velocity with { Y = 0 };
        playerBody.Velocity = direction * dashSpeed;
        if (!string.IsNullOrEmpty(dashTriggerName))
        {
            animator.ClearTrigger(dashTriggerName);
            animator.SetTrigger(dashTriggerName);
        }
        if (!string.IsNullOrEmpty(dashStateName))
            animator.Play(dashStateName);
        Play(Sounds.Swing);
        SetMove(0);
        SetJump(JumpPhase.Rising);
    }

    private void UpdateDash()
    {
        if (!_isDashing)
            return;
        _dashTimer -= Clock.Delta;
        var heading = MathF.Abs(_dashDir.X) < 0.01f ? SpeedX : _dashDir.X;
        if (IsCounterSteer(_lastInputH, heading, least: 0.25f))
        {
            CancelDash(keptVelocity: 0);
            return;
        }
        playerBody.Velocity = _dashDir * dashSpeed;
        AssistGrab();
        // AssistGrab may have started a grab and cut the dash; without this second check EndDash
        // would pick a jump phase for a hanging player.
        if (_isDashing && _dashTimer <= 0)
            EndDash();
    }

    /// <param name="keptVelocity">A share, 0..1.</param>
    private void CancelDash(float keptVelocity)
    {
        playerBody.Velocity *= keptVelocity;
        if (keptVelocity < 1)
            _dashDir = Vector2.Zero;
        // The velocity is scaled before this call because EndDash chooses by SpeedY; the phase it
        // picks is then replaced by Falling.
        EndDash();
        SetMove(0);
        SetJump(JumpPhase.Falling);
    }

    private void EndDash()
    {
        CutDash();
        inAir = !IsGroundedReliable();
        if (!inAir)
        {
            SetJump(JumpPhase.Grounded);
            SetMoveBySpeed();
        }
        else if (SpeedY <= descendVyThreshold)
        {
            SetJump(JumpPhase.Falling);
            ForceToFallingState(FallFade);
        }
        else
        {
            SetJump(SpeedY > ascendVyThreshold ? JumpPhase.Rising : JumpPhase.Apex);
        }
    }

    private void CutDash()
    {
        // Without a dash, _savedGravity may be out of date or belong to a grab, so it must not be
        // written back.
        if (!_isDashing)
            return;
        _isDashing = false;
        playerBody.GravityScale = _savedGravity;
    }

    private Steps CoWallJump(Vector2 wallNormal)
    {
        _wallJumpInProgress = true;
        CutDash();
        if (!string.IsNullOrEmpty(wallJumpStateName))
            animator.Play(wallJumpStateName);
        try
        {
            yield return Wait.Seconds(wallJumpDelay);
        }
        finally
        {
            // Also when the routine is stopped while it waits.
            _wallJumpInProgress = false;
        }

        // The player may have died or caught a platform during the delay.
        if (_deathLocked || IsPlayerGrabbingOrPulling)
            yield break;
        playerBody.Halt();
        // With a normal of (1, 0) and a blend of 0.7 the mix is (0.3, 0.7), normalized to about
        // (0.39, 0.92), so a force of 100 kicks about 39 sideways and 92 up.
        playerBody.Kick(Vector2.Lerp(wallNormal.Normalized(), Vector2.UnitY, wallJumpUpBlend).Normalized() * wallJumpForce);
        inAir = true;
        ShowTakeoff();
    }
}
