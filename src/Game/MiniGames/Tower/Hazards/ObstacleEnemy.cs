using LanternRoad.MiniGames;
using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

/// <summary>A creature on a platform. It winds up when the player comes near, and hits one who has not left by then.</summary>
public sealed partial class ObstacleEnemy : Component
{
    /// <summary>The share of the attack clip after which the enemy is free again.</summary>
    private const float AttackDone = 0.9f;

    /// <summary>Its picture and animator, on a child, so that hiding it leaves this component running.</summary>
    public required Figure sr;

    public required Collider aggroTrigger;

    /// <summary>Switched by the attack clip. It does no harm: the hit lands as the attack starts.</summary>
    public Collider? attackTrigger;

    public string playerTag = MiniGameTags.Player;
    public float attackCooldown = 0.6f;

    /// <summary>Both the trigger and the state.</summary>
    public string attackTriggerParam = "Attack";

    public bool stopDuringAttack = true;

    /// <summary>It vanishes after one attack.</summary>
    public bool attackAndDeath;

    public float preAttackWaitTime = 0.5f;
    public float preAttackFlickerHz = 8;
    public Color preAttackColorA = Color.White;
    public Color preAttackColorB = Color.Red;
    public bool cancelIfPlayerLeaves = true;

    private Node? _player;
    private bool _isAttacking;
    private float _cooldownTimer;
    private Routine? _preAttackCo;
    private Color _baseColor = Color.White;
    private bool _movementLocked;

    private Animator animator => sr.Animator;

    private bool _preAttackPending => _preAttackCo is { IsRunning: true };

    private bool IsHeldStill => _movementLocked || (_isAttacking && stopDuringAttack);

    public bool IsPlayer(Collider col) => playerTag.Length > 0 && col.Node.Tag == playerTag;

    public void OnAggroTriggerEnter(Collider other)
    {
        OnAggroTriggerStay(other);
        if (IsPlayer(other))
            RequestAttackWithDelay();
    }

    public void OnAggroTriggerStay(Collider other)
    {
        if (IsPlayer(other))
            _player = other.Node;
    }

    public void OnAggroTriggerExit(Collider other)
    {
        if (other.Node == _player)
            _player = null;
        CancelWindUp();
    }

    public void AE_AttackStart() => _isAttacking = true;

    public void AE_HitboxOn() => attackTrigger?.Enabled = true;

    public void AE_HitboxOff() => attackTrigger?.Enabled = false;

    public void AE_AttackEnd()
    {
        _isAttacking = false;
        AE_HitboxOff();
    }

    protected override void OnCreate()
    {
        _baseColor = sr.Color;
        animator.EventFired += OnClipEvent;
        aggroTrigger.Node.Add(new TriggerRelay(this, TriggerRelay.Mode.Aggro));
        attackTrigger?.Node.Add(new TriggerRelay(this, TriggerRelay.Mode.Attack));
    }

    // It may have gone back to the pool in the middle of an attack.
    protected override void OnEnable()
    {
        sr.Node.SetActive(true);
        (_player, _lastMovePos) = (null, null);
        CancelWindUp();
        AE_AttackEnd();
    }

    private void OnClipEvent(ClipEvent moment)
    {
        switch (moment.Name)
        {
            case nameof(AE_AttackStart):
                AE_AttackStart();
                break;
            case nameof(AE_HitboxOn):
                AE_HitboxOn();
                break;
            case nameof(AE_HitboxOff):
                AE_HitboxOff();
                break;
            case nameof(AE_AttackEnd):
                AE_AttackEnd();
                break;
        }
    }

    private void RequestAttackWithDelay()
    {
        if (_preAttackPending || _isAttacking || _cooldownTimer > 0)
            return;
        _movementLocked = true;
        _preAttackCo = StartRoutine(CoPreAttackWaitThenAttack());
    }

    private void CancelWindUp()
    {
        _preAttackCo?.Stop();
        (sr.Color, _movementLocked) = (_baseColor, false);
    }

    private Steps CoPreAttackWaitThenAttack()
    {
        bool HasTarget() => !cancelIfPlayerLeaves || _player is not null;

        for (var elapsed = 0f; elapsed < preAttackWaitTime && HasTarget(); elapsed += Clock.Delta)
        {
            sr.Color = Color.Lerp(preAttackColorA, preAttackColorB, Numbers.PingPong(Clock.Time * preAttackFlickerHz, 1));
            yield return Wait.NextFrame;
        }
        sr.Color = _baseColor;
        if (HasTarget())
            TryAttackNow();
        else
            _movementLocked = false;
    }

    private void TryAttackNow()
    {
        if (_isAttacking || _cooldownTimer > 0)
            return;
        _cooldownTimer = attackCooldown;
        animator.SetTrigger(attackTriggerParam);
        GameManager.Instance?.DamagePlayer();
        StartRoutine(CoWaitAttackEnd());
    }

    private Steps CoWaitAttackEnd()
    {
        do
            yield return Wait.NextFrame;
        while (animator.State == attackTriggerParam && animator.NormalizedTime < AttackDone);
        OnAttackAnimationComplete();
    }

    private void OnAttackAnimationComplete()
    {
        AE_AttackEnd();
        (sr.Color, _movementLocked) = (_baseColor, false);
        if (attackAndDeath)
            sr.Node.SetActive(false);
    }
}
