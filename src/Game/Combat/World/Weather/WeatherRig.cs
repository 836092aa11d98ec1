/*
 * Assembles the node trees for the weather effects in two separate calls. BuildRain gathers rain,
 * cloud and fog emitters, strike points, bolts and a flash under one node and hands them to a
 * RainController, while BuildManager hangs the snow below a WeatherManager. Rain, clouds, fog,
 * bolts and snow are built switched off, so none of them shows until one of those components turns
 * it on.
 */
namespace LanternRoad.Combat.World;

/// <summary>Builds the rain, fog, snow and lightning over the road, with the components that switch them.</summary>
internal static class WeatherRig
{
    /// <summary>The band over which weather falls, in art units: wider than any place the camera goes on the road.</summary>
    private const float BandWidth = 2300;

    private static readonly Vector2 BandCentre = new(-0.4f, 0);
    /// <summary>
    /// Children of the rain node, so they move with BandCentre: the first lies at x = -0.8 - 0.4 =
    /// -1.2 from the parent.
    /// </summary>
    private static readonly Vector2[] StrikePoints = [new(-0.8f, 0.5f), new(-0.2f, 0.4f), new(0.5f, 0.6f), new(1.2f, 0.4f)];

    /// <summary>
    /// Direction and Rotation belong together: 258 is 12 short of 270, straight down, and the
    /// picture is tilted by the same -12. Change one without the other and the streaks no longer
    /// point along their fall.
    /// </summary>
    private static readonly ParticleSettings Raindrops = new("Heaven_Raindrop")
    {
        Rate = 330,
        Lifetime = (0.8f, 1.05f),
        Offset = new Vector2(180, 900),
        Area = new Vector2(BandWidth, 100),
        Direction = 258,
        Rotation = -12,
        Speed = (1500, 1800),
        Size = (0.7f, 1.2f),
        Tint = Color.White.WithAlpha(0.75f),
    };

    /// <summary>
    /// The fade begins and ends at 0, so that a cloud neither pops in nor vanishes at once.
    /// </summary>
    private static readonly ParticleSettings RainClouds = new("Heaven_RainCloud")
    {
        Rate = 2,
        Lifetime = 7,
        Offset = new Vector2(60, 520),
        Area = new Vector2(BandWidth, 320),
        Direction = 180,
        Speed = (12, 36),
        Size = (0.8f, 1.3f),
        Fade = new Ramp(0, 1, 1, 1, 1, 1, 1, 0),
    };

    private static readonly ParticleSettings FogBanks = new("Heaven_Fog")
    {
        Rate = 3,
        Lifetime = 6,
        Offset = new Vector2(60, 50),
        Area = new Vector2(BandWidth, 220),
        Direction = 180,
        Speed = (14, 40),
        Size = (1.1f, 1.7f),
        Tint = Color.Hex(0xE8ECF8, 0.6f),
        Fade = Ramp.UpAndDown,
    };

    /// <summary>
    /// Prewarm and the tall area fill the whole view as soon as the snow is shown; otherwise the
    /// flakes would need seconds to gather.
    /// </summary>
    private static readonly ParticleSettings Snowflakes = new("Heaven_Snowflake")
    {
        Rate = 80,
        Lifetime = (4, 5),
        Prewarm = true,
        Offset = new Vector2(100, 300),
        Area = new Vector2(BandWidth, 1500),
        Direction = (245, 262),
        Speed = (90, 190),
        Sway = 14,
        Size = (0.4f, 1.05f),
        Fade = Ramp.UpAndDown,
    };

    public static RainController BuildRain(Node parent)
    {
        var node = parent.AddChild("Rain", BandCentre);
        var flash = node.AddPicture("Heaven_Flash", SortingLayers.Foreground, order: 1);
        flash.Size = Scenery.Extent;
        return node.Add(new RainController
        {
            rainEmitter = AddIdleEmitter(node, Raindrops, SortingLayers.Foreground, order: 0),
            cloudEmitter = AddIdleEmitter(node, RainClouds, SortingLayers.Sky, SkyOrder.RainClouds),
            fogEmitter = AddIdleEmitter(node, FogBanks, SortingLayers.Scenery, BackdropLayer.FogOrder),
            lightiningSpawns = Array.ConvertAll(StrikePoints, point => node.AddChild("Strike point", point)),
            lightningPresets = [AddBolt(node, "Heaven_Bolt1"), AddBolt(node, "Heaven_Bolt2"), AddBolt(node, "Heaven_Bolt3")],
            lightningGradient = flash,
        });
    }

    /// <summary>The snow hangs below the manager, so that it lasts as long as the manager does.</summary>
    public static void BuildManager(Node parent)
    {
        var node = parent.AddChild(nameof(WeatherManager));
        var snow = node.AddChild("Snow", BandCentre);
        // Unlike the rain, snow is switched through its node, which WeatherManager.ChangeWeather
        // sets active for Snowy alone; the emitter itself is left emitting.
        snow.SetActive(false);
        snow.Add(new ParticleEmitter(Snowflakes) { SortingLayer = SortingLayers.Foreground });
        node.Add(new WeatherManager { SnowObject = snow });
    }

    private static ParticleEmitter AddIdleEmitter(Node node, ParticleSettings settings, int layer, int order) =>
        node.Add(new ParticleEmitter(settings) { Emitting = false, SortingLayer = layer, Order = order });

    /// <summary>
    /// A bolt is hidden by its node, so showing one means activating that node.
    /// </summary>
    private static SpriteRenderer AddBolt(Node node, string picture)
    {
        var bolt = node.AddPicture(picture, SortingLayers.Sky, SkyOrder.Lightning);
        bolt.Node.SetActive(false);
        return bolt;
    }
}
