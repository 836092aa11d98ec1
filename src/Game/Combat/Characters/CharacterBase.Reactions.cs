namespace OrvGames.OrvDeck.Scripts.Characters;

// What a combatant does when it is hit and when it dies, and the moves that its attack clips ask for.
public abstract partial class CharacterBase
{
    private const float FlashTime = 0.1f;
    private const float ShakeTime = 0.3f;

    /// <summary>How far a hit shakes the camera from where it stands, at most, along each axis.</summary>
    public const float ShakeStrength = 0.1f;

    private const float SlowMotionScale = 0.5f;
    private const float SlowMotionTime = 0.12f;
    private const float Jolt = 0.1f;
    private const float HitKnockback = 0.25f;
    private const float BlockKnockback = 0.2f;

    /// <summary>Seconds that a lunge at the target takes.</summary>
    private const float movespeed = 0.5f;

    private const float BlinkTime = 1f;
    private const float BlinkInterval = 0.1f;
    private const float MinSplashShare = 0.1f;
    private const int MaxSplashTargets = 3;

    /// <summary>Seconds of the push and of the way back; the jolt before them takes a tenth of it.</summary>
    public float knockbackDuration = 0.1f;

    private bool isFlashing;

    /// <summary>The colour that the red flash gives back.</summary>
    private Color originalColor;
    private Tween? _knockback;

    /// <summary>Where a knocked-back combatant goes back to.</summary>
    private readonly Stack<Vector2> positionStack = [];

    private Vector2 Backwards => CharacterType == CharacterType.Ally ? -Vector2.UnitX : Vector2.UnitX;

    /// <summary>A jolt, a push and the way back. A new one replaces a running one and keeps its home.</summary>
    public void ApplyKnockback(Vector2 knockbackDirection, float knockbackDistance)
    {
        // A knockback that lands on one still under way would push the displaced spot as its home, and the figure
        // would end off its place; the running one is ended first.
        EndKnockback();
        var home = Node.LocalPosition;
        positionStack.Push(home);

        // A combatant by the edge of the fight's view is pushed no further than the edge: the blows of a combo would
        // carry it out of sight and back again at every hit.
        var (left, right) = RoomInView();
        float jolt = Math.Min(Jolt, right);
        float pushed = Math.Clamp(jolt + knockbackDirection.Normalized().X * knockbackDistance, -left, right);
        _knockback = Tween.Sequence(Node)
            .Append(Node.MoveLocalXTo(home.X + jolt, knockbackDuration * 0.1f))
            .Append(Node.MoveLocalXTo(home.X + pushed, knockbackDuration))
            .Append(Node.MoveLocalTo(home, knockbackDuration))
            .OnComplete(() => positionStack.TryPop(out _));
    }

    /// <summary>How far the drawing may move to the left and to the right and stay in the view of the fight's station.</summary>
    private (float Left, float Right) RoomInView()
    {
        if (Combat?.FightStationAnchor is not { } station || Camera.Main is not { } camera || !Node.IsAtOrBelow(Combat.Node))
            return (float.PositiveInfinity, float.PositiveInfinity);

        var box = WorldBox;
        return (Math.Max(0f, box.Min.X - (station.Position.X - camera.HalfWidth)),
            Math.Max(0f, station.Position.X + camera.HalfWidth - box.Max.X));
    }

    /// <summary>A hit's push has carried the combatant off its place, and it is on its way back.</summary>
    public bool IsPushedBack => _knockback is { IsPlaying: true };

    /// <summary>Puts a combatant that is being knocked back where it stood.</summary>
    public void EndKnockback()
    {
        if (_knockback is not { IsPlaying: true })
            return;

        _knockback.Kill();
        if (positionStack.TryPop(out var home))
            Node.LocalPosition = home;
    }

    /// <summary>Blinks the figure and leaves it visible.</summary>
    public Steps FlashEffect(float duration, float flashInterval, Action? onComplete)
    {
        for (float elapsed = 0f; elapsed < duration; elapsed += flashInterval)
        {
            Sprite.Enabled = !Sprite.Enabled;
            yield return Wait.Seconds(flashInterval);
        }

        Sprite.Enabled = true;
        onComplete?.Invoke();
    }

    public void MoveToTarget(float distance)
    {
        if (TargetCharacter != null)
            Node.MoveTo(PointBefore(TargetCharacter, distance), movespeed).Eased(Ease.InOutQuad);
    }

    public void TeleportToTarget(float distance)
    {
        if (TargetCharacter == null)
            return;

        Node.KillTweens();
        Node.Position = PointBefore(TargetCharacter, distance);
    }

    /// <summary>An attack event: the name of its effect, if any, and the anchor that the effect starts from.</summary>
    protected abstract void OnAttack(string value, int transid);

    /// <summary>Deals the damage of one attack event.</summary>
    protected abstract void CalcDamageVale();

    /// <summary>Runs once the death has been played.</summary>
    protected abstract void OnDeathProgress();

    protected virtual void OnHit(int value)
    {
        FlashRed();
        JarTheView();
        ApplyKnockback(Backwards, HitKnockback);
        ActiveFeedback(FeedbacksType.Damage, true);
        PlayVoiceSfx(SfxPlayerVoice.HIT);
        PlayAnimation("Hit", () => ActiveFeedback(FeedbacksType.Damage, false));
        HapticManager.Instance?.Vibrate_Pop();
        FloatingTexts.Damage(value, this);
        combo++;
        comboTimer = comboResetTime;
    }

    protected virtual void OnDeath()
    {
        FlashRed();
        JarTheView();
        PlayVoiceSfx(SfxPlayerVoice.DEATH);
        FloatingTexts.Death(this);
        HapticManager.Instance?.Vibrate_Pop();

        // A corpse can neither be tapped nor stop the party.
        EnableCollider(false);
        ActiveTargetUI(CharacterUIType.None);

        // Felled by a late shot while a popup has frozen the field, it would never be woken: it has left the lists by then.
        if (Animator.Speed == 0)
            SetAnimationSpeed(ConfigData.defaultAnimationSpeed);
        Play("Death", () =>
        {
            OnDeathProgress();
            Combat.CheckEndGame();
        });
    }

    protected virtual void OnBlock()
    {
        JarTheView();
        ApplyKnockback(Backwards, BlockKnockback);
        PlayAnimation("Block");
        Combat.EndTurn();
    }

    /// <summary>
    /// Takes a fallen figure off the field: blinking while the fight goes on, else at once. The blink runs on the figure
    /// itself, or on the shared host so that it goes on whatever becomes of the figure.
    /// </summary>
    protected void LeaveField(bool blink, bool onSharedHost = false)
    {
        if (!blink)
        {
            Vanish();
            return;
        }

        if (onSharedHost)
            CoroutineRunner.Run(BlinkAway(_life));
        else
            StartRoutine(FlashEffect(BlinkTime, BlinkInterval, Vanish));

        void Vanish()
        {
            Combat.Smoke.PuffAt(Node.Position);
            ReturnToPool();
        }

        Steps BlinkAway(int life)
        {
            try
            {
                yield return Wait.For(FlashEffect(BlinkTime, BlinkInterval, null));
            }
            finally
            {
                // Every camera move stops all that runs on the shared host; the fallen figure must leave all the same,
                // once, and only from the life in which it fell.
                if (life == _life)
                {
                    Sprite.Enabled = true;
                    Vanish();
                }
            }
        }
    }

    /// <summary>How many combatants a strike reaches: with a splash, up to three.</summary>
    protected static int VictimCount(ActionTargetType targetType) =>
        targetType == ActionTargetType.AllEnemies ? Dice.Range(1, MaxSplashTargets + 1) : 1;

    /// <summary>What a neighbour of the target takes.</summary>
    protected static int Splash(int damage) =>
        Numbers.RoundToInt(Dice.Range(MinSplashShare, ConfigData.MaxModifierDamage) * damage);

    private static void JarTheView()
    {
        CameraManager.Instance.ShakeCamera(ShakeTime, ShakeStrength);
        SlowMotionEffect();
    }

    /// <summary>Ends by a tween, which outlives the figure and a stopped game.</summary>
    private static void SlowMotionEffect()
    {
        Clock.Scale = SlowMotionScale;
        Tween.After(null, SlowMotionTime, static () => Clock.Scale = CombatManager.Instance?.IsFightHeld == true ? 0f : 1f).InRealTime();
    }

    /// <summary>
    /// Pure red for a moment, then the colour it had; an alpha that the marks of a turn changed meanwhile is kept.
    /// </summary>
    private void FlashRed()
    {
        if (isFlashing)
            return;

        isFlashing = true;
        originalColor = Sprite.Color;
        Sprite.Color = Color.Red;
        After(FlashTime, () =>
        {
            float alpha = Sprite.Color.A == Color.Red.A ? originalColor.A : Sprite.Color.A;
            Sprite.Color = originalColor.WithAlpha(alpha);
            isFlashing = false;
        });
    }

    private Vector2 PointBefore(CharacterBase target, float distance) =>
        target.Node.Position - (target.Node.Position - Node.Position).Normalized() * distance;
}
