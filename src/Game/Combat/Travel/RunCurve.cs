namespace LanternRoad.Combat;

/// <summary>How a combatant's speed changes over one run, between half its top speed and all of it.</summary>
public readonly record struct RunCurve(MovementType Kind, float TopSpeed, float Distance)
{
    /// <summary>At or below this speed a run would never arrive.</summary>
    public const float MinSpeed = 0.001f;

    /// <summary>Seconds after which the run is given up.</summary>
    public float TimeOut => Math.Clamp(Duration * 2.5f + 0.3f, 0.8f, 6f);

    private float Duration => Distance / TopSpeed;

    public float SpeedAt(float elapsed)
    {
        float progress = Math.Clamp(elapsed / Math.Max(Duration, 0.01f), 0f, 1f);
        float share = Kind switch
        {
            MovementType.SmoothAcceleration => MathF.Sin(progress * MathF.PI),
            MovementType.FastThenSlow => 1f - progress,
            MovementType.SlowThenFast => MathF.Sin(progress * MathF.PI / 2f),
            MovementType.PingPongSpeed => 1f - Math.Abs(elapsed * TopSpeed % 2f - 1f),
            MovementType.RandomSpeed => Dice.Range(0f, 1f),
            _ => 1f,
        };
        return float.Lerp(TopSpeed / 2f, TopSpeed, Math.Clamp(share, 0f, 1f));
    }
}
