/*
 * Calls mini-game features directly and checks their effect on the runner, the climbing tower, the
 * ball board, the camera, the sound and the touch input. xUnit creates a new instance for each
 * test case, so the field boots a fresh game before it and Dispose ends that game afterwards.
 * Tests of single components build their nodes by hand and attach them to the running scene where
 * they need frames. The others open a mini-game on the shared harness and advance it by frames,
 * seconds or a condition.
 */
using DashGame;
using LanternRoad.Harness.Players;
using LanternRoad.MiniGames.Pachinko;
using LanternRoad.MiniGames.Runner;

namespace LanternRoad.Game.Tests.MiniGames;

/// <summary>What the mini-games can do that no screen or scene asks of them yet.</summary>
public sealed class SpareFeatureTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.BootToLobby();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_flight_can_be_paused_continued_after_a_crash_and_restarted()
    {
        var runner = RunnerTests.LaunchOnEmptyTrack(_game);
        var hero = runner.hero;
        runner.PauseGame();
        var pausedAt = hero.Node.Position.X;
        // Ten frames pass, and the position must match exactly: even a slight drift would mean
        // that the pause leaks.
        _game.Step(10);
        Assert.Equal(pausedAt, hero.Node.Position.X);

        runner.ResumeGame();
        var solid = RunnerTests.AddSolid(hero, ahead: 3).Node;
        _game.RunUntil(() => !hero.IsAlive, withinSeconds: 1);
        _game.Run(1.5f);
        // The solid has to go before the flight continues, or the hero would come back in front of
        // what killed him. Continue is called first and GoContinue then sets him flying.
        solid.Destroy();
        runner.Continue();
        runner.GoContinue();
        _game.Run(1);
        Assert.True(hero.IsAlive && runner.CurrentDistance > 4);

        runner.RestartGame(withCountdown: false);
        _game.Step(6);
        // Six frames after a restart without a countdown the distance is below 1, so it has been
        // counted from the start again.
        Assert.True(hero.IsAlive && runner.CurrentDistance < 1);
    }

    /// <summary>Weights are put right before the draw: one for each hazard, none below 0, and a missing one counts 1.</summary>
    [Theory]
    [InlineData(new[] { 2, 1 }, 1, new[] { 2, 1 })]
    [InlineData(new[] { -3 }, 0, new[] { 0, 1, 1 })]
    [InlineData(new[] { 1, 1, 1, 5 }, -2, new[] { 1, 1, 1 })]
    public void A_trap_platform_carries_at_most_one_hazard_by_its_weights(int[] ratios, int none, int[] corrected)
    {
        var hazards = corrected.Select(_ => new Node("Hazard")).ToList();
        // The ratios are copied into a list of their own, because SetTrap corrects that list in
        // place: { -3 } for three hazards becomes { 0, 1, 1 }, and the 5 in { 1, 1, 1, 5 } is
        // dropped.
        var traps = new Node("Traps").Add(new Obstacle_Traps { _trapList = hazards, _trapRatio = [.. ratios], _noneRatio = none });
        // Slot 0 counts the draws that show nothing, slot i + 1 those that show hazard i.
        var seen = new int[hazards.Count + 1];
        // The smallest positive share in these cases is 1 in 4, so 400 draws practically cannot
        // miss an outcome that is possible.
        for (var draw = 0; draw < 400; draw++)
        {
            traps.SetTrap();
            var shown = hazards.FindAll(hazard => hazard.ActiveSelf);
            Assert.InRange(shown.Count, 0, 1);
            seen[shown.Count == 0 ? 0 : hazards.IndexOf(shown[0]) + 1]++;
        }

        Assert.Equal(corrected, traps._trapRatio);
        Assert.Equal(Math.Max(0, none), traps._noneRatio);
        // An outcome must have turned up exactly when its corrected weight is above 0.
        Assert.All(Enumerable.Range(0, seen.Length), i =>
            Assert.Equal((i == 0 ? Math.Max(0, none) : corrected[i - 1]) > 0, seen[i] > 0));
    }

    /// <summary>An end sensor lies inside its end of the solid, flush with its top, never thinner or lower than 0.01.</summary>
    [Theory]
    [InlineData(0.08f, 1.05f, 0.08f, 1f)]
    [InlineData(0f, 1.05f, 0.01f, 1f)]
    [InlineData(0.08f, 0.5f, 0.08f, 0.5f)]
    [InlineData(0.08f, 0.01f, 0.08f, 0.05f)]
    public void A_platforms_end_sensors_sit_inside_its_ends(float thickness, float heightMul, float width, float ofSolid)
    {
        var platform = TowerPlatforms.Ledge().Get<Obstacle>()!;
        (platform.edgeSensorThickness, platform.edgeSensorHeightMul) = (thickness, heightMul);
        SceneDirector.Active.AddChild(platform.Node);
        platform.InitOBstacle(default, 0, Color.White, 0, 0, 0, 0, 0, 0, 0, newLine: false, external: true);

        var solid = platform.solidCol;
        // ofSolid is the share of the solid's height that must remain after clamping: a factor of
        // 1.05 is cut to 1, and 0.01 is raised to 0.05.
        var height = MathF.Max(0.01f, solid.Size.Y * ofSolid);
        // The sensor's centre lies half its own height below the solid's top, which makes the two
        // top edges meet. Sideways, the same reasoning puts it half its width inside the end.
        var top = solid.Offset.Y + solid.Size.Y / 2 - height / 2;
        var inside = solid.Size.X / 2 - width / 2;
        Assert.Equal(new Vector2(width, height), platform.edgeSensorLeft.Size, Close);
        Assert.Equal(new Vector2(solid.Offset.X - inside, top), platform.edgeSensorLeft.Offset, Close);
        Assert.Equal(new Vector2(solid.Offset.X + inside, top), platform.edgeSensorRight.Offset, Close);
    }

    /// <summary>
    /// Vectors closer than 0.0001 count as equal. The constant hash is needed because two near
    /// vectors could otherwise hash differently and never be compared.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Close =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1e-4f, _ => 0);

    [Fact]
    public void The_recommended_height_avoids_what_lies_ahead()
    {
        var runner = RunnerTests.LaunchOnEmptyTrack(_game);
        RunnerTests.AddSolid(runner.hero, ahead: 10);

        // The solid stands at the hero's own height, so staying level would hit it. The advice may
        // go up or down, but by no less than 1 and no more than 2.
        Assert.InRange(MathF.Abs(runner.obstacleGenerator.ComputeRecommendedY(runner.hero, -4, 4)), 1, 2);
    }

    [Fact]
    public void The_camera_zooms_to_fit_two_targets()
    {
        var stage = _game.Runtime.Root.AddChild("Stage");
        var rig = stage.AddChild("Rig");
        var camera = rig.Add(new Camera { Size = 5 });
        // The targets at heights -4 and 10 have their middle at 3 and lie 7 from it; with the
        // padding of 1 the size becomes 8. The limits of 50 are wide enough not to interfere.
        rig.Add(new Camera2D(camera) { minX = -50, maxX = 50, minY = -50, maxY = 50, cameraSizePadding = 1 })
            .SetTargets(stage.AddChild("Low", new(0, -4)), stage.AddChild("High", new(0, 10)));
        _game.Run(4);

        Assert.Equal(8, camera.Size, tolerance: 0.01f);
        Assert.Equal(3, rig.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_spawned_sound_plays_at_the_fading_volume_and_then_removes_itself()
    {
        var source = new SoundSource { IsMusic = true, Channel = { Clip = SoundClip.Find("Sounds/SFX", Sounds.Victory) } };
        var sound = new Node("Sound").With(source).With(new RandomPitchAutoplaySound(source, 0.5f, 0.6f));
        var menu = _game.Runtime.Root.AddChild("Menu");
        menu.Add(new SoundSpawner(() => sound.Add(new IndependantSound(source)))).Play();
        // Music goes from 1 to 0 while effects stay at 1, so a volume near one half after 0.5 s
        // shows that the sound follows the music.
        menu.Add(new SoundTransitioner(new(Music: 1, Effects: 1), new(Music: 0, Effects: 1))).FadeOut();
        _game.Run(0.5f);

        Assert.Equal(0.5f, source.Channel.Volume, tolerance: 0.15f);
        // At the lowest pitch, 0.5, the clip takes twice its length to play, hence the limit.
        _game.RunUntil(() => sound.IsDestroyed, withinSeconds: 2 * source.Channel.Clip!.Length);
    }

    [Fact]
    public void Only_a_quick_long_vertical_stroke_is_a_swipe()
    {
        var swipes = new List<Vector2>();
        _game.OpenRunner();
        _game.Runtime.Root.AddChild("Swipes").Add<TouchInput>().Swipe += swipes.Add;
        // The first three strokes each break one condition: 70 is too short, the second runs
        // sideways, and the third takes 20 frames. The fourth alone may be reported, as a unit
        // vector.
        _game.Drag(Vector2.Zero, new(0, 70));
        _game.Drag(Vector2.Zero, new(300, 0));
        _game.Drag(Vector2.Zero, new(0, 300), frames: 20);
        _game.Drag(Vector2.Zero, new(0, -300));

        Assert.Equal([-Vector2.UnitY], swipes);
    }

    [Fact]
    public void A_burst_fires_the_whole_stock_with_the_aim_held_still()
    {
        var board = _game.OpenPachinko();
        _game.Run(0.3f);
        var aim = board.AimAngle;
        board.StartBurst(0, board.maxChargePower);
        _game.RunUntil(() => board.Stock == 0, withinSeconds: ConfigData.StartPachinkoCoin);

        Assert.Equal(aim, board.AimAngle);
        _game.RunUntil(() => !board.IsOpenGame, withinSeconds: 20);
        // Once the game has closed, the created and the inactive balls must be equal in number; a
        // ball that was not returned to the pool would leave a difference.
        Assert.Equal(BallPool.Instance!.GetTotalCreatedCount(), BallPool.Instance.GetInactiveBallCount());
    }

    [Fact]
    public void A_super_jump_goes_high_and_the_light_entry_starts_afresh_from_there()
    {
        var tower = _game.OpenTower();
        _game.Run(0.5f);
        tower.SuperJump(multiplier: 5, allowAir: true);
        _game.RunUntil(() => tower.BestHeight > 40, withinSeconds: 2);
        tower.GameOver(false);

        // The climb is begun by startGame itself and not by the harness, right after one that
        // ended above 40. A best height near 0 shows that the old one is gone.
        tower.startGame(null);
        _game.Run(2);

        Assert.False(tower.IsOver || tower.inAir);
        Assert.Equal(0, tower.BestHeight, tolerance: 0.1f);
    }

    [Fact]
    public void Protection_holds_the_gloom_off_until_it_runs_out()
    {
        var tower = _game.OpenTower();
        tower.ProtectFromKillZone(20);
        // An idle player is normally taken within 14 s, so being alive at 19 s is due to the
        // protection. The end must then come by 20.5 s.
        _game.Run(19);

        Assert.False(tower.IsOver);
        _game.RunUntil(() => tower.IsOver, withinSeconds: 1.5f);
    }

    [Fact]
    public void A_platform_left_to_itself_spawns_a_neighbour_and_the_line_above_and_leaves_the_screen()
    {
        var tower = _game.OpenTower();
        var platform = tower.spaceRoot.AddChild(TowerPlatforms.Ledge()).Get<Obstacle>()!;
        // The count already includes the platform added above, so the two extra ones are the
        // neighbour and the one on the next line.
        var before = tower.spaceRoot.GetAllBelow<Obstacle>().Count;
        platform.InitOBstacle(platform.Node.Position, speed: 1, Color.White, screenWidth: 3, screenHeight: 7, minGap: 1, maxGap: 2,
            verticalGap: 2, height: 0.2f, width: 1, newLine: false, external: false);
        _game.Step(2);
        Assert.Equal((before + 2, 1), (tower.spaceRoot.GetAllBelow<Obstacle>().Count, tower.lineNumber));

        // With a screen width of 3, x = 4 is outside, and the platform removes itself.
        platform.Node.Position = new Vector2(4, 0);
        _game.Step(2);
        Assert.False(platform.Exists());
    }
}
