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

    /// <summary>The picture's own animator unless another is given.</summary>
    public Animator? animator;

    /// <summary>Switched by the attack clip. It does no harm: the hit lands as the attack starts.</summary>
    public Collider? attackTrigger;

    /// <summary>The collider on the enemy's own node unless another is given.</summary>
    public Collider? aggroTrigger;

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

    private readonly HashSet<Collider> _damagedThisSwing = [];
    private Node? _player;

    /// <summary>The last player collider seen; it is never cleared.</summary>
    private Collider? _playerCollider;

    private bool _isAttacking;
    private bool _hitboxActive;
    private float _cooldownTimer;
    private Routine? _preAttackCo;
    private Color _baseColor = Color.White;
    private bool _movementLocked;
    private bool _preAttackPending;

    private bool IsHeldStill => _movementLocked || (_isAttacking && stopDuringAttack);

    public bool IsPlayer(Collider col) => playerTag.Length > 0 && col.Node.Tag == playerTag;

    public void OnAggroTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
            return;

        (_player, _playerCollider) = (other.Node, other);
        if (!_preAttackPending && !_isAttacking && _cooldownTimer <= 0)
            RequestAttackWithDelay();
    }

    /// <summary>Asks for no attack: a player who stays is attacked again only after leaving and coming back.</summary>
    public void OnAggroTriggerStay(Collider other)
    {
        if (IsPlayer(other))
            (_player, _playerCollider) = (other.Node, other);
    }

    /// <summary>Anything that leaves the area breaks off a wind-up.</summary>
    public void OnAggroTriggerExit(Collider other)
    {
        if (other.Node == _player)
            _player = null;
        CancelWindUp();
    }

    // The attack area only tells the player apart: the hit lands as the attack starts, not on its contacts.
    public void OnAttackTriggerEnter(Collider other) => TryApplyDamage(other);

    public void OnAttackTriggerStay(Collider other) => TryApplyDamage(other);

    public void OnAttackTriggerExit(Collider other)
    {
    }

    public void TryApplyDamage(Collider target) => IsPlayer(target);

    /// <summary>The manager decides how much a hit takes, so neither argument counts.</summary>
    public void ApplyDamage(Collider target, float dmg) => GameManager.Instance?.DamagePlayer();

    public void AE_AttackStart()
    {
        (_isAttacking, _hitboxActive) = (true, false);
        _damagedThisSwing.Clear();
        SetMoveValue(0);
    }

    public void AE_HitboxOn()
    {
        _hitboxActive = true;
        _damagedThisSwing.Clear();
        attackTrigger?.Enabled = true;
    }

    public void AE_HitboxOff()
    {
        _hitboxActive = false;
        attackTrigger?.Enabled = false;
    }

    public void AE_AttackEnd()
    {
        (_isAttacking, _hitboxActive) = (false, false);
        _damagedThisSwing.Clear();
        attackTrigger?.Enabled = false;
    }

    public void RequestAttackWithDelay()
    {
        if (_preAttackPending || _isAttacking || _cooldownTimer > 0)
            return;

        _preAttackPending = true;
        _preAttackCo?.Stop();
        _movementLocked = true;
        SetMoveValue(0);
        _preAttackCo = StartRoutine(CoPreAttackWaitThenAttack());
    }

    public Steps CoPreAttackWaitThenAttack()
    {
        bool HasTarget() => !cancelIfPlayerLeaves || _player is not null;

        if (preAttackWaitTime <= 0)
        {
            (_preAttackCo, _preAttackPending) = (null, false);
            TryAttackNow();
            yield break;
        }

        for (var elapsed = 0f; elapsed < preAttackWaitTime && HasTarget(); elapsed += Clock.Delta)
        {
            sr.Color = Color.Lerp(preAttackColorA, preAttackColorB, Numbers.PingPong(Clock.Time * preAttackFlickerHz, 1));
            yield return Wait.NextFrame;
        }

        sr.Color = _baseColor;
        (_preAttackCo, _preAttackPending) = (null, false);
        if (HasTarget())
            TryAttackNow();
        else
        {
            _movementLocked = false;
            SetMoveValue(0);
        }
    }

    public void TryAttackNow()
    {
        if (_isAttacking || _cooldownTimer > 0)
            return;

        _cooldownTimer = attackCooldown;
        animator?.ClearTrigger(attackTriggerParam);
        animator?.SetTrigger(attackTriggerParam);
        if (_playerCollider is not null)
            ApplyDamage(_playerCollider, 0);
        StartRoutine(CoWaitAttackEnd());
    }

    public Steps CoWaitAttackEnd()
    {
        yield return Wait.NextFrame;
        while (animator is { } clip && clip.State == attackTriggerParam && (clip.IsFading || clip.NormalizedTime < AttackDone))
            yield return Wait.NextFrame;
        OnAttackAnimationComplete();
    }

    public void OnAttackAnimationComplete()
    {
        AE_AttackEnd();
        (sr.Color, _movementLocked) = (_baseColor, false);
        SetMoveValue(0);
        if (attackAndDeath)
            sr.Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        animator ??= sr.Animator;
        moveTransform ??= animator?.Node ?? Node;
        _baseColor = sr.Color;
        animator?.EventFired += OnClipEvent;
        Relay(attackTrigger, TriggerRelay.Mode.Attack);
        aggroTrigger ??= Node.Get<Collider>();
        Relay(aggroTrigger, TriggerRelay.Mode.Aggro);
    }

    // It may have gone back to the pool in the middle of a wind-up or an attack, whose routines ended with it; left
    // as they were, it would never move or attack again.
    protected override void OnEnable()
    {
        sr.Node.SetActive(true);
        SetMoveValue(0);
        (_player, _hasLastMovePos) = (null, false);
        CancelWindUp();
        AE_AttackEnd();
    }

    protected override void OnDisable() => _hasLastMovePos = false;

    private void OnClipEvent(ClipEvent moment)
    {
        Action? handler = moment.Name switch
        {
            nameof(AE_AttackStart) => AE_AttackStart,
            nameof(AE_HitboxOn) => AE_HitboxOn,
            nameof(AE_HitboxOff) => AE_HitboxOff,
            nameof(AE_AttackEnd) => AE_AttackEnd,
            _ => null,
        };
        handler?.Invoke();
    }

    private void Relay(Collider? trigger, TriggerRelay.Mode mode)
    {
        if (trigger is null)
            return;

        trigger.IsTrigger = true;
        var relay = trigger.Node.Get<TriggerRelay>() ?? trigger.Node.Add(new TriggerRelay());
        (relay.owner, relay.mode) = (this, mode);
    }

    private void CancelWindUp()
    {
        _preAttackCo?.Stop();
        (_preAttackCo, _preAttackPending) = (null, false);
        (sr.Color, _movementLocked) = (_baseColor, false);
    }
}
