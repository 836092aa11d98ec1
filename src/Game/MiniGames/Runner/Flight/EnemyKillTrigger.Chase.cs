/*
 * Works out where the chaser would stand this frame; OnUpdate tests that place for a bite before
 * moving there. NextPosition advances the ramp timer, so it must run once per frame, and
 * BeginChase sets the timer back to zero. SpeedAt limits the base first and then the whole sum.
 */
namespace LanternRoad.MiniGames.Runner;

// The chaser's speed, in metres per second: a base that ramps up, a share of the hero's, and a pull towards a target gap.
public sealed partial class EnemyKillTrigger
{
    private const float LeastKeepGap = 0.1f;

    public float minChaseSpeed = 6;
    public float maxChaseSpeed = 15;
    public float maxFinalSpeed = 15;
    public float rampUpTime = 12;
    public Curve? rampCurve = Curve.Smooth((0, 0), (1, 1));
    public float heroSpeedBonusCoef = 0.25f;
    public float targetGap = 12;
    public float gapDeadZone = 1;
    public float gapToSpeedGain = 0.35f;
    public float maxCatchupBonus = 6;

    /// <summary>Beyond this gap it runs at its top speed; 0 for no such limit.</summary>
    public float maxChaseDistance;

    public bool horizontalOnly = true;
    public float yFollowLerp = 6;
    public float yOffset;
    public bool clampY;
    public float minY = -4;
    public float maxY = 4;

    private float _rampTimer;

    /// <summary>
    /// BeginChase calls this, so values given to both top speeds are overwritten whenever a chase
    /// begins.
    /// </summary>
    public void SyncMaxSpeedFromHero() => maxChaseSpeed = maxFinalSpeed = MathF.Max(minChaseSpeed, _hero.MaxRunningSpeed);

    private Vector2 NextPosition()
    {
        var (own, prey) = (Node.Position, _hero.Node.Position);
        _rampTimer += Clock.Delta;
        own.X += SpeedAt(prey.X - own.X) * Clock.Delta;
        // By default this holds the chaser at least 10 behind, even if it has to be set back.
        if (IsKeepingAway)
            own.X = MathF.Min(own.X, prey.X - MathF.Max(earlyKeepGapMin, LeastKeepGap));

        if (!horizontalOnly)
            own.Y = Numbers.Lerp(own.Y, prey.Y + yOffset, 1 - MathF.Exp(-yFollowLerp * Clock.Delta));

        return clampY ? own with { Y = Math.Clamp(own.Y, minY, maxY) } : own;
    }

    private float SpeedAt(float gap)
    {
        if (maxChaseDistance > 0 && gap > maxChaseDistance)
            return WithinLimits(maxFinalSpeed);

        var ramp = rampUpTime > 0 ? Numbers.Clamp01(_rampTimer / rampUpTime) : 1;
        var baseSpeed = WithinLimits(Numbers.Lerp(minChaseSpeed, maxChaseSpeed, Numbers.Clamp01(rampCurve?.ValueAt(ramp) ?? ramp)));
        var error = gap - targetGap;
        // At a gap of 20 the error is 8 and the bonus 2.8; at 40 the raw 9.8 is cut to 6.
        var catchUp = MathF.Abs(error) < gapDeadZone ? 0 : Math.Clamp(gapToSpeedGain * error, -maxCatchupBonus, maxCatchupBonus);
        return WithinLimits(_hero.CurrentSpeed * heroSpeedBonusCoef + baseSpeed + catchUp);
    }

    /// <summary>
    /// The lower limit is applied last, so it wins should the two cross.
    /// </summary>
    private float WithinLimits(float speed) => MathF.Max(MathF.Min(speed, maxFinalSpeed), minChaseSpeed);
}
