namespace DashGame;

// How an enemy gets about while it is not attacking.
public sealed partial class ObstacleEnemy
{
    private const float FlipDeadzone = 0.001f;

    public EnemyMoveType moveType = EnemyMoveType.PatrolAB;

    /// <summary>The picture must face left until it is flipped.</summary>
    public bool useFlip = true;

    public bool moveAnimation = true;
    public string moveFloatParam = "Move";

    /// <summary>For patrols and chases.</summary>
    public bool useWorldSpace = true;

    public Node? pointA;
    public Node? pointB;
    public float patrolOneWaySeconds = 1.2f;
    public Curve patrolABCurve = Curve.Smooth((0, 0), (0.1f, 0), (0.9f, 1), (1, 1));

    /// <summary>Zero stands for the place where it starts.</summary>
    public Vector2 waveCenter;

    public float waveAmplitudeY = 0.2f;
    public float waveFreq = 1.2f;
    public float waveHorizontalSpeed = 2;
    public float waveHorizontalRange = 2;
    public bool waveUseLocal;
    public float moveSpeed = 2;
    public float chaseStopDistance = 0.2f;

    private float _patrolElapsed;
    private Vector2 _waveBase;
    private float _wavePhase;
    private int _waveDir = 1;
    private Vector2? _lastMovePos;

    public enum EnemyMoveType
    {
        Idle,
        PatrolAB,
        PatrolWave,
        Chase,
    }

    private Node moveTransform => sr.Node;

    private bool MovesLocally => moveType == EnemyMoveType.PatrolWave ? waveUseLocal : !useWorldSpace;

    private Vector2 Place
    {
        get => MovesLocally ? moveTransform.LocalPosition : moveTransform.Position;
        set
        {
            if (MovesLocally)
                moveTransform.LocalPosition = value;
            else
                moveTransform.Position = value;
        }
    }

    protected override void OnStart()
    {
        if (moveType != EnemyMoveType.PatrolWave)
            return;
        _waveBase = waveCenter == Vector2.Zero ? Place : waveCenter;
        _wavePhase = Dice.Value;
        _waveDir = Dice.Value < 0.5f ? -1 : 1;
    }

    protected override void OnUpdate()
    {
        _cooldownTimer -= Clock.Delta;
        if (IsHeldStill)
            return;
        if (moveType == EnemyMoveType.PatrolAB)
            TickPatrolAB_Direct();
        else if (moveType == EnemyMoveType.PatrolWave)
            TickPatrolWave_Direct();
        else if (moveType == EnemyMoveType.Chase)
            TickChase_Direct();
    }

    protected override void OnLateUpdate()
    {
        var place = moveTransform.Position;
        var step = IsHeldStill ? Vector2.Zero : place - (_lastMovePos ?? place);
        _lastMovePos = place;
        SetMoveValue(Clock.Delta > 0 ? step.Length() / Clock.Delta : 0);
        UpdateFacing(step);
    }

    private void TickPatrolAB_Direct()
    {
        if (pointA is null || pointB is null || patrolOneWaySeconds <= 0)
            return;
        _patrolElapsed += Clock.Delta;
        var way = patrolABCurve.ValueAt(Numbers.PingPong(_patrolElapsed / patrolOneWaySeconds, 1));
        Place = Numbers.Lerp(pointA.Position, pointB.Position, way);
    }

    private void TickPatrolWave_Direct()
    {
        _wavePhase += Clock.Delta * waveFreq;
        var offset = Place.X - _waveBase.X + waveHorizontalSpeed * _waveDir * Clock.Delta;
        if (MathF.Abs(offset) > waveHorizontalRange)
            _waveDir = -MathF.Sign(offset);
        offset = Math.Clamp(offset, -waveHorizontalRange, waveHorizontalRange);
        Place = _waveBase + new Vector2(offset, waveAmplitudeY * MathF.Sin(MathF.Tau * _wavePhase));
    }

    private void TickChase_Direct()
    {
        if (_player is not null && Vector2.Distance(_player.Position, Place) > chaseStopDistance)
            Place += (_player.Position - Place).Normalized() * moveSpeed * Clock.Delta;
    }

    private void SetMoveValue(float value)
    {
        if (moveAnimation)
            animator.SetFloat(moveFloatParam, value);
    }

    /// <summary>It looks the way it goes, and at the player when it stands.</summary>
    private void UpdateFacing(Vector2 moveDelta)
    {
        var toPlayer = _player is null ? 0 : _player.Position.X - moveTransform.Position.X;
        var heading = MathF.Abs(moveDelta.X) > FlipDeadzone ? moveDelta.X : toPlayer;
        if (useFlip && MathF.Abs(heading) > FlipDeadzone)
            sr.FlipX = heading > 0;
    }
}
