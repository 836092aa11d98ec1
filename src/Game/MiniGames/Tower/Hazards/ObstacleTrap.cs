using LanternRoad.MiniGames;
using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

/// <summary>Something that hurts to touch and shuttles between two points. It sits on the node of its trigger.</summary>
public sealed class ObstacleTrap : Component, ITriggerListener
{
    private const float ArrivalDistanceSquared = 0.001f;

    public MoveType moveType = MoveType.PingPong;

    /// <summary>Its own node, unless given.</summary>
    public Node? moveObject;

    public required Node pointA;
    public required Node pointB;
    public float moveSpeed = 2;
    public float waitAtEnds = 0.1f;

    /// <summary>A further share of the remaining way that it covers each frame, 0..1.</summary>
    public float smoothLerp;

    public required RectCollider attackTrigger;
    public float damageCooldown = 0.3f;
    public string playerTag = MiniGameTags.Player;

    private readonly Dictionary<Collider, float> _lastHit = [];
    private bool _moveToB = true;
    private float _waitTimer;

    public enum MoveType
    {
        Static,
        PingPong,
    }

    private Node _moveTf => moveObject ?? Node;

    public void ActiveCollider() => attackTrigger.Node.SetActive(true);

    public void DeActiveCollider() => attackTrigger.Node.SetActive(false);

    public void OnOverlapBegin(Collider other) => OnContact(other);

    public void OnOverlapStay(Collider other) => OnContact(other);

    /// <summary>Hurts the player, but not twice within <see cref="damageCooldown"/> through the same collider.</summary>
    public void TryDamage(Collider col)
    {
        if (_lastHit.TryGetValue(col, out float hitAt) && Clock.Time - hitAt < damageCooldown)
            return;
        _lastHit[col] = Clock.Time;
        GameManager.Instance?.DamagePlayer();
    }

    protected override void OnCreate() => _moveTf.Position = pointA.Position;

    protected override void OnUpdate()
    {
        if (moveType == MoveType.Static)
            return;
        if (_waitTimer > 0)
        {
            _waitTimer -= Clock.Delta;
            return;
        }
        var target = (_moveToB ? pointB : pointA).Position;
        var next = Numbers.MoveTowards(_moveTf.Position, target, moveSpeed * Clock.Delta);
        _moveTf.Position = Numbers.Lerp(next, target, Numbers.Clamp01(smoothLerp));
        if (Vector2.DistanceSquared(_moveTf.Position, target) < ArrivalDistanceSquared)
            (_moveToB, _waitTimer) = (!_moveToB, waitAtEnds);
    }

    private void OnContact(Collider other)
    {
        if (attackTrigger.IsTrigger && other.Node.Tag == playerTag)
            TryDamage(other);
    }
}
