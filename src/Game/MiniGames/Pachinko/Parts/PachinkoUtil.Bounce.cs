/*
 * Turns a falling ball around when it enters a BounceBall part. HandleBounceBall reads the ball's
 * velocity, gets the new way from BounceDirection and the new speed from BounceSpeed, and replaces
 * the motion with one kick. It then marks the ball under this part's Node.Id, which keeps the part
 * from kicking it again until ballDelayTime has passed.
 */
namespace LanternRoad.MiniGames.Pachinko;

// Throwing a ball back up: never quite straight, so that it cannot bounce on one pad for ever. Ranges are (least, most).
public sealed partial class PachinkoUtil
{
    /// <summary>Speed added by a bounce.</summary>
    public float bounceForce = 2;

    public bool probeNormal = true;
    public float normalProbeDistance = 0.35f;
    public CollisionMask normalProbeMask = CollisionMask.All;
    public float restitution = 0.85f;
    public float angleJitterDeg = 12;
    public float minFromVerticalDeg = 10;
    public float lateralKick = 0.6f;
    public Vector2 outSpeedClamp = new(1.2f, 8);
    public Vector2 spinRange = new(-120, 120);
    public bool randomizeBouncePower = true;
    /// <summary>
    /// Takes effect only with randomizeBouncePower, and then the speed of the fall no longer
    /// counts.
    /// </summary>
    public bool useAbsoluteRandomPower;
    public Vector2 bouncePowerRandomRange = new(0.85f, 1.15f);
    public Vector2 randomOutSpeedRange = new(1.5f, 6.5f);

    public static Vector2 Rotate(Vector2 v, float deg) => v.Rotated(deg);

    public Vector2 GetBounceNormal(Vector2 origin, Vector2 inDir)
    {
        var hit = probeNormal ? PhysicsWorld.Current.CastRay(origin, -inDir, normalProbeDistance, normalProbeMask) : null;
        return hit?.Normal ?? Vector2.UnitY;
    }

    private static float Draw(Vector2 range) => Dice.Range(range.X, range.Y);

    private void HandleBounceBall(PachinkoBall ball)
    {
        if (ball.BoundEffect(Node.Id))
            return;

        var body = ball.rb;
        // A ball slower than 0.01 gives no dependable direction, so it is treated as falling
        // straight down at 0.5.
        var incoming = body.Velocity.LengthSquared() > 0.0001f ? body.Velocity : new Vector2(0, -0.5f);
        var impulse = BounceDirection(body.Position, incoming.Normalized()) * BounceSpeed(incoming.Length());
        // The fall is cancelled first, or it would eat into the kick.
        body.Velocity = Vector2.Zero;
        body.Kick(impulse);
        if (spinRange != Vector2.Zero)
            body.Spin = Draw(spinRange);

        ball.SetBounce(Node.Id, true, ballDelayTime);
        ball.After(ballDelayTime, () => ball.SetBounce(Node.Id, false, ballDelayTime));
    }

    private Vector2 BounceDirection(Vector2 origin, Vector2 incoming)
    {
        var mirrored = Vector2.Reflect(incoming, GetBounceNormal(origin, incoming));
        // A ball falling straight down mirrors to 90 degrees; a jitter of 3 makes 93, which is
        // within 10 of vertical and so becomes 100.
        var outgoing = mirrored.Rotated(Dice.Range(-angleJitterDeg, angleJitterDeg));
        if (MathF.Abs(outgoing.AngleDegrees() - 90) < minFromVerticalDeg)
            outgoing = Vector2.UnitY.Rotated(outgoing.X > 0 ? -minFromVerticalDeg : minFromVerticalDeg);

        var side = incoming.X == 0 ? Dice.Range(-1f, 1f) : incoming.X;
        outgoing.X += side >= 0 ? lateralKick : -lateralKick;
        return outgoing.Normalized();
    }

    private float BounceSpeed(float incomingSpeed)
    {
        // A fall at 2 gives 2 * 0.85 + 2 = 3.7, which the default random factor spreads over about
        // 3.15 to 4.26.
        var speed = incomingSpeed * restitution + bounceForce;
        if (randomizeBouncePower)
            speed = useAbsoluteRandomPower ? Draw(randomOutSpeedRange) : speed * Draw(bouncePowerRandomRange);

        return Math.Clamp(speed, outSpeedClamp.X, outSpeedClamp.Y);
    }
}
