/*
 * Tests the climbing tower, from whole climbs played by a bot to single moves, hazards and the fit
 * of the drawn walls to their colliders. The tower manager exists from the lobby on and is reused
 * by each climb, so several tests open a second one to check that nothing is carried over. Tests
 * of single rules start from OpenEmptyTower, which removes the platforms and the rising gloom, and
 * then place what they need with AddPlatform. Players are mostly set in place through playerBody
 * and moved by key presses. Faces are compared with FaceX, where -1 means the left end and 1 the
 * right.
 */
using DashGame;
using LanternRoad.Harness;
using LanternRoad.Harness.Players;
using Manager = DashGame.Managers.GameManager;

namespace LanternRoad.Game.Tests.MiniGames;

public sealed class TowerTests
{
    private static Popup_InGame_Joystick Hud => UIManager.Instance.popup_InGame_Joystick;

    private static int Souls => UserData.Instance.GetSoulGoods(E_SoulPoint.Green);

    /// <summary>Opens a climb, puts the player at a height and lets the tower build around it.</summary>
    private static Manager ClimbTo(GameHarness game, float height, float seconds)
    {
        // Moving the body spares the test the climb itself; the seconds that follow let the tower
        // catch up with the new height.
        var tower = game.OpenTower();
        tower.playerBody.Position = new Vector2(0, height);
        game.Run(seconds);
        return tower;
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_beginner_wins_most_climbs_and_each_is_paid_once(int framesPerSecond)
    {
        using var game = GameHarness.BootToLobby(options: new BootOptions { FramesPerSecond = framesPerSecond });
        var (wins, ends, longest) = (0, 0, 0f);
        for (var climb = 1; climb <= 4; climb++)
        {
            var (before, began) = (Souls, Clock.Time);
            var tower = game.OpenTower(() => ends++);
            new TowerPlayer(game).Play();

            // The result's bonus is on the souls of the climb as it ended; a coin caught while it ends still counts alone.
            var atEnd = tower.GetSoul(E_SoulPoint.Green);
            longest = MathF.Max(longest, Clock.Time - began);
            // Read before the second GameOver and the tap on the button, while the player is still
            // where the climb ended.
            var won = TowerPlayer.IsAtSummit;
            wins += won ? 1 : 0;
            // The climb is already over, so this is a second report; it must neither pay again nor
            // call the end callback again.
            tower.GameOver(true);
            game.Run(1.5f);
            game.Tap(Hud.confirm_Btn);

            var gathered = tower.GetSoul(E_SoulPoint.Green);
            // The companions' share and the win's share are each truncated on their own.
            var (companions, win) = (NpcManager.Instance.GetAllBuff(E_Buff_Type.JumpGame), won ? ConfigData.WinBuff : 0);
            // With 19 souls and shares of 10 and 25 percent, 1.9 and 4.75 become 1 and 4, which
            // makes 5; 35 percent in one go would give 6.
            Assert.Equal(gathered + (int)(companions * atEnd / 100) + (int)(win * atEnd / 100), Souls - before);
            Assert.Equal(climb, ends);
        }

        Assert.InRange(wins, 3, 4);
        // The stored high score is a time: that of the longest climb in seconds, within 1 s
        // because the clock is read outside the tower.
        Assert.Equal(longest, Prefs.GetFloat(ScoreManager.HighScoreKey), tolerance: 1);
    }

    [Fact]
    public void Between_climbs_the_tower_keeps_still_and_its_pool_keeps_its_size()
    {
        using var game = GameHarness.BootToLobby();
        // The manager is taken before any climb is opened, so this second shows that the tower
        // does not run into a game over by itself in the lobby.
        var tower = Manager.Instance!;
        Hud.UpdateAscentUI(42, ConfigData.EndDashGame);
        game.Run(1);
        Assert.False(tower.IsOver);
        Assert.Contains(Hud.Node.GetAllBelow<Label>(includeHidden: true), label => label.Text == "42 / 900 m");

        var copies = new List<int>();
        for (var climb = 0; climb < 4; climb++)
        {
            game.OpenTower();
            game.Run(0.5f);
            // Platforms in the pool and on the tower are added up, as a copy merely moves between
            // the two. The second climb is compared with the fourth, which leaves the first ones
            // free to fill the pool.
            copies.Add(tower.pool.Node.GetAllBelow<Obstacle>(includeHidden: true).Count
                + tower.spaceRoot.GetAllBelow<Obstacle>(includeHidden: true).Count);
        }

        Assert.Equal(copies[1], copies[3]);
    }

    [Fact]
    public void Platforms_of_one_row_never_overlap()
    {
        using var game = GameHarness.BootToLobby();
        var tower = ClimbTo(game, height: 140, seconds: 1);

        var platforms = tower.spaceRoot.GetAllBelow<Obstacle>();
        // Platforms of one row share their exact starting height; rows with a single platform have
        // nothing to compare.
        var pairs = platforms.GroupBy(platform => platform.startPos.Y).Where(row => row.Count() == 2).ToList();
        Assert.NotEmpty(pairs);
        // Two platforms are apart when the leftmost right end is not beyond the rightmost left
        // end. Spans of -2 to -1 and 0.5 to 1.5 pass, as -1 <= 0.5; spans of -2 to 0 and -0.5 to 1
        // fail, as 0 > -0.5.
        Assert.All(pairs, row => Assert.True(row.Min(platform => platform.FaceX(1)) <= row.Max(platform => platform.FaceX(-1))));
    }

    [Fact]
    public void The_gloom_takes_an_idle_player_and_one_who_has_fallen_below_it()
    {
        using var game = GameHarness.BootToLobby();
        var tower = game.OpenTower();
        game.Run(12);
        // The gloom must come without the climb having been started by a move: not within 12 s,
        // but before 14 s.
        Assert.False(tower.IsOver || tower.started);
        game.RunUntil(() => tower.IsOver, withinSeconds: 2);

        game.OpenTower();
        game.Run(1);
        // Three below the gloom the player may no longer touch it, so the height itself has to
        // count, and within a single frame.
        tower.playerBody.Position = tower.gameoverCollider.Node.Position - new Vector2(0, 3);
        game.Step();
        Assert.True(tower.IsOver);
    }

    [Fact]
    public void A_climb_that_ended_high_starts_the_next_with_the_gloom_below_the_start()
    {
        using var game = GameHarness.BootToLobby();
        var tower = ClimbTo(game, height: 120, seconds: 2);
        tower.GameOver(false);
        game.Run(0.5f);

        game.OpenTower();
        // All three are read before a frame has run, so they show what opening the climb sets and
        // not what the camera catches up with later.
        var (player, zone, camera) = (tower.player.Position, tower.gameoverCollider.Node.Position, tower.GetCam().Node.Position);
        Assert.Equal(player.Y, camera.Y, tolerance: 0.01f);
        Assert.Equal(camera.Y - MathF.Abs(tower.killStartBelowCamera) - 2, zone.Y, tolerance: 0.01f);
        // The collider is off at the opening, so the gloom cannot take the player while positions
        // are being reset.
        Assert.False(tower.gameoverCollider.Enabled);
    }

    /// <summary>
    /// Rows are 2.2 apart. A tap must peak between 4.5 and 5.6, enough for two rows, and a held
    /// jump between 8.9 and 10, enough for four, with the same limits for both frame rates and
    /// physics steps.
    /// </summary>
    [Theory]
    [InlineData(30, 0.033f, 0, 2)]
    [InlineData(60, 0.02f, 0, 2)]
    [InlineData(30, 0.033f, 0.7f, 4)]
    [InlineData(60, 0.02f, 0.7f, 4)]
    public void A_jump_clears_as_many_rows_on_any_device(int framesPerSecond, float step, float heldSeconds, int rows)
    {
        using var game = GameHarness.BootToLobby(options: new BootOptions { FramesPerSecond = framesPerSecond });
        Clock.FixedStep = step;
        var tower = OpenEmptyTower(game);
        game.Input.SetKey(Key.Space, true);
        // The extra 0.01 s keeps the key down for a moment even in the case of 0 seconds.
        game.Run(heldSeconds + 0.01f);
        game.Input.SetKey(Key.Space, false);
        game.Run(2);

        Assert.InRange(tower.BestHeight, rows * 2.2f + 0.1f, rows * 2.2f + 1.2f);
        Assert.Equal(0, tower.camObject.Node.Position.X, tolerance: 0.001f);
    }

    [Fact]
    public void A_press_in_the_air_jumps_once_more_or_dashes_and_a_dash_rebounds_from_a_wall()
    {
        using var game = GameHarness.BootToLobby();
        var tower = OpenEmptyTower(game);
        var pips = new List<int>();
        Manager.StaminaChanged += (charges, _) => pips.Add(charges);
        tower.playerBody.Position = new Vector2(2.2f, 20);
        game.Step(2);
        game.Press(Key.Space);
        game.Press(Key.Space);
        Assert.True(tower.playerBody.Velocity.Y > 5);
        // Two presses without a direction bring a single report, of 3 charges. The press with
        // Right held is the dash, which takes one and reports 2.
        Assert.Equal([3], pips);

        game.Input.SetKey(Key.Right, true);
        game.Press(Key.Space);
        Assert.Equal([3, 2], pips);
        // Right is still held, so a speed to the left together with a strong rise can only come
        // from the rebound.
        game.RunUntil(() => tower.playerBody.Velocity is { X: < -2, Y: > 8 }, withinSeconds: 0.5f);
    }

    [Fact]
    public void A_player_who_falls_against_an_end_hangs_there_and_pulls_up()
    {
        using var game = GameHarness.BootToLobby();
        var tower = OpenEmptyTower(game);
        var ledge = AddPlatform(tower, TowerPlatforms.Ledge);
        // Just outside the left end and a little above the platform's centre, so that falling with
        // Right held brings the player against the end.
        tower.playerBody.Position = new Vector2(ledge.FaceX(-1) - 0.2f, ledge.Node.Position.Y + 0.1f);
        game.Input.SetKey(Key.Right, true);
        game.RunUntil(() => tower.IsPlayerGrabbingOrPulling, withinSeconds: 0.5f);
        // Right is released and a second passes: the hold must last without a key.
        game.Input.SetKey(Key.Right, false);
        game.Run(1);
        Assert.Equal(ledge.Node.Position.Y - 0.15f, tower.player.Position.Y, tolerance: 0.02f);
        // While hanging, the player is a child of an anchor on the platform and so moves along
        // with it.
        var anchor = tower.player.Parent!;
        Assert.Equal(("GrabAnchor", ledge.Node), (anchor.Name, anchor.Parent));
        Assert.Equal(ledge.FaceX(1) + 0.2f, anchor.Position.X, tolerance: 0.001f);

        game.Press(Key.Space);
        game.Run(1);
        Assert.False(tower.inAir);
        Assert.Equal(ledge.Node.Position.Y + 0.3f, tower.player.Position.Y, tolerance: 0.02f);
        // After the pull-up the player must be back under the tower's root with a scale of 1, or
        // the platform's transform would go on affecting it.
        Assert.Equal((tower.spaceRoot, Vector2.One), (tower.player.Parent, tower.player.LocalScale));
    }

    [Fact]
    public void Planks_give_way_under_the_player_and_are_whole_when_used_again()
    {
        using var game = GameHarness.BootToLobby();
        var tower = OpenEmptyTower(game);
        // Opening a climb at the end of each round puts the planks away, so later rounds can get a
        // used copy from the pool. If it came back broken, the player would not be standing after
        // the first second.
        for (var use = 0; use < 10; use++)
        {
            var planks = AddPlatform(tower, TowerPlatforms.RottenPlanks);
            tower.playerBody.Position = planks.Node.Position + new Vector2(0, 0.6f);
            game.Run(1);
            Assert.False(tower.inAir);
            game.RunUntil(() => tower.player.Position.Y < 0, withinSeconds: 3);
            game.OpenTower();
        }
    }

    [Fact]
    public void An_enemy_hits_only_a_player_who_stays_through_its_wind_up()
    {
        using var game = GameHarness.BootToLobby();
        var tower = OpenEmptyTower(game);
        var ledge = AddPlatform(tower, TowerPlatforms.Ledge).Node;
        // An idle enemy stays where it is, so the result depends on the length of the stay and not
        // on where its walk has led it.
        TowerHazards.AddShroom(ledge).Get<ObstacleEnemy>()!.moveType = ObstacleEnemy.EnemyMoveType.Idle;
        foreach (var (stay, hp) in new[] { (0.4f, 3), (3f, 2) })
        {
            tower.playerBody.Position = ledge.Position + new Vector2(0, 0.4f);
            game.Run(stay);
            // The player leaves, and the second that follows lets a wind-up already begun run out
            // without a target. A stay of 0.4 s costs nothing, one of 3 s costs a single point.
            tower.playerBody.Position = new Vector2(2, -2);
            game.Run(1);
            Assert.Equal(hp, tower.PlayerHP);
        }
    }

    [Fact]
    public void An_enemy_put_away_in_its_wind_up_walks_again_when_it_comes_back()
    {
        using var game = GameHarness.BootToLobby();
        var tower = OpenEmptyTower(game);
        var ledge = AddPlatform(tower, TowerPlatforms.Ledge).Node;
        var enemy = TowerHazards.AddShroom(ledge).Get<ObstacleEnemy>()!;
        // The wind-up is brought about by calling the handlers directly, so the platform is
        // certain to be switched off in the middle of it.
        enemy.OnAggroTriggerEnter(tower.playerCollider);
        enemy.AE_AttackStart();

        // Switching the platform off and on does to the enemy what a trip through the pool would;
        // a state kept from before would leave it standing.
        ledge.SetActive(false);
        ledge.SetActive(true);
        var before = enemy.sr.Node.Position;
        game.Run(1.5f);

        Assert.NotEqual(before, enemy.sr.Node.Position);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_hit_shields_from_the_next_for_a_while_and_the_third_ends_the_climb(int framesPerSecond)
    {
        using var game = GameHarness.BootToLobby(options: new BootOptions { FramesPerSecond = framesPerSecond });
        var tower = OpenEmptyTower(game);
        // The shield lasts more than 1.6 s and at most 2.5 s. The second hit falls within it, and
        // the third, 0.9 s later, counts again, which also shows that a blocked hit does not renew
        // the shield.
        foreach (var (wait, hp) in new[] { (0, 2), (1.6f, 2), (0.9f, 1), (2.5f, 0) })
        {
            game.Run(wait);
            tower.DamagePlayer();
            Assert.Equal((hp, hp == 0), (tower.PlayerHP, tower.IsOver));
        }

        game.Step(2);
        // The end of a climb slows the clock, and the next opening must bring back full speed as
        // well as all 3 points.
        Assert.True(Clock.Scale < 1);
        game.OpenTower();
        Assert.Equal((1, 3), (Clock.Scale, tower.PlayerHP));
    }

    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(0.6f, true)]
    public void A_walk_held_on_the_ground_turns_into_a_run_that_raises_dust(float heldSeconds, bool runs)
    {
        using var game = GameHarness.BootToLobby();
        var tower = OpenEmptyTower(game);
        // Fixes the threshold at 0.3 s, between the two cases: 0.25 s is still a walk, 0.6 s is a
        // run.
        tower.holdToRunTime = 0.3f;
        game.Input.SetKey(Key.Right, true);
        game.Run(heldSeconds);

        Assert.Equal(runs ? tower.runSpeed : tower.walkSpeed, tower.playerBody.Velocity.X, tolerance: 0.05f);
        Assert.Equal((runs, false), (tower.playerRunningEffRight.ActiveSelf, tower.playerRunningEffLeft.ActiveSelf));
    }

    [Fact]
    public void Steering_against_a_dash_ends_it_with_a_tenth_of_its_speed_to_steer_from()
    {
        using var game = GameHarness.BootToLobby(options: new BootOptions { FramesPerSecond = 60 });
        var tower = OpenEmptyTower(game);
        tower.playerBody.Position = new Vector2(0, 20);
        game.Step(2);
        game.Input.SetKey(Key.Right, true);
        game.Press(Key.Space);
        Assert.Equal(tower.dashSpeed, tower.playerBody.Velocity.X, tolerance: 0.01f);

        game.Input.SetKey(Key.Right, false);
        game.Input.SetKey(Key.Left, true);
        game.Step(2);
        // Two frames after turning, the speed still points the way of the dash but is at most a
        // tenth of it: the dash neither goes on nor drops to a dead stop.
        Assert.InRange(tower.playerBody.Velocity.X, 0.01f, tower.dashSpeed * 0.1f);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_side_wall_under_the_feet_neither_grounds_the_player_nor_hides_a_platform(bool onPlatform, bool grounded)
    {
        using var game = GameHarness.BootToLobby();
        var tower = OpenEmptyTower(game);
        // Side walls are added to what counts as ground, so the wall beside the feet answers the
        // ground check and has to be ruled out by other means.
        tower.groundMask |= TowerLayers.SideWall;
        var wallFace = tower.leftCollider.WorldBounds.Max.X;
        var ledge = AddPlatform(tower, TowerPlatforms.Ledge);
        // Moves the platform so that its left end meets the wall's face; the feet, 0.05 from the
        // wall, are then over both.
        ledge.Node.Position += new Vector2(wallFace - ledge.FaceX(-1), 0);
        var feet = new Vector2(wallFace + 0.05f, ledge.solidCol.WorldBounds.Max.Y + (onPlatform ? 0 : 3));

        // The check looks at the body's position plus the offset, so subtracting it puts the
        // checked point exactly at the feet. The answer is asked for at once, before physics can
        // move the player.
        tower.playerBody.Position = feet - tower.groundCheckOffset;
        tower.playerBody.Velocity = Vector2.Zero;
        Assert.Equal(grounded, tower.IsGroundedReliable());
    }

    /// <summary>
    /// Run into either wall, the climber stops with its drawing at the wall's face, where the drawn wall has its face as
    /// well as the collider; and the audit finds a wall drawn off its collider, and a climber drawn into a wall.
    /// </summary>
    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void A_climber_run_into_a_wall_stops_where_the_drawn_wall_has_its_face(Key way)
    {
        using var game = GameHarness.BootToLobby();
        var tower = OpenEmptyTower(game);
        game.Input.SetKey(way, true);
        game.Run(2);
        game.Input.SetKey(way, false);
        game.Run(0.5f);

        var (left, right) = TowerAudit.ColliderFaces(tower);
        var faces = TowerAudit.DrawnFaces(tower, tower.camObject).ToList();
        // Both sides must be present, or the comparison that follows could pass with a wall left
        // out.
        Assert.Contains(faces, face => face.IsLeft);
        Assert.Contains(faces, face => !face.IsLeft);
        Assert.All(faces, face => Assert.Equal(face.IsLeft ? left : right, face.Face, TowerAudit.Tolerance));
        Assert.Empty(TowerAudit.Of(game.Runtime.Root));

        // Clear of the face and close to it: the blade held out touches it, the helmet or the cape stands a little back.
        var drawn = tower.player.GetBelow<Figure>()!.PartBoxes().Where(part => part.Bone != "weapon").Select(part => part.Box).ToList();
        // The space between the wall's face and the outermost drawn box on that side; a negative
        // value would mean that the climber is drawn into the wall.
        var gap = way == Key.Right ? right - drawn.Max(box => box.Max.X) : drawn.Min(box => box.Min.X) - left;
        Assert.InRange(gap, 0, 0.35f);

        var pillar = tower.spaceRoot.GetAllBelow<SpriteRenderer>().First(picture => picture.Sprite?.Name == TowerScene.PillarPicture);
        // The pillar is moved 0.12 towards the middle, whichever side it is on, and the climber
        // 0.3 into the wall. No frame runs before the audit, so nothing can push them back.
        pillar.Node.Position += new Vector2(pillar.Node.Position.X < 0 ? 0.12f : -0.12f, 0);
        tower.player.Position += new Vector2(way == Key.Right ? 0.3f : -0.3f, 0);
        var flaws = TowerAudit.Of(game.Runtime.Root).ToList();
        Assert.Contains(flaws, flaw => flaw.Contains("wall is drawn with its face at"));
        Assert.Contains(flaws, flaw => flaw.StartsWith("the climber's head is drawn"));
    }

    /// <summary>
    /// Prefabs and rising gloom are switched off before the opening, so that the climb begins
    /// without them. Both settings stay on the manager, so a later OpenTower in the same test gives
    /// an empty tower too. Half a second lets the player settle.
    /// </summary>
    private static Manager OpenEmptyTower(GameHarness game)
    {
        Manager.Instance!.obstaclePrefab.Clear();
        Manager.Instance.enableRisingKill = false;
        var tower = game.OpenTower();
        game.Run(0.5f);
        return tower;
    }

    /// <summary>
    /// Takes the platform from the tower's pool, so a copy put away earlier may come back. It
    /// starts at (0, 3) with speed 0, and external: true keeps it from building neighbours and
    /// lines of its own.
    /// </summary>
    private static Obstacle AddPlatform(Manager tower, Func<Node> template)
    {
        var platform = tower.pool.Spawn(template, new Vector2(0, 3), rot: 0, tower.spaceRoot).Get<Obstacle>()!;
        platform.InitOBstacle(platform.Node.Position, speed: 0, Color.White, 0, 0, 0, 0, 0, 0, width: 1, newLine: false, external: true);
        return platform;
    }
}
