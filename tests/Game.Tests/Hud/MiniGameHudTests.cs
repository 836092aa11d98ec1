/*
 * Plays the mini-game HUD, and the popup where a mini game is chosen, through simulated keys, taps
 * and frames. The HUD tests open a runner or tower game directly, while the choice tests start a
 * run and hand the popup a callback that records the answer. The last test joins both halves
 * through Road.StartMiniGame, from choice to result to upgrades and back. Popups and souls are
 * reached through the shared Ui and User, so a purse filled early in a test counts for its later
 * steps.
 */
using LanternRoad.Game.Tests.Combat;
using LanternRoad.Harness.Players;
using LanternRoad.MiniGames.Runner;

namespace LanternRoad.Game.Tests.Hud;

public sealed class MiniGameHudTests : RunFixture
{
    private static Popup_InGame_Joystick GameHud => Ui.popup_InGame_Joystick;
    private static Popup_InGame_SelectNpc Choice => Ui.popup_InGame_SelectGame;
    private static int Gray => User.GetSoulGoods(E_SoulPoint.Gray);

    /// <summary>
    /// Found by the game its buff belongs to, not by a fixed ID, so the table needs at least one
    /// such row: First throws without it.
    /// </summary>
    private static Table_Npc_Data RunnerCompanion =>
        TableManager.Npc.Rows.First(npc => GameUtil.GetMiniGameBuff(npc.NpcType) == E_MiniGameType.DashGame);

    [Fact]
    public void A_pad_button_is_held_by_either_key_or_a_finger_until_it_lifts_or_slides_off()
    {
        var log = "";
        Game.OpenRunner();
        Game.Run(0.5f);
        // A press writes v and a release ^, so the log proves the order as well as the number of
        // calls: three inputs give exactly three pairs.
        GameHud.upButton.Bind(() => log += "v", () => log += "^");

        Game.Press(Key.Up);
        Game.Press(Key.W);
        Game.Tap(GameHud.upButton);
        Game.Step();
        Assert.Equal("v^v^v^", log);

        // The finger goes down on the button and leaves it for the origin. StartsWith demands a
        // fourth pair and leaves open what the rest of the drag may add.
        Game.Drag(GameHud.upButton.Node.Position, Vector2.Zero);
        Assert.StartsWith("v^v^v^v^", log);
    }

    /// <summary>The player's gauge against its goal, and its text, which a goal of nothing leaves as it was.</summary>
    [Theory]
    [InlineData(950, 900, 900, 900, "950 / 900 m")]
    [InlineData(-5, 900, 900, 0, "-5 / 900 m")]
    [InlineData(10, 0, 1, 0, "12 / 150 m")]
    public void The_ascent_gauge_holds_within_its_goal_while_its_text_tells_the_whole_metres(
        float current, float goal, float max, float value, string text)
    {
        Game.OpenTower();
        Game.Run(0.2f);
        var gauge = GameHud.Node.GetBelow<Slider>()!;
        // Sets a known text first. In the row with goal 0 the gauge then drops to 0 of 1, yet the
        // label must still read 12 / 150 m from this call.
        GameHud.UpdateAscentUI(12.4f, 150);
        GameHud.UpdateAscentUI(current, goal);

        Assert.Equal((max, value), (gauge.Max, gauge.Value));
        Assert.Contains(text, GameHud.Node.GetAllBelow<Label>().Select(label => label.PlainText));
    }

    [Fact]
    public void The_pips_show_no_less_than_none_and_no_more_than_the_slots()
    {
        Game.OpenTower();
        // Hidden pips are collected too, since the calls below may switch them on. The final count
        // spans both kinds: none for health at -2, plus three for stamina.
        var pips = GameHud.Node.GetAllBelow<Image>(includeHidden: true).Where(image => image.Sprite?.Name is "Health" or "Stamina").ToList();
        GameHud.UpdateHealthUI(-2);
        GameHud.SetStamina(5, 3);

        Assert.Equal(3, pips.Count(pip => pip.Node.ActiveSelf));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void The_result_pays_its_truncated_bonus_once_and_hands_back_once(bool isWon, int bonus)
    {
        var steps = new List<string>();
        Game.OpenRunner(() => steps.Add("back"));
        Game.Run(0.5f);
        // On a win 7 green must pay 3 and 1 red must pay 0, which shows the fraction being cut
        // off; a loss pays nothing for either.
        var tally = new Dictionary<E_SoulPoint, int> { [E_SoulPoint.Green] = 7, [E_SoulPoint.Red] = 1 };
        GameHud.GameoverUI(isWon, E_Buff_Type.DashGame, tally, () => steps.Add("reset"));
        Game.Run(0.5f);
        Assert.False(Game.CanTap(GameHud.retry_Btn));

        // The position is read before the first tap, because the second has to hit the same spot
        // even if the button has gone by then.
        var point = GameHud.confirm_Btn.Node.Position;
        Game.TapAt(point);
        Game.TapAt(point);

        Assert.Equal(["reset", "back"], steps);
        Assert.Equal((bonus, 0), (User.GetSoulGoods(E_SoulPoint.Green), User.GetSoulGoods(E_SoulPoint.Red)));
    }

    [Fact]
    public void The_choice_charges_only_for_the_selected_game_and_only_when_it_can_be_paid()
    {
        var answers = new List<E_MiniGameType>();
        var price = GameUtil.GetMiniGamePrice(E_MiniGameType.DashGame);
        Game.StartRun();
        User.UpdateSoulGoods(E_SoulPoint.Gray, price - 1);
        Open();
        // With one soul too few this tap must not pay, and leaving by the skip button then answers
        // None, the first entry in the list checked at the end.
        Game.Tap(Choice.upgradeSkillLayouts[1]);
        Game.Tap(Choice.skipButton);
        Assert.Equal(price - 1, Gray);

        User.UpdateSoulGoods(E_SoulPoint.Gray, 200);
        // Read back after the top-up, so the last check measures the change from here: exactly one
        // price less.
        var purse = Gray;
        Open();
        var locked = Choice.upgradeSkillLayouts[0];
        Game.Tap(locked);
        Game.Tap(locked);
        // The price only shows what the game costs: tapping it neither selects nor pays.
        var runner = Choice.upgradeSkillLayouts[1];
        Game.TapAt(runner.upgradeButton.Node.Position);
        Assert.Equal(purse, Gray);
        Game.Tap(runner);

        Assert.Equal([E_MiniGameType.None, E_MiniGameType.DashGame], answers);
        Assert.Equal((purse - price, RunnerCompanion), (Gray, User.NpcTempData));

        void Open()
        {
            Choice.SetSelectGame(RunnerCompanion, (game, _) => answers.Add(game));
            Game.Run(0.3f);
        }
    }

    [Fact]
    public void Another_game_shows_its_own_companion_with_its_bonuses_and_the_refresh_costs_nothing_here()
    {
        Game.StartRun();
        var climber = TableManager.Npc.Rows.First(npc => GameUtil.GetMiniGameBuff(npc.NpcType) == E_MiniGameType.JumpGame);
        // Puts the climber among the companions the user has before the popup opens, so that its
        // cell can be tapped later.
        User.NpcList[climber.ID] = new NpcData(climber.ID, 1, 0);
        User.UpdateSoulGoods(E_SoulPoint.Gray, 200);
        var (purse, answers) = (Gray, 0);
        Choice.SetSelectGame(RunnerCompanion, (_, _) => answers++);
        Game.Run(0.3f);
        Assert.Contains($"<{GameUtil.GetDes(RunnerCompanion.Name)} ", Bonuses());

        // Another game's figure stands, but the bonuses stay those of the companion shown until its cell is tapped.
        Game.Tap(Choice.upgradeSkillLayouts[2]);
        Assert.Contains($"<{GameUtil.GetDes(RunnerCompanion.Name)} ", Bonuses());
        var climbers = TableManager.Npc.GetNpcList()[E_MiniGameType.JumpGame];
        // The cells follow the order of the table's list for that game, so the climber's index
        // there is also the index of its cell.
        Game.Tap(Choice.invenUILayouts[climbers.FindIndex(npc => npc.ID == climber.ID)]);
        Assert.Contains($"<{GameUtil.GetDes(climber.Name)} ", Bonuses());
        Assert.Equal($"{GameConfig.RefreshValue}", Choice.refreshBtn.ButtonText.Text);
        Game.Tap(Choice.refreshBtn);
        Game.Tap(Choice.refreshAdsBtn);
        Game.Run(0.3f);

        // Both refresh buttons were tapped by now. The unchanged purse shows that the price on the
        // button was not taken, and the zero that no refresh counts as an answer.
        Assert.Equal((purse, 0), (Gray, answers));
        Assert.False(Choice.cancleBtn.Node.ActiveInTree);
        Game.Tap(Choice.skipButton);

        static string Bonuses() => string.Concat(Choice.Node.GetAllBelow<Label>().Select(label => label.PlainText));
    }

    [Fact]
    public void A_game_leads_through_its_result_and_the_upgrades_back_to_the_road_each_time()
    {
        var returns = 0;
        Game.StartRun();
        Road.SetMove(false, true, 0);
        // The second visit would fail if the first left a popup, callback or flag behind.
        for (var visit = 1; visit <= 2; visit++)
        {
            User.UpdateSoulGoods(E_SoulPoint.Gray, 100);
            Road.StartMiniGame(E_MiniGameType.None, RunnerCompanion.ID, () => returns++);
            Game.Run(0.3f);
            Game.Tap(Choice.upgradeSkillLayouts[1]);
            // Nobody steers here: the game is left to itself until its result can be confirmed.
            Game.RunUntil(() => Game.CanTap(GameHud.confirm_Btn), 120);
            Game.Tap(GameHud.confirm_Btn);
            // The return is counted after this close, so the upgrades stand between the result and
            // the road.
            Game.Tap(Ui.popup_InGame_SkillUpgrade.cancleBtn);

            Assert.Equal(visit, returns);
            Assert.False(MainGameManager.Instance!.mainObject.ActiveSelf);
        }
    }
}
