/*
 * Plays runs through waves, boss, defeat, quitting and the camp, and checks that no state leaks
 * from one into the next. Tests start a run through the harness, bring the road to a chosen moment
 * with RunUntil, act there, and then read the shared CombatManager, UI and user data. CallBoss and
 * TapAsSoonAsPossible go through the popups as a player would, while other tests call the road
 * directly to hit a moment that taps could not time. LoseFight and QuitToLobby from the fixture
 * are the two ways out of a fight.
 */
using LanternRoad.Harness;

using AA;

namespace LanternRoad.Game.Tests.Combat;

/// <summary>Whole runs, and what one must not leave behind for the next.</summary>
public sealed class RunTests : RunFixture
{
    private static bool ShowsResult => Ui.popup_InGame_Result.Node.ActiveSelf;

    [Fact]
    public void A_run_plays_itself_through_its_waves_and_drops_and_then_beats_the_boss()
    {
        var weather = WeatherManager.Instance;
        weather.ChangeWeather(WeatherState.Rainy);
        Game.SeatAllHeroes();
        Game.StartRun();
        Game.Step();
        // Taken one step after setting off, as the mark for the later checks. The clock wraps at
        // midnight, so the hours passed are compared modulo the day: in a day of 24, from 22 to 3
        // counts as 5.
        var (setOff, sky) = (weather.hour, DayNightCycle2D.Instance!.sunMoonPivot!.Rotation);

        Game.RunUntil(() => ShowsResult, 180);
        // The waves stop one short of the stage's distance, which leaves the last place to the
        // boss.
        Assert.Equal(TableManager.StageSub.GetStageDistance(0, 0) - 1, User.stageDiscance);
        Assert.True(User.GetSoulGoods(E_SoulPoint.Gray) >= ConfigData.AddSNormalCoin);

        CallBoss();
        Assert.Equal(EnemyType.Boss, Road.CurrentEnemiesList[0].EnemyData.type);
        // The boss does not come alone here: his wave fills every enemy position, unlike the
        // tutorial's.
        Assert.Equal(Road.EnemyPosList.Count, Road.CurrentEnemiesList.Count);

        Game.RunUntil(() => ShowsResult, 240);
        Assert.DoesNotContain(Game.Complaints, entry => entry.Level == LogLevel.Error);

        // The day went on over the road, in the sky as on the clock, and the rain kept falling.
        Assert.InRange((weather.hour - setOff + WeatherManager.HoursPerDay) % WeatherManager.HoursPerDay, 0.01f, 23f);
        Assert.NotEqual(sky, DayNightCycle2D.Instance.sunMoonPivot.Rotation);
        Assert.True(RainController.Instance!.rainEmitter.Emitting);
        Assert.Contains(weather.GetWeahtherName(), weather.GetWeatherInfo());
    }

    [Fact]
    public void A_press_on_pause_that_a_defeat_overtakes_does_not_offer_to_resume()
    {
        Game.StartRun();
        Game.RunToFight();
        var pause = GameHarness.AimAt(Ui.mainUI.PauseButton.Node)!.Value;
        // The press is held through the whole defeat and released only afterwards, so the tap
        // completes when the run is already lost.
        Game.Input.Press(pause);

        LoseFight();
        Game.Input.Release(pause);
        Game.Run(1);

        Assert.False(Game.CanTap(Ui.popup_InGame_Pause.playBtn));
        Assert.True(Game.CanTap(Ui.popup_InGame_Pause.tab_1));
    }

    [Fact]
    public void After_a_defeat_the_same_enemies_fight_again_and_a_boss_called_at_once_is_met_on_screen()
    {
        Game.StartRun();
        LoseFight();
        TapAsSoonAsPossible(Ui.popup_InGame_Pause.tab_1);
        Game.Run(3);
        // The defeat left a dimmed scene and a dead party; both must be restored before the next
        // run starts.
        Assert.Equal((3, 0f), (Road.CurrentAlliesList.Count, Road.dimBG.Alpha));

        Game.SeatAllHeroes();
        Game.StartRun();
        Game.RunUntil(() => ShowsResult, 180);
        CallBoss();

        // Measured before any blow has knocked an enemy back.
        Assert.All(Road.CurrentEnemiesList, enemy => Assert.InRange(enemy.Node.Position.X, -1.5f, 1.5f));
        Game.Run(1);
        Assert.False(Road._isMove);
        Game.RunUntil(() => ShowsResult, 240);
    }

    [Fact]
    public void A_boss_called_while_the_party_still_rests_is_not_fought_before_it_arrives()
    {
        Game.StartRun();
        // Skipping to the last wave puts the party right before the boss, so that winning this
        // fight leaves it standing still.
        Game.SkipToWave(TableManager.StageSub.GetStageDistance(0, 0) - 1);
        Game.RunToFight();
        Game.WinFight();
        Assert.False(Road._isMove);

        // Called while the party is not moving, the boss must still be reached by travel. The
        // position is read on the first step in which the boss stage holds.
        Road.StartBossBattle(1);
        Game.RunUntil(() => Road.IsBossStage);

        Assert.InRange(Road.CurrentEnemiesList[0].Node.Position.X, 0, 1);
    }

    [Fact]
    public void The_tutorial_s_boss_comes_alone_and_meets_heroes_with_their_stamina_at_100()
    {
        Game.StartRun();
        User.SaveTutorial((int)TutorialStep.Step_2_Combat);
        // The saved step is waited for, since the boss wave is built differently only once the
        // tutorial stands at this step.
        Game.RunUntil(() => User.GetTutorial == (int)TutorialStep.Step_2_Combat);

        Road.StartBossBattle(0);

        Assert.Equal(EnemyType.Boss, Assert.Single(Road.CurrentEnemiesList).EnemyData.type);
        // Stamina is capped by the configured maximum, so a maximum of 80 would make 80 the
        // expected value.
        Assert.All(Road.CurrentAlliesList.Values, hero => Assert.Equal(Math.Min(100, ConfigData.MaxStamina), hero.PlayerStats.Stamina));
    }

    [Theory]
    [InlineData(CombatStateType.AllyTurn)]
    [InlineData(CombatStateType.EnemyTurn)]
    public void Quitting_in_the_middle_of_an_attack_leaves_a_calm_lobby(CombatStateType turn)
    {
        Game.StartRun();
        Game.RunToFight();
        Toughen();
        // A dim above one half during the wanted turn marks the middle of an attack, when sprites,
        // dim and camera are all away from rest. Toughened enemies keep the fight from ending
        // first.
        Game.RunUntil(() => State == turn && Road.dimBG.Alpha > 0.5f, 60);

        QuitToLobby();

        Assert.Equal((CombatStateType.EndCombat, 0f, false, 1f), (State, Road.dimBG.Alpha, Road.isCombatMove, Clock.Scale));
        // A handler left here would be called by the next run's enemy turn.
        Assert.Null(Road.OnEnemyTurnStarted);
        Assert.Equal(Road.lobbyTransform.Position.Y, CameraManager.Instance.GetCameraPosition().Y, 0.001f);
        Assert.All(Road.CurrentAlliesList.Values, hero => Assert.Equal(
            (Vector2.Zero, false, false, 1f), (hero.Node.LocalPosition, hero.isAttk, hero.Sprite.Node.Mirrored,
                hero.Sprite.Alpha)));
    }

    [Fact]
    public void Neither_a_waiting_enemy_turn_nor_a_late_end_of_turn_reaches_the_lobby()
    {
        FaceAnEnemy();
        // The change is due in 0.5 seconds, and QuitToLobby runs for 3, so the request falls due
        // after the run has been stopped.
        Road.RequestChangeCombatState(CombatStateType.EnemyTurn, 0.5f);

        QuitToLobby();
        // These calls stand for an attack that finishes late; once combat has ended they must
        // neither move the party nor show a result.
        Road.EndTurn();
        Road.CheckEndGame();
        Game.Run(3);

        Assert.Equal((CombatStateType.EndCombat, false, false), (State, Road._isMove, ShowsResult));
    }

    [Fact]
    public void A_run_quit_on_the_way_to_the_boss_does_not_hurry_the_next_one()
    {
        Game.StartRun();
        // The run is quit before the boss is met, so a leftover boss request would show in the
        // next run as early enemies or a boss in the first wave.
        Road.StartBossBattle(1);
        QuitToLobby();

        Game.StartRun();
        Game.Run(3);
        Assert.Empty(Road.CurrentEnemiesList);

        Game.RunToFight();
        Assert.NotEqual(EnemyType.Boss, Assert.Single(Road.CurrentEnemiesList).EnemyData.type);
    }

    [Fact]
    public void Drops_are_credited_once_and_used_again()
    {
        Game.StartRun(subStage: 3);
        Game.RunToFight();
        Game.WinFight();
        var first = Assert.Single(Road.CacheProduct);
        var souls = User.GetSoulGoods(E_SoulPoint.Gray);

        Game.RunToFight();
        Assert.Empty(Road.CacheProduct);
        // The upper bound is one below twice the drop's value: a drop of 5 allows a gain of 5 to
        // 9, and a second credit would make 10.
        Assert.InRange(User.GetSoulGoods(E_SoulPoint.Gray) - souls, first.GetSoulValue, 2 * first.GetSoulValue - 1);

        Game.WinFight();
        // The same Product object serves the second drop, and the count over hidden ones too
        // proves that no spare was made beside it.
        Assert.Contains(first, Road.CacheProduct);
        Assert.Equal(Road.CacheProduct.Count, SceneDirector.FindAll<Product>(includeHidden: true).Count);
    }

    [Fact]
    public void The_cage_behind_a_wave_is_reached_after_it_and_never_holds_two()
    {
        Game.StartRun(subStage: 3);
        User.UpdateSoulGoods(E_SoulPoint.Gray, ConfigData.JumpGameCoin);
        Game.RunToFight();
        // Runs the step after building a wave a second time, which must not put another hero into
        // the cage.
        Road.AfterBuildEnemies(false);
        Game.Step(2);
        Assert.Single(Road.NpcCage.Node.GetAllBelow<NpcBase>(includeHidden: true));

        // Moves the cage nearer, to where the party could reach it too early; the fight has to be
        // won before Arrive comes.
        Road.NpcCage.Node.Position -= new Vector2(2.4f, 0);
        Game.WinFight();
        Game.RunUntil(() => State == CombatStateType.Arrive);
        Game.Run(0.5f);

        Assert.Empty(Road.CurrentEnemiesList);
        Assert.Empty(Road.CacheProduct);
        Assert.True(User.GetSoulGoods(E_SoulPoint.Gray) >= ConfigData.JumpGameCoin + ConfigData.AddSNormalCoin);
    }

    [Fact]
    public void The_greeting_at_a_cage_ends_even_if_a_greater_hero_was_recruited_there()
    {
        const int Morwen = 11011;
        Game.StartRun();
        // The callback does nothing, so ending the greeting is left to the reset below.
        Road.HandleNpcCageItem(() => { });
        Assert.NotEmpty(SceneDirector.FindAll<ChatBubble>());

        User.AddPlayerCardEquipList(Morwen, notify: false);
        // Rebuilding the party changes its main ally while the first one's bubble is still open,
        // so the reset must find the bubble without relying on who leads now.
        Road.BuildAllies(Morwen);
        Road.ResetStageState(0);

        Assert.Equal(Morwen, Road.GetMainAlly()?.ID);
        Assert.Empty(SceneDirector.FindAll<ChatBubble>());
    }

    /// <summary>
    /// However the camp is reached, the party sits by a lit fire under the lobby's camera, with no fight about it, not even
    /// on a hero that the player taps there.
    /// </summary>
    [Theory]
    [InlineData("boot")]
    [InlineData("quit on the road")]
    [InlineData("quit as a hero takes aim")]
    [InlineData("defeat")]
    public void The_camp_shows_the_party_at_rest_by_the_fire_and_no_fight_marker(string way)
    {
        switch (way)
        {
            case "quit on the road":
                Game.StartRun();
                Game.Run(2);
                QuitToLobby();
                break;
            case "quit as a hero takes aim":
                Game.StartRun();
                // Waiting for a visible marker makes sure that there is one to clear away when the
                // run is quit.
                Game.RunUntil(() => State == CombatStateType.AllyTurn && Road.CurrentAlliesList.Values.Any(ShowsMarker));
                QuitToLobby();
                break;
            case "defeat":
                Game.StartRun();
                LoseFight();
                TapAsSoonAsPossible(Ui.popup_InGame_Pause.tab_1);
                Game.Run(3);
                break;
            default:
                Game.Run(3);
                break;
        }

        // Taps come before the checks, so a marker or aura that a tap raises would be caught as
        // well.
        foreach (var hero in Road.CurrentAlliesList.Values)
            Game.TapAt(Camera.Main!.WorldToCanvas(hero.WorldBox.Center));

        Assert.NotEmpty(Road.CurrentAlliesList);
        Assert.All(Road.CurrentAlliesList.Values, hero => Assert.Equal(
            (-100f, false, false), (hero.Animator.GetFloat("Move"), ShowsMarker(hero), hero.auraUtil?.Node.ActiveInTree ?? false)));
        Assert.Equal((false, true), (Road._isMove, Road.npcObject.ActiveSelf));
        Assert.Single(Road.campFire, fire => fire.ActiveSelf);

        var camera = CameraManager.Instance.GetCameraPosition();
        Assert.Equal(Road.lobbyTransform.Position.Y, camera.Y, 0.001f);
        // The camera may rest anywhere between the two lobby places, with a little slack for
        // rounding; only its height is fixed.
        Assert.InRange(camera.X, Road.lobbyBTransform.Position.X - 0.001f, Road.lobbyTransform.Position.X + 0.001f);
    }

    /// <summary>
    /// A hero without an indicator counts as showing no marker.
    /// </summary>
    private static bool ShowsMarker(AllyBase hero) => hero.allyIndicator?.ElementText.Node.ActiveInTree ?? false;

    [Fact]
    public void Changing_the_party_never_puts_two_heroes_on_one_slot()
    {
        // Two of three leave and three join, which makes 4 heroes. 11001 comes back after others
        // have taken the free slots, so it must not simply return to its old one.
        User.RemovecardEquipList(11001);
        User.RemovecardEquipList(11002);
        User.AddPlayerCardEquipList(11004);
        User.AddPlayerCardEquipList(11005);
        User.AddPlayerCardEquipList(11001);

        Assert.Equal(4, Road.CurrentAlliesList.Values.Select(hero => hero.Node.Parent).Distinct().Count());
    }

    /// <summary>
    /// The reward popup is confirmed before the result's start button is tapped; MeetBoss then
    /// plays on to the boss.
    /// </summary>
    private void CallBoss()
    {
        TapAsSoonAsPossible(Ui.popup_RewardItem.ConfirmButton);
        TapAsSoonAsPossible(Ui.popup_InGame_Result.startBtn);
        Game.MeetBoss();
    }

    private void TapAsSoonAsPossible(Component button)
    {
        // Popups open over time, and a tap before the button can take it would be lost.
        Game.RunUntil(() => Game.CanTap(button));
        Game.Tap(button);
    }
}
