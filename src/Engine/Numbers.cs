/*
 * Stateless arithmetic on floats and vectors: clamping, blending, wrapping, stepping towards a
 * target, and angles. Methods that take or return an angle use degrees and convert to radians
 * inside. The larger ones rest on the smaller, as the spring in SmoothDamp limits its offset with
 * ClampedTo, which in turn uses Normalized.
 */
namespace LanternRoad.Engine;

/// <summary>The small sums that game code keeps needing.</summary>
public static class Numbers
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Clamps to 0..1; NaN gives 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Blends with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// An empty range gives 0 instead of a division by zero. The range may run downwards: from 10
    /// to 0, the value 4 gives -6 / -10 = 0.6.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>
    /// Rises from 0 to length and falls back, over a period of twice the length. With length 3, the
    /// value 4 gives 3 - |4 - 3| = 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>
    /// Returns the target itself once it is within reach, so repeated steps land on it exactly and
    /// do not swing around it.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var distance = Vector2.Distance(from, to);
        // The test for 0 matters when maxStep is negative, where the first test fails and the
        // division would give NaN.
        return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
    }

    /// <summary>
    /// Runs the vector version along X with Y at 0, so both follow the same spring. The caller must
    /// keep velocity between calls, as it carries the motion from step to step.
    /// </summary>
    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        var speed = new Vector2(velocity, 0);
        var next = SmoothDamp(new Vector2(current, 0), new Vector2(target, 0), ref speed, smoothTime, deltaTime, maxSpeed);
        velocity = speed.X;
        return next.X;
    }

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/> and never overshoots.</summary>
    public static Vector2 SmoothDamp(
        Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        // The floor keeps the division below finite when smoothTime is 0 or negative.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * deltaTime;
        // Approximates e^-x without an exponential: for x = 1 it gives 1 / 2.715, about 0.368.
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        // Limiting the offset limits the speed. The spring then heads for current - offset, which
        // is the real target only when nothing was cut off.
        var offset = (current - target).ClampedTo(maxSpeed * smoothTime);
        var pull = (velocity + omega * offset) * deltaTime;
        velocity = (velocity - omega * pull) * decay;
        var next = current - offset + (offset + pull) * decay;
        // A positive product means that next lies beyond the target as seen from current; the step
        // then ends on the target, at rest.
        if (Vector2.Dot(target - current, next - target) <= 0)
            return next;

        velocity = Vector2.Zero;
        return target;
    }

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from the right.</summary>
    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * DegreesToRadians), MathF.Sin(degrees * DegreesToRadians));

    /// <summary>
    /// In -180..180, counter-clockwise from the right; a zero vector gives 0.
    /// </summary>
    public static float AngleDegrees(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * RadiansToDegrees;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector2 ClampedTo(this Vector2 vector, float maxLength) =>
        vector.Length() > maxLength ? vector.Normalized() * maxLength : vector;

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * DegreesToRadians));
}
