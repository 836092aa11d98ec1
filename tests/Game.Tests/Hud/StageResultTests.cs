/*
 * Plays stages up to their result screen and checks what is paid, which buttons can be tapped and
 * where they lead. StartStage stores a clear count and starts the run, Game.WinStage brings up the
 * result with a receipt over it, and closing the receipt frees the buttons, from which the next
 * boss fight or the lobby is reached. The clear count is the state that ties the tests together:
 * it decides which boss comes next and what is still to be paid. Balances are read before the
 * stage starts and compared afterwards.
 */
using LanternRoad.Game.Tests.Combat;

namespace LanternRoad.Game.Tests.Hud;

public sealed class StageResultTests : RunFixture
{
    private const int Wren = 11000;
    private const int Ember = 11001;

    private static Popup_InGame_Result Result => Ui.popup_InGame_Result;
    private static Popup_RewardConfirm Receipt => Ui.popup_RewardItem;
    /// <summary>
    /// Reads the count of sub-stage 0 only, so it says nothing about a run started with another
    /// sub-stage.
    /// </summary>
    private static int Record => User.GetStageData.GetClearCount(0);

    [Theory]
    [InlineData("button")]
    [InlineData("backdrop")]
    [InlineData("back key")]
    public void A_first_clear_pays_once_however_its_receipt_is_closed(string way)
    {
        var (coins, gems, exp) = (User.GetGoods(E_Goods_Type.Coin), User.GetGoods(E_Goods_Type.Gem), User.GetCardPlayerExp(Wren));
        StartStage(record: 0);
        Game.WinStage();
        var earned = User.GetExp;
        // While the receipt is open it covers the result, so the next fight cannot be started
        // before the reward is closed.
        Assert.False(Game.CanTap(Result.startBtn));

        Game.Run(0.5f);
        // The second point lies away from the confirm button, so the tap lands on the backdrop.
        var point = way == "button" ? Receipt.ConfirmButton.Node.Position : new Vector2(0, -720);
        if (way == "back key")
        {
            Game.Press(Key.Escape);
        }
        else
        {
            // The two extra taps reach a receipt that is already closing or closed, and must not
            // pay again.
            for (var tap = 0; tap < 3; tap++)
                Game.TapAt(point);
        }

        // Closing all popups on top of the player's own closing is one more chance for a double
        // payment.
        Ui.ClosePopupAll();
        Game.Run(2);

        // Guards the next check, which would pass without any experience being paid if the run had
        // earned none.
        Assert.True(earned > 0);
        Assert.Equal(exp + earned, User.GetCardPlayerExp(Wren));
        Assert.Equal(coins + RewardOf(E_RewardType.Basic).RewardCount, User.GetGoods(E_Goods_Type.Coin));
        Assert.Equal(gems + RewardOf(E_RewardType.Main).RewardCount, User.GetGoods(E_Goods_Type.Gem));
        Assert.Equal((1, 1), (Record, Result.StarsShown));
        Game.Tap(Result.startBtn);
        Game.RunUntil(() => Road.IsBossStage);
    }

    [Fact]
    public void Each_boss_pays_its_own_tier_and_only_its_own_experience()
    {
        var (copies, exp, earned) = (User.GetPlayerJumpCount(Ember), User.GetCardPlayerExp(Wren), 0);
        StartStage(record: 0);
        Game.WinStage();
        // Each value is the clear count expected on entering the pass: 1 after the stage itself, 2
        // after the first boss and 10 after the second. At 10 no boss is left, so the start button
        // is dead and the loop ends.
        foreach (var record in new[] { 1, 2, 10 })
        {
            var held = User.GetExp;
            // Every fight holds its own experience, so the sum over the passes must equal the
            // total gain checked after the loop. A fight that paid an earlier one's share again
            // would exceed it.
            earned += held;
            Game.CollectReceipt();
            Assert.Equal((record, held), (Record, User.GetExp));
            Assert.Equal(record < 10, Game.CanTap(Result.startBtn));
            if (record == 10)
                break;

            Game.Tap(Result.startBtn);
            Game.WinBossFight();
        }

        Assert.Equal((copies + 1, exp + earned), (User.GetPlayerJumpCount(Ember), User.GetCardPlayerExp(Wren)));
        Game.Tap(Result.lobbyBtn);
        Game.Run(3);
        Assert.False(Road.IsStartGame);
        Assert.True(Game.CanTap(Ui.popup_Lobby._startButton));
    }

    /// <summary>Main row n fills cell n: the clear's reward under the first chest, and each boss's under its own.</summary>
    [Fact]
    public void Each_main_reward_stands_shown_under_its_own_chest()
    {
        StartStage(record: 0);
        Game.WinStage();
        Game.CollectReceipt();
        Game.Run(1);

        var mains = TableManager.StageReward.GetRewardList(0, 0)[E_RewardType.Main];
        int[] captions = [Texts.MilestoneFirst, Texts.MilestoneSecond, Texts.MilestoneThird];
        Assert.Equal(3, mains.Count);
        Assert.Equal(3, Result.MainCells.Count(cell => cell.Node.ActiveInTree));
        foreach (var (n, row) in mains.Index())
        {
            var cell = Result.MainCells[n];
            Assert.True(cell.Node.ActiveInTree, $"The main cell {n} is hidden.");
            // A cell's Name carries the amount and its Value the milestone caption, which is
            // matched to the chest by index.
            Assert.Equal(($"{row.RewardCount}", GameUtil.GetDes(captions[n])), (cell.Shown.Name, cell.Shown.Value));
            Assert.Equal(Result.Chests[n].Node.Box.WorldCenter.X, cell.Node.Box.WorldCenter.X, 1f);
        }
    }

    [Theory]
    [InlineData(0, TutorialStep.Step_2_Combat, TutorialStep.Step_3_Pope)]
    [InlineData(1, TutorialStep.Step_4_Pope_Finish, TutorialStep.Step_5_Gatcha)]
    public void A_lesson_points_at_the_boss_and_ends_even_when_that_boss_has_nothing_left_to_give(
        int subStage, TutorialStep lesson, TutorialStep next)
    {
        // The lesson is saved before the stage starts, so that the run is played with it pending.
        User.SaveTutorial((int)lesson);
        Game.Run(1);
        // Count 2 is what the first boss leaves behind, so beating that boss here pays nothing.
        // The lesson must still move on without a receipt to close.
        StartStage(record: 2, subStage);
        Game.WinStage();
        Game.CollectReceipt();
        Game.TapThroughDialogue();
        Game.TapWhereTutorialPoints();
        Game.WinBossFight();
        Game.Run(2);

        Assert.False(Receipt.Node.ActiveSelf);
        Assert.Equal((int)next, User.GetTutorial);
        Assert.True(Game.CanTap(Result.lobbyBtn));
    }

    [Fact]
    public void The_pause_resumes_or_leaves_but_a_defeat_only_leaves()
    {
        var pause = Ui.popup_InGame_Pause;
        StartStage(record: 0);
        Game.Run(2);
        Game.Tap(Ui.mainUI.PauseButton);
        Assert.True(Road.IsTravelStopped);
        Game.Tap(pause.playBtn);
        Assert.False(Road.IsTravelStopped);

        LoseFight();
        Game.Run(1);
        // The same popup serves pause and defeat. Comparing the whole list of tappable buttons
        // proves that the play button is gone after a defeat.
        Assert.Equal([pause.tab_1.Button, pause.tab_2.Button, pause.tab_3.Button], Game.TappableButtons());
        Game.Tap(pause.tab_3);
        Game.Run(3);
        Assert.False(Road.IsStartGame);
        Assert.True(Ui.popup_Lobby._shopUI.Node.ActiveInTree);
    }

    [Fact]
    public void A_cut_in_ends_in_its_skill_unless_it_is_replaced_or_the_run_is_left()
    {
        var skill = TableManager.Card.GetCardList(Wren).First(card => card.CutScene);
        var used = new List<string>();
        StartStage(record: 0);
        Game.Run(2);
        // Half a second is too short for the cut-in to end, so the next call replaces it. The 1.2
        // seconds of the second are enough, and the third is interrupted after 0.1 by leaving the
        // run.
        Play("replaced", 0.5f);
        Play("used", 1.2f);
        Play("left", 0.1f);
        Game.Tap(Ui.mainUI.PauseButton);
        Game.Tap(Ui.popup_InGame_Pause.tab_1);
        // Waits well past the length of a cut-in, so a callback still pending after leaving would
        // show up in the list.
        Game.Run(3);

        Assert.Equal(["used"], used);

        void Play(string name, float seconds)
        {
            Ui.popup_InGame_CutScene.PlayCutScene(skill, () => used.Add(name));
            Game.Run(seconds);
        }
    }

    private static Table_StageReward_Data RewardOf(E_RewardType type) => TableManager.StageReward.GetRewardList(0, 0)[type][0];

    /// <summary>
    /// The clear count is written before the run starts, so that the run and its rewards are based
    /// on it.
    /// </summary>
    private void StartStage(int record, int subStage = 0)
    {
        User.ChangeRewardCount(subStage, record);
        Game.StartRun(0, subStage);
    }
}
