/*
 * Turns a tween's linear progress into eased progress, one formula per curve. Apply settles both
 * ends first, so the formulas run only strictly between 0 and 1, and the mirrored forms of back
 * and bounce reuse one helper each.
 */
namespace LanternRoad.Engine.Tweens;

public enum Ease
{
    Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, OutQuart, InSine, OutSine, InOutSine,
    InBack, OutBack, OutBounce, InOutBounce, InFlash,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for <paramref name="t"/> in 0..1; exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
        Ease.InFlash => MathF.Pow(Numbers.PingPong(t * 3, 1), 2),
        _ => t,
    };

    /// <summary>
    /// Negative until t passes 1.70158 / 2.70158, about 0.63, with its low of -0.1 near t = 0.42;
    /// results therefore leave 0..1, and OutBack peaks near 1.1.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // Four parabolas, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Neighbouring arcs meet at 1, which keeps the curve unbroken. For t = 0.5, x is 1.375,
        // and the second arc gives 0.125 squared + 0.75, about 0.766.
        var (peakAt, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - peakAt) * (x - peakAt) + floor;
    }
}
