namespace LanternRoad.Engine.Particles;

/// <summary>What an emitter gives off. Lengths are art units, times are seconds, and angles are degrees from the right.</summary>
/// <param name="Picture">The name of the particles' sprite.</param>
public sealed record ParticleSettings(string Picture)
{
    public const float Endless = float.PositiveInfinity;

    /// <summary>How many appear at once, after the delay.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second, for the duration.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = Endless;
    public float Delay { get; init; }
    public Spread Lifetime { get; init; } = 0.5f;

    /// <summary>Starts as if it had been running for a lifetime, so that weather is already there.</summary>
    public bool Prewarm { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>The size of the box, around the offset, in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Radius { get; init; }

    public Spread Direction { get; init; } = Spread.AllRound;

    /// <summary>Shares the directions out evenly among a burst.</summary>
    public bool Fanned { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Pulls down; below 0 it lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: at 5, most of it is gone in half a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the offset.</summary>
    public float Orbit { get; init; }

    /// <summary>Scales heights above the offset: 0.3 lays a circle flat on the ground.</summary>
    public float Flatten { get; init; } = 1;

    /// <summary>How far particles wander from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Particles stay where they appeared when the emitter moves on.</summary>
    public bool LeftBehind { get; init; }

    /// <summary>A multiple of the picture's own size.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>A further factor for width and height; a negative one mirrors.</summary>
    public Vector2 Stretch { get; init; } = Vector2.One;

    public Ramp Growth { get; init; } = Ramp.Steady;
    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Turns the picture's right side the way it flies.</summary>
    public bool FacesMotion { get; init; }

    public Color Tint { get; init; } = Color.White;
    public Color? EndTint { get; init; }
    public Ramp Fade { get; init; } = Ramp.LateDown;
    public bool Additive { get; init; }

    /// <summary>From the start until the last particle is gone.</summary>
    public float TotalSeconds => Delay + (Rate > 0 ? Duration : 0) + Lifetime.Max;
}
