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

    private bool _armed;
    private bool _isFalling;

    public void OnSensorTriggerEnter(Collider other)
    {
        if (!enableTrapPlatform || _armed || GameManager.Instance is not { } tower || other != tower.playerCollider)
            return;
        if (tower.IsPlayerGrabbingOrPulling || tower.playerBody.Velocity.Y > RisingSpeed)
            return;
        ShowEdgeSensors(false);
        _armed = true;
        StartRoutine(DropSequence());
    }

    private Steps DropSequence()
    {
        yield return Wait.Seconds(trapDelay);
        yield return Wait.For(Shake(shakeDuration, shakeAngle));
        if (!willFall)
        {
            _armed = false;
            yield break;
        }

        // A dash can still catch a shaking platform, and the player would ride it down, hanging.
        GameManager.Instance?.ForceReleaseIfParentedFrom(this);
        var body = obstacleRigidbody2D;
        (body.Kind, body.GravityScale, body.Locks) = (BodyKind.Dynamic, fallGravityScale, MotionLocks.Rotation);
        _isFalling = true;
        yield return Wait.Seconds(disableColliderAfter);
        solidCol.Enabled = false;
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
