/*
 * Turns the player's motion into animator parameters, sounds and cross-fades. UpdateAnimatorPhases
 * holds Move at 0 during a dash or grab; otherwise ShowPhaseOfMotion picks a jump phase from
 * ground contact and vertical speed. The setters test _deathLocked themselves, so their callers
 * need not. SetJump also looks after _pendingJumpCo, the take-off that waits for a clip to finish.
 */
namespace DashGame.Managers;

// All that the player's animator is told. Once the climb has ended, the writers change nothing.
public sealed partial class GameManager
{
    private const float RunningMove = 5;
    private const float FallFade = 0.02f;

    public string jumpChargeBoolName = ClimberAnimation.JumpCharge;
    public string grabTriggerName = ClimberAnimation.GrabStart;
    public string dashTriggerName = ClimberAnimation.Dash;
    public string hitName = ClimberAnimation.Hit;
    public string jumpChargingStateName = ClimberAnimation.JumpCharging;
    public string dashStateName = ClimberAnimation.Dash;
    public string wallJumpStateName = ClimberAnimation.WallJump;
    public string grabbingStateName = ClimberAnimation.Grabbing;
    public string fallingStateName = ClimberAnimation.Falling;
    public string landStateName = ClimberAnimation.Land;
    public bool forceCrossFadeOnLand = true;
    public float landCrossFadeTime = 0.05f;

    /// <summary>A queued take-off waits until a clip that does not loop has played this far.</summary>
    public float queuedExitThreshold = 0.95f;

    public bool enforceExitTimeNonLooping = true;

    private Routine? _pendingJumpCo;

    private JumpPhase ShownJumpPhase => (JumpPhase)animator.GetInt(ClimberAnimation.Jump);

    private bool IsShownInFlight =>
        animator.State is ClimberAnimation.Jump or ClimberAnimation.Jumping or ClimberAnimation.Apex or ClimberAnimation.Falling;

    private bool IsClipUnfinished => animator.CurrentClip is { Loops: false } && animator.NormalizedTime < queuedExitThreshold;

    private bool IsInState(string stateName) => IsInState(animator, 0, stateName);

    /// <summary>Only the first layer is played.</summary>
    private static bool IsInState(Animator? animator, int layer, string stateName) =>
        animator.Exists() && layer == 0 && !string.IsNullOrEmpty(stateName) && animator.State == stateName;

    private void UpdateAnimatorPhases()
    {
        if (_isDashing || IsPlayerGrabbingOrPulling)
            SetMove(0);
        else
            ShowPhaseOfMotion();
    }

    private void ShowPhaseOfMotion()
    {
        // Writes the shared inAir, which SetMoveBySpeed and CoQueuedTakeoff read, so it comes
        // before the setters.
        inAir = !IsGroundedReliable();
        if (!inAir)
        {
            ShowGrounded();
            return;
        }
        SetMove(0);
        // Both thresholds belong to the apex. With 1 and -1 as an example, a speed of 1.5 is
        // rising, 1 down to -1 is the apex and -1.5 is falling.
        if (SpeedY >= descendVyThreshold)
        {
            SetJump(SpeedY > ascendVyThreshold ? JumpPhase.Rising : JumpPhase.Apex);
            return;
        }
        SetJump(JumpPhase.Falling);
        ForceToFallingState(FallFade);
    }

    private void ShowGrounded()
    {
        // Must come before SetMoveBySpeed, which reads the phase back from the animator and gives
        // 0 unless it is Grounded.
        SetJump(JumpPhase.Grounded);
        SetSJump(false);
        SetMoveBySpeed();
    }

    private void ShowTakeoff()
    {
        SetJump(JumpPhase.Takeoff);
        SetMove(0);
    }

    private void CrossFadeToLanding()
    {
        if (forceCrossFadeOnLand && !string.IsNullOrEmpty(landStateName))
            animator.CrossFade(landStateName, landCrossFadeTime);
    }

    private void ForceToFallingState(float crossFadeTime)
    {
        // Asked for on each falling frame, so without this test the fade would be started over and
        // over.
        if (!IsInState(fallingStateName))
            animator.CrossFade(fallingStateName, crossFadeTime);
    }

    private void SetMove(float value)
    {
        if (!_deathLocked)
            animator.SetFloat(ClimberAnimation.Move, value);
    }

    private void SetMoveBySpeed()
    {
        var isOnFoot = !inAir && !IsPlayerGrabbingOrPulling && ShownJumpPhase == JumpPhase.Grounded;
        if (!_isDashing)
            SetMove(isOnFoot && started && MathF.Abs(SpeedX) >= runSpeedThreshold ? RunningMove : 0);
    }

    /// <param name="reason">For reading while debugging; it changes nothing.</param>
    private void SetJump(JumpPhase value, string reason = "", bool forceImmediate = true)
    {
        if (_deathLocked)
            return;
        // Whatever phase comes now replaces a waiting take-off, which could otherwise overwrite it
        // later.
        _pendingJumpCo?.Stop();
        _pendingJumpCo = null;
        if (!forceImmediate && value == JumpPhase.Takeoff && enforceExitTimeNonLooping && IsClipUnfinished)
        {
            _pendingJumpCo = StartRoutine(CoQueuedTakeoff());
            return;
        }
        // The sounds go with the write, so a queued take-off is heard when it is shown and not
        // when it is asked for.
        if (value == JumpPhase.Takeoff)
        {
            Play(Sounds.GirlDash);
            Play(Sounds.Jump);
        }
        animator.SetInt(ClimberAnimation.Jump, (int)value);
    }

    private Steps CoQueuedTakeoff()
    {
        var state = animator.State;
        // Ends when the clip has played far enough, when another state takes over or when the
        // player is on the ground.
        while (inAir && !IsGroundedReliable() && IsInState(state) && IsClipUnfinished)
            yield return Wait.NextFrame;
        // A player who has landed meanwhile gets Grounded in place of a late take-off.
        // forceImmediate keeps its default, so this cannot queue again.
        SetJump(inAir && !IsGroundedReliable() ? JumpPhase.Takeoff : JumpPhase.Grounded);
    }

    private void SetSJump(bool isSpeedJump)
    {
        if (!_deathLocked)
            animator.SetInt(ClimberAnimation.SpeedJump, isSpeedJump ? 1 : 0);
    }

    private void SetGrab(GrabPhase value)
    {
        if (!_deathLocked)
            animator.SetInt(ClimberAnimation.Grab, (int)value);
    }

    private void FireGrabStartTrigger()
    {
        if (_deathLocked || string.IsNullOrEmpty(grabTriggerName))
            return;
        animator.ClearTrigger(grabTriggerName);
        animator.SetTrigger(grabTriggerName);
    }

    /// <summary>
    /// Has no _deathLocked test, so a leftover grab request can be taken back even after the climb
    /// has ended.
    /// </summary>
    private void ResetGrabStartTrigger()
    {
        if (!string.IsNullOrEmpty(grabTriggerName))
            animator.ClearTrigger(grabTriggerName);
    }
}
