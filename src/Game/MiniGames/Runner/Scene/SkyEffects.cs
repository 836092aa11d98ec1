/*
 * Builds a new particle node on each call, so the methods themselves can be passed on as
 * factories, as Crate does with Splinters. Single bursts go through OneShot, which stacks several
 * layers in one node, while the trail and the wind go through Steady and emit at a constant rate.
 * Both helpers scale the node like the flight's pictures. Puffs and Stars are shared starting
 * points that an effect varies in a copy, leaving the other effects as they were.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>The particle effects of the night flight.</summary>
internal static class SkyEffects
{
    /// <summary>
    /// Splinters lowers the burst to 4, and Tumble raises it to 14 and lets the smoke last 0.9
    /// seconds.
    /// </summary>
    private static ParticleSettings Puffs => new("Fx_Puff")
    {
        Burst = 8,
        Speed = (120, 300),
        Drag = 5,
        Lifetime = 0.6f,
        Size = (0.6f, 1),
        Growth = Ramp.Swell,
        Tint = Theme.Parchment,
    };

    /// <summary>
    /// Sets no direction: Pickup keeps the stars within 35 degrees of straight ahead, and Tumble
    /// opens that to 100.
    /// </summary>
    private static ParticleSettings Stars => new("Fx_Star")
    {
        Burst = 9,
        Fanned = true,
        Speed = (260, 420),
        Drag = 5,
        Lifetime = 0.45f,
        Size = (0.35f, 0.6f),
        Spin = (-300, 300),
        Growth = Ramp.LateDown,
        Tint = Theme.Light,
    };

    /// <summary>Thrown forward, to stay in sight of a hero who is flying past.</summary>
    public static Node Pickup() => OneShot(
        "Pickup",
        Stars with { Direction = (-35, 35), Speed = (800, 1200), Drag = 3 },
        new("Fx_Ring") { Burst = 1, Direction = 0, Speed = 600, Lifetime = 0.25f, Size = 0.8f, Growth = Ramp.Swell });

    public static Node Splinters() => Passing(OneShot("Splinters", Puffs with { Burst = 4 }, new("Sky_Splinter")
    {
        Burst = 14,
        Direction = (-60, 80),
        Speed = (500, 1100),
        Gravity = 1100,
        Drag = 1,
        Lifetime = 0.7f,
        Size = (0.8f, 1.4f),
        Rotation = Spread.AllRound,
        Spin = (-700, 700),
    }));

    /// <summary>The witch vanishes in a puff of smoke. Its right side points away from what she hit.</summary>
    public static Node Tumble() => Passing(OneShot(
        "Tumble", Puffs with { Burst = 14, Lifetime = 0.9f }, Stars with { Direction = (-100, 100), Lifetime = 0.8f }));

    public static Node BroomTrail()
    {
        // At 45 a second and lifetimes of 0.25 to 0.45 seconds, some 11 to 20 sparks are alive at
        // once.
        var sparks = new ParticleSettings("Fx_Spark")
        {
            Rate = 45,
            Offset = new(-80, -26),
            Area = new(20, 24),
            Speed = (5, 40),
            Lifetime = (0.25f, 0.45f),
            LeftBehind = true,
            Size = (0.25f, 0.55f),
            Growth = Ramp.Down,
            Spin = (-200, 200),
            Tint = Theme.Light,
            EndTint = Theme.Amber,
        };
        return Steady("Trail", sparks, SkyArt.Trail);
    }

    public static Node Wind()
    {
        // Streaks start 520 units to the right and fly left. In 0.45 seconds at 2400 to 3200 a
        // second they cover 1080 to 1440 units, so they pass well beyond the middle before they
        // end.
        var streaks = new ParticleSettings("Sky_Streak")
        {
            Rate = 45,
            Offset = new(520, 80),
            Area = new(0, 900),
            Direction = 180,
            Speed = (2400, 3200),
            Lifetime = 0.45f,
            Size = (0.7f, 1.4f),
            Tint = Color.White.WithAlpha(0.55f),
        };
        return Steady("Wind", streaks, SkyArt.Trail);
    }

    private static Node Steady(string name, ParticleSettings settings, int order)
    {
        var node = new Node(name) { LocalScale = new Vector2(SkyArt.Scale) };
        node.Add(new ParticleEmitter(settings) { Order = order });
        return node;
    }

    private static Node OneShot(string name, params ReadOnlySpan<ParticleSettings> layers)
    {
        var node = new Node(name) { LocalScale = new Vector2(SkyArt.Scale) }.WithParticles(layers);
        node.Add<SetParticleRendererLayerScript>();
        return node;
    }

    /// <summary>
    /// Returns the effect's own node, so it can wrap a OneShot call; Pickup does without it.
    /// </summary>
    private static Node Passing(Node effect) => effect.Add<PassingEffect>().Node;
}
