using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

// A platform that is landed on waits, shakes and falls.
public partial class Obstacle
{
    private const float ShakeRadiansPerSecond = 60;

    public bool enableTrapPlatform = true;

    /// <summary>When false it only shakes.</summary>
    public bool willFall = true;

    public float trapDelay = 1;
    public float shakeDuration = 0.6f;
    public float shakeAngle = 4;
    public float fallGravityScale = 4;
    public float disableColliderAfter = 0.08f;

    /// <summary>The player's collider, fetched at the platform's first activation.</summary>
    private Collider? _playerCol;

    private bool _armed;
    private bool _sequenceStarted;
    private bool _isFalling;

    public void OnSensorTriggerEnter(Collider other)
    {
        // A platform made before the tower's manager fetches the collider on its first landing.
        _playerCol ??= GameManager.Instance?.playerCollider;
        if (!enableTrapPlatform || _playerCol is null || other != _playerCol || _armed || _sequenceStarted || _isFalling)
            return;
        if (GameManager.Instance is not { } tower || tower.IsPlayerGrabbingOrPulling || tower.playerBody.Velocity.Y > 0)
            return;
        ShowEdgeSensors(false);
        _armed = true;
        StartRoutine(DropSequence());
    }

    private Steps DropSequence()
    {
        _sequenceStarted = true;
        yield return Wait.Seconds(trapDelay);
        yield return Wait.For(Shake(shakeDuration, shakeAngle));
        if (!willFall)
        {
            (_armed, _isFalling, _sequenceStarted) = (false, false, false);
            yield break;
        }

        // A dash can still catch a shaking platform, and the player would ride it down, hanging.
        GameManager.Instance?.ForceReleaseIfParentedFrom(this);
        var body = obstacleRigidbody2D;
        (body.Kind, body.GravityScale, body.Locks) = (BodyKind.Dynamic, fallGravityScale, MotionLocks.Rotation);
        body.Velocity = body.Velocity with { X = obstacleSpeed };
        _isFalling = true;
        if (_playerCol is not null)
        {
            yield return Wait.Seconds(disableColliderAfter);
            solidCol.Ignore(_playerCol, true);
            solidCol.Enabled = false;
        }

        _sequenceStarted = false;
    }

    private Steps Shake(float duration, float angle)
    {
        var rest = Node.LocalRotation;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            Node.LocalRotation = rest + angle * MathF.Sin(elapsed * ShakeRadiansPerSecond);
            yield return Wait.NextFrame;
        }
        Node.LocalRotation = rest;
    }
}
