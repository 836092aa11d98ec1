/*
 * Checks the scenery of a run through what the player would see: positions, colours, alpha and
 * sorting order. Most tests hang nodes under the fixture's Root and let Play step the engine frame
 * by frame, then read the nodes back. The sky test needs no frames, because it hands an hour
 * straight to UpdateTimer. Speeds must be set before Play, since the distances are measured from
 * its first frame.
 */
namespace LanternRoad.Game.Tests.Combat.World;

public sealed class SceneryTests : WorldFixture
{
    [Fact]
    public void Every_chapter_has_all_its_pictures()
    {
        Scenery.Build(Root, roadSpeed: 1);

        Assert.Empty(Sprites.Missed);
    }

    /// <summary>
    /// Both strips move at 20 * 0.5 = 10 units a second, so 9 seconds carry them 90 units to the
    /// left. A strip that jumps lands 20 beyond the other, which shifts it by 40, and two jumps put
    /// the first at -90 + 80 = -10.
    /// </summary>
    [Fact]
    public void Strips_stay_edge_to_edge_whichever_of_the_two_jumps()
    {
        var (first, second) = (Root.AddChild("First"), Root.AddChild("Second", new Vector2(20, 0)));
        first.Add(new MoveBackground { otherBackground = second, NerpSpeed = 0.5f }).SetSpeed(20);
        second.Add(new MoveBackground { otherBackground = first, NerpSpeed = 0.5f }).SetSpeed(20);

        // Measured after each frame, because a gap that opens for a single frame at a jump would
        // not show in the final positions.
        Play(9, () => Assert.Equal(20, MathF.Abs(first.Position.X - second.Position.X), tolerance: 0.01f));

        Assert.Equal(-10, first.Position.X, tolerance: 0.2f);
    }

    [Fact]
    public void A_chapter_first_shown_in_mid_run_scrolls_its_ground_at_the_speed_of_the_road()
    {
        var scenery = Scenery.Build(Root, roadSpeed: 1.5f);
        // The backdrop is still hidden here, so its strips are found only with includeHidden. They
        // get their speed before they are shown and must keep it: 2 * 1.5 gives 3 units in one
        // second.
        var strips = scenery.Backdrops[3].GetAllBelow<MoveBackground>(includeHidden: true);
        strips.ForEach(strip => strip.SetSpeed(2));

        scenery.Backdrops[3].SetActive(true);
        Play(1);

        Assert.Equal(-3, strips.First(strip => strip.Node.Name == "Ground").Node.Position.X, tolerance: 0.1f);
    }

    /// <summary>
    /// A fade lasts three hours: 0.75 / 3 = 0.25 after midnight, and 1.5 / 3 = 0.5 at 13.5. The
    /// glow peaks halfway through a fade and is gone at its end. Hour 12 still belongs to the fade
    /// begun at midnight, so it reads 1 and not 0.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0.25f, 0.5f, 0.5f, -5)]
    [InlineData(4, 1, 0, 1, -12)]
    [InlineData(12, 1, 0, 0, -12)]
    [InlineData(13.5f, 0.5f, 1, 0, -12)]
    [InlineData(22, 1, 0, 1, -5)]
    public void The_sky_fades_anew_from_midnight_and_from_noon(float hour, float fade, float glow, float stars, int moonOrder)
    {
        var cycle = new DayNightCycle2D
        {
            sunMoonPivot = new Node(),
            moonSort = new SortingGroup(),
            dayColor = Color.Red,
            nightColor = Color.Blue,
            background = new SpriteRenderer(),
            scatterGradient = new SpriteRenderer(),
            starField = new SpriteRenderer(),
        };

        cycle.UpdateTimer(hour);

        Assert.Equal(-15 * hour, cycle.sunMoonPivot.Rotation, tolerance: 0.01f);
        // Day is pure red and night pure blue, so the one channel of the colour being faded in
        // equals the progress of the fade.
        Assert.Equal(fade, hour is > 6 and < 18 ? cycle.background.Color.R : cycle.background.Color.B, tolerance: 0.01f);
        Assert.Equal(glow, cycle.scatterGradient.Alpha, tolerance: 0.01f);
        Assert.Equal(stars, cycle.starField.Alpha, tolerance: 0.01f);
        Assert.Equal(moonOrder, cycle.moonSort.Order);
    }

    /// <summary>
    /// Phase 3 is dawn and phase 0 is day, so each of the four phases takes 8 / 4 = 2 seconds.
    /// After one second the blue is halfway to 1 and the screen alpha halfway from 0.5 to 0.
    /// </summary>
    [Fact]
    public void The_decorative_day_cycle_tints_what_registers_and_wraps_from_dawn_to_day()
    {
        var sprite = Root.AddChild("Tree").Add<SpriteRenderer>();
        sprite.Node.Add<DayCycleRegister>();
        var tint = Root.AddChild("Cycle").Add(new DayCycleTint
        {
            colored = true,
            cycleTime = 8,
            startingCycle = 3,
            dawn = Color.Red.WithAlpha(0.5f),
            day = Color.Blue.WithAlpha(0),
        });

        Play(1);
        Assert.Equal(0.5f, sprite.Color.B, tolerance: 0.05f);
        // The alpha of the tint goes to the screen colour alone; a registered sprite stays opaque.
        Assert.Equal(1, sprite.Alpha);
        Assert.Equal(0.25f, tint.scrnColor.A, tolerance: 0.05f);

        // At 2.2 seconds in all the cycle has wrapped to 0, and the destroyed sprite must have
        // left the list of those to tint.
        sprite.Node.Destroy();
        Play(1.2f);
        Assert.Equal(0, tint.GetCycle());
        Assert.Empty(tint.StaticSprites);
    }
}
