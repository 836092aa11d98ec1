/*
 * Moves the enemy between two points, along a sine wave or after the player, and tells the
 * animator how fast it goes. OnUpdate picks the tick for moveType, and each tick hands its target
 * to MoveTo, which writes Place and turns the picture. OnLateUpdate then sets the move value from
 * the step really made. The attack code halts all this through IsHeldStill and supplies _player.
 */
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

    /// <summary>
    /// Nothing snaps: a patrol step no longer than this does not turn the picture in MoveTo.
    /// </summary>
    public float patrolSnapEpsilon = 0.01f;

    /// <summary>The node that moves: the animator's unless another is given.</summary>
    public Node? moveTransform;

    private const float WavePhaseRange = 100;
    private const float LeastWaveCenter = 1e-10f;
    private const float LeastChaseDistance = 0.0001f;

    /// <summary>
    /// Grows only in frames when the patrol runs, so after being held still it goes on from where
    /// it stopped.
    /// </summary>
    private float _patrolElapsed;
    private Vector2 _waveBase;
    private float _wavePhase;
    private int _waveDir = 1;
    private int _lastFaceSign = 1;
    private Vector2 _lastMovePos;
    /// <summary>
    /// Cleared when the enemy is enabled or disabled, so that reappearing elsewhere is not measured
    /// as one huge step.
    /// </summary>
    private bool _hasLastMovePos;

    public enum EnemyMoveType
    {
        Idle,
        PatrolAB,
        PatrolWave,
        Chase,
    }

    private Node Mover => moveTransform ?? Node;

    private bool MovesLocally => moveType == EnemyMoveType.PatrolWave ? waveUseLocal : !useWorldSpace;

    private Vector2 Place
    {
        get => MovesLocally ? Mover.LocalPosition : Mover.Position;
        set
        {
            if (MovesLocally)
                Mover.LocalPosition = value;
            else
                Mover.Position = value;
        }
    }

    public void TickPatrolAB_Direct()
    {
        if (pointA is null || pointB is null || patrolOneWaySeconds <= 0)
            return;

        _patrolElapsed += Clock.Delta;
        var legs = _patrolElapsed / patrolOneWaySeconds;
        // Wraps to a there-and-back cycle of 0..2, which the next line folds. With 1.2 s a leg, 3
        // s make 2.5 legs, wrapped to 0.5, half way out; 1.8 s make 1.5, folded to 0.5, half way
        // back.
        legs -= 2 * MathF.Floor(legs / 2);
        var way = Numbers.Clamp01(patrolABCurve.ValueAt(1 - MathF.Abs(Math.Clamp(legs, 0, 2) - 1)));
        MoveTo(Numbers.Lerp(pointA.Position, pointB.Position, way), patrolSnapEpsilon);
    }

    public void TickPatrolWave_Direct()
    {
        // Counted in whole cycles, since the sine multiplies it by Tau: waveFreq is cycles per
        // second.
        _wavePhase += Clock.Delta * waveFreq;
        var x = Place.X + waveHorizontalSpeed * _waveDir * Clock.Delta;
        var (lo, hi) = (_waveBase.X - waveHorizontalRange, _waveBase.X + waveHorizontalRange);
        if (x > hi)
            _waveDir = -1;
        else if (x < lo)
            _waveDir = 1;
        MoveTo(new(Math.Clamp(x, lo, hi), _waveBase.Y + waveAmplitudeY * MathF.Sin(MathF.Tau * _wavePhase)), 0);
    }

    public void TickChase_Direct()
    {
        if (_player is null)
            return;

        var toPlayer = (MovesLocally ? _player.LocalPosition : _player.Position) - Place;
        var distance = toPlayer.Length();
        // A zero step falls in the dead zone of UpdateFacing, which then turns the picture to the
        // player.
        if (distance <= chaseStopDistance)
            UpdateFacing(Vector2.Zero);
        else
            MoveTo(Place + toPlayer / MathF.Max(distance, LeastChaseDistance) * moveSpeed * Clock.Delta, 0);
    }

    public void SetMoveValue(float value)
    {
        if (moveAnimation)
            animator?.SetFloat(moveFloatParam, value);
    }

    /// <summary>It looks the way it goes, and at the player when it stands.</summary>
    public void UpdateFacing(Vector2 moveDelta)
    {
        if (!useFlip)
            return;

        var heading = moveDelta.X;
        if (MathF.Abs(heading) <= FlipDeadzone)
        {
            if (_player is null)
                return;
            heading = _player.Position.X - Mover.Position.X;
        }

        // A player straight above or below leaves the facing as it was; a heading of exactly 0 has
        // the sign 0 and would turn the picture left.
        if (MathF.Abs(heading) < FlipDeadzone)
            return;
        _lastFaceSign = MathF.Sign(heading);
        sr.FlipX = _lastFaceSign > 0;
    }

    protected override void OnStart()
    {
        if (moveType != EnemyMoveType.PatrolWave)
            return;

        _waveBase = waveCenter.LengthSquared() >= LeastWaveCenter ? waveCenter : Place;
        _wavePhase = Dice.Range(0, WavePhaseRange);
        _waveDir = Dice.Value < 0.5f ? -1 : 1;
    }

    protected override void OnUpdate()
    {
        // Runs before the held-still test, so the cooldown started by an attack also passes during
        // that attack.
        if (_cooldownTimer > 0)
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

    // The animation's speed, and the facing, from how far the node really went.
    protected override void OnLateUpdate()
    {
        if (animator is null)
            return;

        var place = Mover.Position;
        // The place is stored below even while held, so the first free frame measures one frame's
        // step and not the whole pause.
        if (IsHeldStill)
            SetMoveValue(0);
        else if (_hasLastMovePos)
        {
            var step = place - _lastMovePos;
            SetMoveValue(Clock.Delta > 0 ? step.Length() / Clock.Delta : 0);
            UpdateFacing(step);
        }
        else
            SetMoveValue(0);

        (_lastMovePos, _hasLastMovePos) = (place, true);
    }

    private void MoveTo(Vector2 target, float leastTurn)
    {
        // Taken before Place is overwritten, or the step would come out as zero.
        var step = target - Place;
        Place = target;
        if (step.Length() > leastTurn)
            UpdateFacing(step);
    }
}
