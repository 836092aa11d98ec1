/*
 * Launches the player upward from the ground or in the air. A press on the ground starts a charge,
 * unless the player is running and jumps at once; UpdateCharge times it, and ReleaseCharge turns
 * the time into a multiplier for JumpFromGround, which pays the stamina. Air jumps are counted and
 * paid in TryAirJump. Super jumps skip both the charge and the cost. Ground and air jumps meet in
 * Leap.
 */
namespace DashGame.Managers;

// Ground jumps, charged jumps, air jumps and super jumps.
public sealed partial class GameManager
{
    private const float jumpStaminaCost = 1;

    /// <summary>A jump's force acts for this long, whatever the physics step, so that it is as high on every device.</summary>
    private const float ForceSeconds = 0.02f;

    private const float LeastJumpMultiplier = 0.05f;
    private const float LeastAirJumpMultiplier = 0.01f;
    private const float AirSuperJumpImpulse = 50;

    public float jumpForce = 190;

    /// <summary>0 or less stands for the standard cost of a jump.</summary>
    public float groundJumpStaminaCost;

    public int maxAirJumps = 1;

    /// <summary>The last entry repeats.</summary>
    public float[] airJumpStaminaCosts = [20, 25];

    public float airJumpForceMul = 1;
    public float takeoffGroundIgnore = 0.12f;
    public bool chargedJumpEnabled = true;
    public float chargedMinHoldTime = 0.06f;
    public float chargedMaxHoldTime = 0.28f;
    public float chargedMinForceMul = 0.6f;
    public float chargedMaxForceMul = 1.6f;

    private bool _wasRunningAtTakeoff;
    private float _takeoffVxAbs;
    private int _airJumpsUsed;
    private float _takeoffIgnoreTimer;
    private bool _isChargingJump;
    private float _chargeTimer;
    private bool _chargeVisualOn;

    /// <summary>0..1.</summary>
    private float ChargeProgress => Numbers.InverseLerp(chargedMinHoldTime, chargedMaxHoldTime, _chargeTimer);

    public bool IsSpeedJumpTakeoff() => _wasRunningAtTakeoff || _takeoffVxAbs >= runSpeedThreshold;

    /// <param name="absoluteForce">A force on the ground, but an impulse in the air.</param>
    /// <param name="resetVerticalVelocity">Whether a rise or fall in the air is cancelled first.</param>
    public void SuperJumpAbsolute(float absoluteForce, bool resetVerticalVelocity)
    {
        if (_deathLocked)
            return;
        var force = MathF.Max(0, absoluteForce);
        LaunchSuperJump(force, airImpulse: force, resetVerticalVelocity);
    }

    /// <param name="allowAir">Not read: a super jump works in the air as on the ground.</param>
    public void SuperJump(float multiplier, bool allowAir) =>
        LaunchSuperJump(jumpForce * MathF.Max(LeastJumpMultiplier, multiplier), AirSuperJumpImpulse, resetsSpeed: true);

    private void LaunchSuperJump(float groundForce, float airImpulse, bool resetsSpeed)
    {
        StopCharging();
        // With drop false inAir stays true, so a hanging player goes on to the air branch below.
        ReleaseGrab(drop: false);
        CutDash();
        if (!inAir)
        {
            DoGroundJumpWithForce(groundForce);
            return;
        }
        if (resetsSpeed)
            SpeedY = 0;
        // The impulse is not scaled by ForceSeconds as it is in Leap, and it uses up no air jump.
        playerBody.Kick(new Vector2(0, airImpulse));
        inAir = true;
        ShowTakeoff();
    }

    private void DoGroundJumpWithForce(float force)
    {
        _airJumpsUsed = 0;
        (_wasRunningAtTakeoff, _takeoffVxAbs) = (_isRunning, MathF.Abs(SpeedX));
        (inAir, _groundedFrames, _takeoffIgnoreTimer) = (true, 0, takeoffGroundIgnore);
        // The ignore time set above keeps the ground probe from landing the player on the floor it
        // is leaving.
        Leap(force);
        HideRunningEffects();
        SetGrab(GrabPhase.None);
        SetSJump(IsSpeedJumpTakeoff());
    }

    private void TryAirJump()
    {
        if (_deathLocked || _isDashing || _airJumpsUsed >= maxAirJumps)
            return;
        var costs = airJumpStaminaCosts;
        // An empty list falls back to the ground cost, and the jump is counted only once it is
        // paid.
        if (!TrySpendStamina(costs.Length == 0 ? groundJumpStaminaCost : costs[Math.Min(_airJumpsUsed, costs.Length - 1)]))
            return;
        _airJumpsUsed++;
        Leap(jumpForce * MathF.Max(LeastAirJumpMultiplier, airJumpForceMul));
    }

    private void Leap(float force)
    {
        // A fall or rise is cancelled first, so the same force gives the same launch speed; 190
        // becomes an impulse of 3.8.
        SpeedY = 0;
        playerBody.Kick(new Vector2(0, force * ForceSeconds));
        ShowTakeoff();
    }

    private void BeginCharge()
    {
        // Only checks the stamina; JumpFromGround takes it at release.
        if (_deathLocked || IsPlayerGrabbingOrPulling || _stamina < groundJumpStaminaCost)
            return;
        if (_isRunning)
        {
            JumpFromGround(multiplier: 1);
            return;
        }
        (_isChargingJump, _chargeTimer, _chargeVisualOn) = (true, 0, false);
        // Sideways motion stops for the charge, a rise is cut and a fall is kept.
        playerBody.Velocity = new Vector2(0, MathF.Min(SpeedY, 0));
    }

    private void UpdateCharge()
    {
        if (!_isChargingJump)
            return;
        if (inAir)
        {
            // Losing the ground cancels the charge without a jump.
            StopCharging();
            return;
        }
        if (!chargedJumpEnabled)
            return;
        _chargeTimer += Clock.Delta;
        if (_chargeVisualOn || _chargeTimer < chargedMinHoldTime)
            return;
        _chargeVisualOn = true;
        SetChargeFlag(true);
        if (!string.IsNullOrEmpty(jumpChargingStateName))
            animator.Play(jumpChargingStateName);
        StartChargeShake();
    }

    private void ReleaseCharge()
    {
        if (_isChargingJump && !inAir)
        {
            // A hold of 0.17 s is halfway between 0.06 and 0.28, giving 1.1; 0.28 s or more gives
            // 1.6. A tap under 0.06 s gets a plain 1, more than the 0.6 of a hold that just passes
            // it.
            var charged = MathF.Max(LeastJumpMultiplier, float.Lerp(chargedMinForceMul, chargedMaxForceMul, ChargeProgress));
            JumpFromGround(_chargeTimer < chargedMinHoldTime ? 1 : charged);
        }
        // Also reached when the player has left the ground or lacks the stamina, so no charge
        // outlasts the release.
        StopCharging();
    }

    private void JumpFromGround(float multiplier)
    {
        if (!TrySpendStamina(groundJumpStaminaCost))
            return;
        StopCharging();
        DoGroundJumpWithForce(jumpForce * multiplier);
    }

    private void StopCharging()
    {
        (_isChargingJump, _chargeVisualOn) = (false, false);
        SetChargeFlag(false);
        StopChargeShake();
    }

    private void SetChargeFlag(bool on)
    {
        if (!string.IsNullOrEmpty(jumpChargeBoolName))
            animator.SetBool(jumpChargeBoolName, on && !inAir);
    }
}
