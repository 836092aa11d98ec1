/*
 * Tests runner flights through the harness, from whole games steered by a bot down to single rules
 * for speed, crates, souls and the chaser. Most tests boot a game and start from
 * LaunchOnEmptyTrack, which waits for the launch and then takes the obstacles away; AddSolid puts
 * back a single one where a test needs it. The hero is steered through his button handlers or the
 * Right key, and RunUntil advances the game until a condition holds. The menu test needs no flight
 * and boots the engine alone.
 */
using LanternRoad.Harness;
using LanternRoad.Harness.Players;
using LanternRoad.MiniGames.Runner;

namespace LanternRoad.Game.Tests.MiniGames;

public sealed class RunnerTests
{
    /// <summary>
    /// The bot may lose one flight in four, so an unlucky track does not fail the test. The
    /// distance is read after the end has settled and before the next flight is opened.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_player_who_steers_wins_most_flights(int framesPerSecond)
    {
        using var game = GameHarness.BootToLobby(options: new BootOptions { FramesPerSecond = framesPerSecond });
        var wins = 0;
        for (var flight = 0; flight < 4; flight++)
        {
            var runner = game.OpenRunner();
            new RunnerPlayer(game).Play();
            game.Run(1.5f);
            wins += runner.CurrentDistance >= ConfigData.EndDashGame ? 1 : 0;
        }

        Assert.InRange(wins, 3, 4);
    }

    [Fact]
    public void The_chaser_catches_an_idle_hero_but_not_before_its_time()
    {
        using var game = GameHarness.BootToLobby();
        var runner = game.OpenRunner();
        // The hero is not yet alive when the runner opens, so the time is taken from the moment he
        // is; counting from the opening would add the wait.
        game.RunUntil(() => runner.hero.IsAlive);
        var launchedAt = Clock.Time;
        game.RunUntil(() => !runner.hero.IsAlive);
        Assert.InRange(Clock.Time - launchedAt, 11, 14);
    }

    [Fact]
    public void At_full_speed_the_wyrm_never_comes_close_and_slowing_down_calls_for_a_dash_before_it_bites()
    {
        using var game = GameHarness.BootToLobby();
        var runner = LaunchOnEmptyTrack(game);
        var (hero, cues) = (runner.hero, runner.mainObject.GetBelow<SpeedCues>()!);
        var chaser = runner.mainObject.GetBelow<EnemyKillTrigger>()!.Node;
        float Gap() => hero.Node.Position.X - chaser.Position.X;

        hero.OnRightDown();
        var closest = float.MaxValue;
        // The condition also records: each evaluation lowers closest to the current gap. The run
        // stops early once the gap is negative, which means the chaser has passed the hero.
        game.RunUntil(() => (closest = MathF.Min(closest, Gap())) < 0 || runner.CurrentDistance > 600, withinSeconds: 120);
        hero.OnRightUp();
        Assert.InRange(closest, SpeedCues.CloseGap + 0.5f, float.MaxValue);
        Assert.Equal("", cues.ShownCall);

        hero.OnLeftDown();
        game.RunUntil(() => hero.RunningSpeed < Hero.SmashingSpeed + 1);
        hero.OnLeftUp();
        // Waiting for the call or the death, whichever comes first, lets the assertion tell a
        // warning in time from one that came too late.
        game.RunUntil(() => cues.ShownCall != "" || !hero.IsAlive);
        Assert.Equal((true, GameUtil.GetDes(Texts.RunnerWyrmClose)), (hero.IsAlive, cues.ShownCall));
    }

    /// <summary>
    /// Slowed to 15 the hero breaks the crate and lives, slowed to 9 he dies and the crate stays
    /// whole. One flag serves for both results because they must go together.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(9, false)]
    public void Only_a_fast_hero_smashes_a_crate(float speed, bool survives)
    {
        using var game = GameHarness.BootToLobby();
        var hero = LaunchOnEmptyTrack(game).hero;
        hero.OnLeftDown();
        game.RunUntil(() => hero.RunningSpeed <= speed);
        hero.OnLeftUp();
        var crate = AddSolid(hero, ahead: 2).Node;
        // Destructible is what makes the solid breakable; a bare one from AddSolid ends the
        // flight.
        crate.Add(new Destructible(() => new Node()));

        game.Run(1);
        Assert.Equal((survives, survives), (hero.IsAlive, crate.IsDestroyed));
    }

    [Fact]
    public void Regaining_top_speed_dashes_once_for_the_dashs_length()
    {
        using var game = GameHarness.BootToLobby();
        var hero = LaunchOnEmptyTrack(game).hero;
        // The boost at the start has to run out first, or the wait for a speed above the maximum
        // could end on it instead of on the dash.
        game.Run(hero.startBoostSeconds + 0.1f);
        hero.OnLeftDown();
        game.Run(0.2f);
        hero.OnLeftUp();
        game.Input.SetKey(Key.Right, true);
        game.RunUntil(() => hero.CurrentSpeed > hero.MaxRunningSpeed);
        var from = hero.Node.Position.X;

        game.RunUntil(() => hero.CurrentSpeed == hero.MaxRunningSpeed);
        Assert.Equal(hero.dashLength, hero.Node.Position.X - from, tolerance: 1);
        // Right is still held here, so a dash that repeated itself at top speed would show within
        // this second.
        Assert.False(game.TryRunUntil(() => hero.CurrentSpeed > hero.MaxRunningSpeed, 1));
    }

    /// <summary>
    /// The soul starts about 2.24 away, at offset (2, 1). A pickup distance of 0.01 leaves it to
    /// the touch, 1.5 lets the magnet take it earlier. It is worth 3, so paying by both ways would
    /// give 6.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(1.5f)]
    public void A_soul_pays_once_whether_the_magnet_or_the_touch_takes_it(float pickupDistance)
    {
        using var game = GameHarness.BootToLobby();
        var runner = LaunchOnEmptyTrack(game);
        runner.hero.magnetPickupDistance = pickupDistance;
        var soul = runner.itemGenerator.Items[0];
        soul.Node.Position = runner.hero.Node.Position + new Vector2(2, 1);

        game.Run(0.4f);
        Assert.Equal((3, 3), (runner.GetSoul(soul.E_SoulPoint), UserData.Instance.GetSoulGoods(soul.E_SoulPoint)));
    }

    [Fact]
    public void A_flight_begins_level_and_clean_wherever_the_last_one_ended()
    {
        using var game = GameHarness.BootToLobby();
        var runner = game.OpenRunner();
        // The flight is ended far out and more than 2 off the middle height, so that a position or
        // an obstacle carried over would be noticed. The same runner object is read again after
        // the second opening.
        new RunnerPlayer(game).Play(until: () => runner.CurrentDistance > 100 && MathF.Abs(runner.hero.Node.Position.Y) > 2);
        runner.hero.GameOverByEnemy(Vector2.Zero, Vector2.UnitX);
        game.Run(1.5f);

        game.OpenRunner();
        game.RunUntil(() => runner.hero.IsAlive);
        game.Run(0.3f);
        Assert.Equal((0, 0), (runner.hero.Node.Position.Y, runner.GetSoul(E_SoulPoint.Red) + runner.GetSoul(E_SoulPoint.Green)));
        Assert.Empty(runner.mainObject.GetAllBelow<ObstacleGroup>());
    }

    /// <summary>
    /// The new score goes to the front and the list keeps five: with 90 added, the oldest entry,
    /// 100, drops out.
    /// </summary>
    [Theory]
    [InlineData("", 120, true, "120")]
    [InlineData("300,250,200,150,100", 90, false, "90,300,250,200,150")]
    public void The_stand_alone_menu_continues_once_after_a_good_score(string before, float score, bool offered, string after)
    {
        using var game = GameHarness.BootEngineOnly();
        Prefs.SetText("last_scores", before);
        var menu = new GameOverMenu
        {
            defaultBlock = new(),
            continueBlock = new(),
            oldScoreBlock = new(),
            newRecordBlock = new(),
            oldScoreText = new(),
            oldScoreContinueText = new(),
            retryScoreText = new(),
            continueScoreText = new(),
        };
        game.Runtime.Root.AddChild("Menu").Add(menu).Init(score, highscore: 1234.9f);

        Assert.Equal((offered, after), (menu.continueBlock.ActiveSelf, Prefs.GetText("last_scores")));
        // The high score of 1234.9 loses its fraction and gets a space between the thousands.
        Assert.Equal("1 234", menu.oldScoreText.Text);
        // Init has used up the offer, so this is false even in the case where the continue block
        // is shown.
        Assert.False(menu.CanContinue());
    }

    /// <summary>
    /// Waits until the hero has moved, then disables the generator before clearing, so that nothing
    /// new appears after the clearing. Souls and the chaser remain; a test that needs an exact
    /// count must stop the item generator as well.
    /// </summary>
    internal static MainGameManager LaunchOnEmptyTrack(GameHarness game)
    {
        var runner = game.OpenRunner();
        game.RunUntil(() => runner.CurrentDistance > 0);
        runner.obstacleGenerator.Enabled = false;
        runner.obstacleGenerator.ClearAll();
        return runner;
    }

    /// <summary>
    /// The solid becomes a sibling of the hero, so both positions are in the same space. It lies on
    /// the layer that ends a flight, and ahead: 0 puts it right on the hero.
    /// </summary>
    internal static Collider AddSolid(Hero hero, float ahead) => hero.Node.Parent!
        .AddChild("Solid", hero.Node.Position + new Vector2(ahead, 0))
        .Add(new RectCollider { Layer = LanternRoad.MiniGames.MiniGameLayers.GameLimit });
}
