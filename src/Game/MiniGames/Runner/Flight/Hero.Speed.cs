namespace LanternRoad.MiniGames.Runner;

// The running speed, the dash, and the boost at the start.
public sealed partial class Hero
{
    private const float HoldStrength = 5;
    private const string DashSound = "Whoosh";

    /// <summary>Speed gained or lost per second, for each unit of a held button's strength.</summary>
    public float speedStepWhileHold = 3;

    /// <summary>In metres.</summary>
    public float dashLength = 20;

    public float dashStrength = 2;

    /// <summary>Reaching top speed dashes by itself; it does so again after the speed has dropped by this much.</summary>
    public float autoDashHysteresis = 0.05f;

    public bool autoStartBoost = true;
    public float startBoostSeconds = 1.2f;
    public bool startBoostUseMaxSpeed = true;
    public float startBoostSpeedMultiplier = 2;

    private bool isDashing;
    private float dashStartPosition;
    private bool autoDashReady = true;
    private Routine? _startBoostCo;
    private bool _isStartBoosting;

    // What the hero was doing when the start boost took over.
    private float _savedActualSpeed;
    private bool _savedIsDashing;

    private float autoDashThreshold => maxRunningSpeed;


    private void ChangeSpeed()
    {
        var push = isDashing ? maxRunningSpeed : (frontHeld ? HoldStrength : 0) - (slowHeld ? HoldStrength : 0);
        if (push == 0)
            return;

        var before = runningSpeed;
        runningSpeed = Math.Clamp(before + push * speedStepWhileHold * Clock.Delta, minRunningSpeed, maxRunningSpeed);
        if (!isDashing)
            actualSpeed = runningSpeed;

        autoDashReady |= runningSpeed < autoDashThreshold - autoDashHysteresis;
        if (autoDashReady && !isDashing && before < autoDashThreshold && runningSpeed >= autoDashThreshold)
        {
            autoDashReady = false;
            BeginDash();
        }
    }

    private void UpdateDash()
    {
        if (isTapping)
            BeginDash();

        if (isDashing && trsf.Position.X - dashStartPosition >= dashLength)
            EndDash();
    }

    private void BeginDash()
    {
        if (isDashing)
            return;

        isDashing = true;
        dashStartPosition = trsf.Position.X;
        simulatedPhysics?.Sleep();
        actualSpeed *= dashStrength;
        AudioManager.Instance.PlaySFX(DashSound);
    }

    private void EndDash()
    {
        if (!isDashing)
            return;

        isDashing = false;
        simulatedPhysics?.Wake();
        actualSpeed = runningSpeed;
    }

    private void BeginBoost()
    {
        StopBoost();
        _startBoostCo = StartRoutine(Boost());
    }

    /// <summary>A boost cut short leaves no flag behind that would keep the figure dashing.</summary>
    private void StopBoost()
    {
        _startBoostCo?.Stop();
        (_isStartBoosting, _startBoostCo) = (false, null);
    }

    // The running speed stays at the boost's value, so the first press of a speed button afterwards jumps to it.
    private Steps Boost()
    {
        _isStartBoosting = true;
        (_savedActualSpeed, _savedIsDashing) = (actualSpeed, isDashing);
        EndDash();
        var speed = startBoostUseMaxSpeed
            ? maxRunningSpeed
            : Math.Clamp(_savedActualSpeed * startBoostSpeedMultiplier, minRunningSpeed, maxRunningSpeed);
        runningSpeed = actualSpeed = Math.Clamp(speed, minRunningSpeed, maxRunningSpeed);
        for (var elapsed = 0f; elapsed < MathF.Max(0, startBoostSeconds) && IsAlive; elapsed += Clock.Delta)
            yield return Wait.NextFrame;

        actualSpeed = startSpeed;
        if (_savedIsDashing)
            BeginDash();
        (_isStartBoosting, _startBoostCo) = (false, null);
    }
}
