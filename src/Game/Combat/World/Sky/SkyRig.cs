/*
 * Puts together one "Sky" node that holds the visible pictures, the day cycle and the Daylight
 * that paints them. The cycle turns the pivot and writes its colours into swatches that are not
 * drawn; Daylight reads those each frame and eases the stars, the glow and the shared sky and land
 * colours towards them. The cycle therefore has to exist before Daylight is made.
 */
namespace LanternRoad.Combat.World;

/// <summary>Builds the sun, moon and stars, and the cycle that moves and colours them.</summary>
internal static class SkyRig
{
    private const float OrbitRadius = 1.5f;
    private static readonly Vector2 Horizon = new(0, 0.3f);
    private static readonly Vector2 OrbitCentre = new(-0.1f, 0.5f);

    /// <summary>Where the sun stands until the clock first runs: early afternoon.</summary>
    private const float FirstRotation = -205;

    public static Daylight Build(Node parent, RainController weather)
    {
        var node = parent.AddChild("Sky");
        var pivot = node.AddChild("Sun and moon", OrbitCentre);
        // The cycle turns the pivot by -360 degrees in 24 hours, so -205 stands for about 13:40.
        pivot.LocalRotation = FirstRotation;
        // At rotation 0, which is midnight, the sun hangs below the pivot and the moon above it;
        // at noon, -180, they have changed places.
        var sun = pivot.AddPicture("Heaven_Sun", SortingLayers.Sky, order: 0, new Vector2(0, -OrbitRadius));
        var moon = pivot.AddPicture("Heaven_Moon", SortingLayers.Sky, order: 0, new Vector2(0, OrbitRadius));
        var glow = node.AddPicture("Heaven_Horizon", SortingLayers.Sky, SkyOrder.HorizonGlow, Horizon).Widened();

        // Daylight reads the background, star field, scatter gradient and first night gradient
        // without a null check, so all four must be set. A transitionSpeed of 14 makes each fade
        // last 24 / 14 hours, about 1 hour 43 minutes.
        var cycle = node.Add(new DayNightCycle2D
        {
            sunMoonPivot = pivot,
            sunSort = sun.Node.Add(new SortingGroup { SortingLayer = SortingLayers.Sky, Order = SkyOrder.HorizonGlow }),
            moonSort = moon.Node.Add(new SortingGroup { SortingLayer = SortingLayers.Sky, Order = SkyOrder.HorizonGlow }),
            background = Swatch(Color.White),
            nightGradient = [Swatch(Color.White)],
            scatterGradient = Swatch(Color.Clear),
            starField = Swatch(Color.Clear),
            dayColorStart = Color.Hex(0xFFF0DC),
            dayColor = Color.White,
            dayColor2 = Color.White,
            nightColorStart = Color.Hex(0x443F86),
            nightColor = Color.Hex(0x56509E),
            dayColorStart2 = Color.Hex(0xA2A4DC),
            nightColor2 = Color.Hex(0xB2AEE2),
            scatterColor = Color.Hex(0xFF9C7C, 0.7f),
            transitionSpeed = 14,
        });
        return node.Add(new Daylight(cycle, weather)
        {
            Stars = AddStars(node, SkyOrder.Stars),
            SunAndMoon = [sun, moon],
            HorizonGlow = glow,
        });

        // Disabled, so it only stores a colour for Daylight to read.
        SpriteRenderer Swatch(Color color) => node.Add(new SpriteRenderer { Color = color, Enabled = false });
    }

    /// <summary>A row of star fields across the whole sky.</summary>
    public static SpriteRenderer[] AddStars(Node parent, int order)
    {
        const int FieldsEachSide = 2;
        const float Height = 2.1f;
        var width = Screen.Width / Sprite.ArtUnitsPerWorldUnit;
        // Places run from -2 to 2, giving five fields one screen width apart with the middle one
        // at x 0.
        return [.. Enumerable.Range(-FieldsEachSide, 2 * FieldsEachSide + 1)
            .Select(place => parent.AddPicture("Heaven_Stars", SortingLayers.Sky, order, new Vector2(place * width, Height)))];
    }
}
