namespace LanternRoad.MiniGames.Runner;

/// <summary>The chaser. It follows the hero as on a rubber band, and bites when it comes close enough.</summary>
public sealed partial class EnemyKillTrigger(Hero hero) : Component, ITriggerListener
{
    private const float LeastGaugeRange = 10;

    public CollisionMask heroLayer;
    public string heroTag = MiniGameTags.Player;
    public Animator? animator;
    public string attackTriggerName = "Att";
    public Vector2 hitNormal = new(-1, 0);
    public float bossGaugeFallbackMaxDistance = 25;

    /// <summary>For this long after a reset, the countdown included, it keeps its distance.</summary>
    public float earlyKeepDistanceSeconds = 10;

    public float earlyKeepGapMin = 10;
    public bool disableEatDuringEarlyKeep = true;
    public bool enableDistanceKill = true;
    public float eatGapX = 0.6f;
    public bool checkEatY;
    public float eatGapY = 1.2f;

    /// <summary>The HUD whose boss gauge shows the chase; the game's own unless given.</summary>
    public Popup_InGame_Joystick? ui;

    /// <summary>Metres from where the chase began, as the gauge shows them.</summary>
    public float currentDistance;

    private readonly Hero _hero = hero;

    /// <summary>The chaser's own body, if it has one; kinematic, so that only the chase moves it.</summary>
    private PhysicsBody? _rb;

    private Collider? _heroColliderInside;

    /// <summary>The hero's collider, whose nearest point is where a bite lands.</summary>
    private Collider? _heroColCache;
    private Vector2 _startPos;
    private float _startRot;
    private float startingDistance;
    private float _runStartTime = -999;
    private bool _hasKilled;

    private Popup_InGame_Joystick? Hud => ui ?? MainGameManager.inGameUI;

    private bool IsKeepingAway => Clock.Time - _runStartTime < earlyKeepDistanceSeconds;

    private bool CanBite => !_hasKilled && _hero.IsAlive;

    public void ResetForRestart()
    {
        MoveTo(_startPos);
        (Node.Position, Node.Rotation) = (_startPos, _startRot);
        if (_rb is not null)
            (_rb.Velocity, _rb.Spin) = (Vector2.Zero, 0);
        _heroColliderInside = null;
        animator?.Restart();
        BeginChase();
    }

    /// <summary>Bites if the hero is inside the trigger; made for an event of the attack clip.</summary>
    public void CheckPlayerAtt()
    {
        if (CanBite && _heroColliderInside is not null)
            Bite(_heroColliderInside);
    }

    /// <summary>The hero is given at creation; what may still be missing is its collider.</summary>
    public void TryFetchHero() => _heroColCache ??= _hero.Node.GetBelow<Collider>();

    public bool IsHero(Collider collider) => collider.IsHero(heroLayer, heroTag);

    public void OnOverlapBegin(Collider other)
    {
        if (!IsHero(other))
            return;

        _heroColliderInside = other;
        animator?.SetTrigger(attackTriggerName);
    }

    public void OnOverlapEnd(Collider other)
    {
        if (other == _heroColliderInside)
            _heroColliderInside = null;
    }

    protected override void OnCreate()
    {
        _rb = Node.Get<PhysicsBody>();
        _rb?.Kind = BodyKind.Kinematic;
        (_startPos, _startRot) = (Node.Position, Node.Rotation);
        TryFetchHero();
    }

    protected override void OnEnable() => BeginChase();

    protected override void OnUpdate()
    {
        if (!_hero.IsAlive)
            return;

        var next = NextPosition();
        if (IsWithinBite(next))
        {
            animator?.SetTrigger(attackTriggerName);
            TryFetchHero();
            Bite(_heroColCache);
            return;
        }

        MoveTo(next);
        currentDistance = next.X - startingDistance;
        Hud?.UpdateAscentBossUI(currentDistance, ConfigData.EndDashGame);
    }

    private void MoveTo(Vector2 position)
    {
        if (_rb is not null)
            _rb.Position = position;
        else
            Node.Position = position;
    }

    private void BeginChase()
    {
        (_runStartTime, _rampTimer, _hasKilled) = (Clock.Time, 0, false);
        startingDistance = Node.Position.X;
        SyncMaxSpeedFromHero();

        currentDistance = 0;
        var hud = Hud;
        hud?.BossGauge_SetMax(maxChaseDistance > 0 ? maxChaseDistance : MathF.Max(bossGaugeFallbackMaxDistance, LeastGaugeRange));
        hud?.UpdateAscentBossUI(0, ConfigData.EndDashGame);
    }

    private bool IsWithinBite(Vector2 position)
    {
        var gap = _hero.Node.Position - position;
        return enableDistanceKill && CanBite && !(disableEatDuringEarlyKeep && IsKeepingAway)
            && gap.X <= eatGapX && (!checkEatY || MathF.Abs(gap.Y) <= eatGapY);
    }

    private void Bite(Collider? victim)
    {
        _hasKilled = true;
        _hero.GameOverByEnemy(victim?.NearestPointOfBounds(Node.Position) ?? _hero.Node.Position, hitNormal);
    }
}
