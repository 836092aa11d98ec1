namespace DashGame.Managers;

// Hits, the flash that shields from the next one, and the end of the player.
public sealed partial class GameManager
{
    private const int HurtFlashes = 18;
    private const float FlashSeconds = 0.1f;
    private const float LaunchGravityScale = 2;
    private const float SlowMotionScale = 0.65f;
    private const float SlowMotionRealSeconds = 0.12f;
    private const float DeathFade = 0.02f;
    private static readonly Color HurtColor = new(1, 0.25f, 0.25f);
    private static readonly Vector2 LaunchImpulse = new(2, 1);
    private const float LaunchSettleSeconds = 0.35f;

    /// <summary>Beyond this much sideways input the launch goes the other way.</summary>
    private const float HeldInput = 0.1f;

    private bool _isInvulnerable;
    private bool _deathLocked;
    private Routine? _hurtCo;

    public void DamagePlayer()
    {
        if (_isInvulnerable || _deathLocked)
            return;
        PlayerHP = Math.Max(0, PlayerHP - 1);
        PlayerHpChanged?.Invoke(PlayerHP);
        Play(Sounds.GirlBump);
        animator.SetTrigger(hitName);
        _hurtCo?.Stop();
        _hurtCo = StartRoutine(CoHurtFlash());
        if (PlayerHP > 0)
            return;
        var wasHeadingRight = _lastInputH > HeldInput || (_lastInputH >= -HeldInput && _facingRight);
        StartRoutine(CoDeathLaunch(wasHeadingRight ? -1 : 1));
        GameOver(false);
    }

    /// <param name="reason">Says why, for a reader of the code; it has no effect.</param>
    /// <param name="lockPhysics">Freezes the body where it is.</param>
    public void EnterDeathState(string reason, bool lockPhysics)
    {
        if (_deathLocked)
            return;
        StopCharging();
        CutDash();
        ReleaseGrab(drop: false);
        SetJump(JumpPhase.Grounded);
        SetMove(0);
        HideRunningEffects();
        (_deathLocked, inAir) = (true, false);

        Play(Sounds.GirlDeath);
        animator.SetBool(ClimberAnimation.IsDeath, true);
        animator.CrossFade(ClimberAnimation.Death, DeathFade);
        playerBody.Locks = lockPhysics ? MotionLocks.All : MotionLocks.Rotation;
        if (!lockPhysics)
            return;
        playerBody.Halt();
        playerBody.GravityScale = 0;
    }

    public void ExitDeathLock()
    {
        _deathLocked = false;
        (playerBody.Locks, playerBody.GravityScale) = (MotionLocks.Rotation, 1);
        animator.SetBool(ClimberAnimation.IsDeath, false);
    }

    // Counted in flashes, so that it lasts as long at any frame rate.
    private Steps CoHurtFlash()
    {
        _isInvulnerable = true;
        var baseColor = _sr.Color;
        for (var flash = 0; flash < HurtFlashes; flash++)
        {
            _sr.Color = flash % 2 == 0 ? HurtColor.WithAlpha(baseColor.A) : baseColor;
            yield return Wait.Seconds(FlashSeconds);
        }
        _sr.Color = baseColor;
        _isInvulnerable = false;
        _hurtCo = null;
    }

    private Steps CoDeathLaunch(int direction)
    {
        _isInvulnerable = true;
        animator.SetTrigger(ClimberAnimation.Death);

        // The game ends in this frame and freezes the body; only then can it be thrown.
        yield return Wait.EndOfFrame;
        (playerBody.Locks, playerBody.GravityScale) = (MotionLocks.Rotation, LaunchGravityScale);
        playerBody.Halt();
        playerBody.Kick(LaunchImpulse * new Vector2(direction, 1));
        _sr.FlipX = direction > 0;

        var timeScale = Clock.Scale;
        Clock.Scale = SlowMotionScale;
        yield return Wait.RealSeconds(SlowMotionRealSeconds);
        Clock.Scale = timeScale;

        // The climb has ended already, so this only confirms it; a new climb stops this routine first.
        yield return Wait.Seconds(LaunchSettleSeconds);
        FinishClimb();
        EnterDeathState("launch", lockPhysics: false);
    }
}
