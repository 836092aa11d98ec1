namespace LanternRoad.MiniGames.Pachinko;

/// <summary>One ball: a soul of some colour that falls through the board.</summary>
public sealed partial class PachinkoBall : Component
{
    private const float AntiStuckDelay = 0.05f;
    private const float MinKickSpeed = 0.8f;

    /// <summary>An extra push along gravity.</summary>
    public float forcePower = 5;

    public float rotationSpeed = 300;
    public float angularDrag = 0.1f;
    public SpriteRenderer sprite = null!;
    public ParticleEmitter particleSystem = null!;

    /// <summary>Draws the trail, which here is the trail itself.</summary>
    public ParticleEmitter? particleRenderSystem;

    private E_SoulPoint _SoulPoint;

    public PhysicsBody rb = null!;

    private bool _queuedImpulse;
    private Vector2 _queuedDir;
    private float _queuedPower;
    private float _antiStuckTimer;

    public E_SoulPoint SoulPoint { get => _SoulPoint; private set => _SoulPoint = value; }

    public static Vector2 WorldDown()
    {
        var gravity = PhysicsWorld.Current.Gravity;
        return gravity.LengthSquared() > 0.000001f ? Vector2.Normalize(gravity) : -Vector2.UnitY;
    }

    public static Vector2 AlignDirToDown(Vector2 dir) => Vector2.Dot(dir, WorldDown()) >= 0 ? dir : -dir;

    /// <summary>Launches in the next fixed step, and never against gravity.</summary>
    public void LaunchQueued(float angleDeg, float power, bool clearVelocity)
    {
        PrepareLaunch(AlignDirToDown(Numbers.Direction(angleDeg)), power, clearVelocity);
        _queuedImpulse = true;
    }

    public void Launch(float angleDeg, float power, bool clearVelocity)
    {
        PrepareLaunch(Numbers.Direction(angleDeg), power, clearVelocity);
        rb.Kick(_queuedDir * power);
    }

    /// <summary>Blue has no coin of its own and shows the gray one; a colour beyond the four keeps the picture.</summary>
    public void TradeSoulPoint(E_SoulPoint trade)
    {
        SoulPoint = trade;
        if (Enum.IsDefined(trade))
            SetSprite(MiniGameStage.SoulPicture(trade));
    }

    public void SetSprite(string path)
    {
        var coin = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, path);
        sprite.Sprite = coin;
        (particleRenderSystem ?? particleSystem).Sprite = coin;
        particleSystem.Play();
    }

    /// <summary>Clears marks and motion, but not the colour.</summary>
    public void Reset()
    {
        ClearMarks();
        rb.Halt();
        _queuedImpulse = false;
        _antiStuckTimer = 0;
    }

    protected override void OnCreate() => rb.SpinDamping = angularDrag;

    // A ball comes out of the pool still, and with nothing pending from its last fall.
    protected override void OnEnable()
    {
        (isBouncing, _queuedImpulse, _antiStuckTimer) = (false, false, 0);
        rb.Halt();
        rb.Wake();
    }

    protected override void OnFixedStep()
    {
        if (_queuedImpulse)
        {
            _queuedImpulse = false;
            _queuedDir = AlignDirToDown(_queuedDir);
            rb.Kick(_queuedDir * _queuedPower);
        }

        if (!isBouncing)
            rb.Push(WorldDown() * forcePower);

        rb.Spin = rotationSpeed;
        if (_antiStuckTimer <= 0)
            return;

        _antiStuckTimer -= Clock.FixedStep;
        if (_antiStuckTimer <= 0 && rb.Velocity.Length() < MinKickSpeed)
            rb.Velocity = _queuedDir * MinKickSpeed;
    }

    private void PrepareLaunch(Vector2 direction, float power, bool clearVelocity)
    {
        if (clearVelocity)
            rb.Halt();

        rb.Wake();
        SoulPoint = E_SoulPoint.Gray;
        (_queuedDir, _queuedPower, _antiStuckTimer) = (direction, power, AntiStuckDelay);
    }
}
