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

    private bool IsBoosting => _startBoostCo is { IsRunning: true };

    private void ChangeSpeed()
    {
        var push = isDashing ? MaxRunningSpeed : (frontHeld ? HoldStrength : 0) - (slowHeld ? HoldStrength : 0);
        if (push == 0)
            return;

        var before = RunningSpeed;
        RunningSpeed = Math.Clamp(before + push * speedStepWhileHold * Clock.Delta, minRunningSpeed, MaxRunningSpeed);
        if (!isDashing)
            CurrentSpeed = RunningSpeed;

        autoDashReady |= RunningSpeed < MaxRunningSpeed - autoDashHysteresis;
        if (autoDashReady && !isDashing && before < MaxRunningSpeed && RunningSpeed >= MaxRunningSpeed)
        {
            autoDashReady = false;
            BeginDash();
        }
    }

    private void UpdateDash()
    {
        if (isTapping)
            BeginDash();

        if (isDashing && Node.Position.X - dashStartPosition >= dashLength)
            EndDash();
    }

    private void BeginDash()
    {
        if (isDashing)
            return;

        isDashing = true;
        dashStartPosition = Node.Position.X;
        simulatedPhysics?.Sleep();
        CurrentSpeed *= dashStrength;
        AudioManager.Instance.PlaySFX(DashSound);
    }

    private void EndDash()
    {
        if (!isDashing)
            return;

        isDashing = false;
        simulatedPhysics?.Wake();
        CurrentSpeed = RunningSpeed;
    }

    private void BeginBoost()
    {
        _startBoostCo?.Stop();
        _startBoostCo = StartRoutine(Boost());
    }

    // The running speed stays at the boost's value, so the first press of a speed button afterwards jumps to it.
    private Steps Boost()
    {
        var wasDashing = isDashing;
        var speed = startBoostUseMaxSpeed ? MaxRunningSpeed : CurrentSpeed * startBoostSpeedMultiplier;
        EndDash();
        RunningSpeed = CurrentSpeed = Math.Clamp(speed, minRunningSpeed, MaxRunningSpeed);
        for (var elapsed = 0f; elapsed < startBoostSeconds && IsAlive; elapsed += Clock.Delta)
            yield return Wait.NextFrame;

        CurrentSpeed = startSpeed;
        if (wasDashing)
            BeginDash();
    }
}
