/*
 * Checks that finished missions pay their gems once while the server is slow, fails, or answers
 * after the popup is gone. Each test boots its own game through OpenWithTwoFinished and most then
 * set how "rewardmission" requests behave before tapping. Results are read from the saved account
 * and from whether the receipt is on screen, so a payment that was shown but not stored would
 * fail.
 */
using LanternRoad.Harness;
using LanternRoad.Server.Accounts;
using static LanternRoad.Data.E_Goods_Type;
using static LanternRoad.Game.Tests.Lobby.Market;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class MissionTests
{
    /// <summary>
    /// The account starts with 0 gems, so after both claims the saved balance must equal this sum
    /// exactly.
    /// </summary>
    private const int BothRewards = 20 + 30;

    private static Popup_Lobby_Mission Popup => Screens.popup_Mission;

    private static UIButton FirstClaim => Popup.missionLayouts[0].button;

    [Fact]
    public void A_mission_pays_once_however_it_is_tapped_while_the_server_is_slow()
    {
        using var game = OpenWithTwoFinished();
        Assert.False(Popup.missionLayouts[1].button.Button.Interactable);
        game.Network.Delay("rewardmission");

        game.TapAndWait(FirstClaim, FirstClaim, Popup.acceptAllBtn, FirstClaim);
        game.AnswerAtLast();

        Assert.Equal(BothRewards, game.Saved(Gem));
        // Four taps make two requests, one for each finished mission: repeated taps on a claim
        // that is still waiting send nothing more.
        Assert.Equal(2, game.Network.SentAs("rewardmission").Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(25)]
    public void Claiming_all_pays_after_the_popup_was_closed_however_late_the_answers_come(float seconds)
    {
        using var game = OpenWithTwoFinished();
        game.Network.Delay("rewardmission");

        game.TapAndWait(Popup.acceptAllBtn);
        game.Press(Key.Escape);
        game.Run(seconds);
        game.AnswerAtLast();

        Assert.Equal(BothRewards, game.Saved(Gem));
        Assert.True(ShowsReceipt);
        Assert.False(Popup.Node.ActiveSelf);
    }

    [Fact]
    public void A_claim_that_was_not_stored_pays_nothing_and_stays_open()
    {
        using var game = OpenWithTwoFinished();
        game.Network.Fail("rewardmission");

        game.TapAndWait(FirstClaim, Popup.acceptAllBtn);
        Assert.Equal(0, game.Saved(Gem));
        Assert.False(ShowsReceipt);

        game.Network.Restore();
        game.TapAndWait(Popup.acceptAllBtn);
        Assert.Equal(BothRewards, game.Saved(Gem));
        // The rewards of 20 and 30 gems appear as a single entry on the receipt.
        Assert.Single(Screens.popup_RewardItem.ShownRewards);
    }

    [Fact]
    public void The_countdown_runs_to_the_servers_midnight()
    {
        using var game = OpenWithTwoFinished();

        Assert.Matches(@"11:59:\d\d \(03/05 00:00", Popup.countdown.Text);
        // 108005 seconds are 30 hours and 5 seconds; the hours run past 24 instead of wrapping.
        Assert.Equal("30:00:05", ResetCountdown.Clockface(30 * 3600 + 5));
    }

    private static GameHarness OpenWithTwoFinished()
    {
        var game = GameHarness.BootToLobby(account =>
        {
            account.Give(Gem, 0);
            account.Missions[1] = new Mission(1, 3, IsReward: false);
            account.Missions[2] = new Mission(2, 29, IsReward: false);
            account.Missions[6] = new Mission(6, 1, IsReward: false);
        });
        game.TapAndWait(Home._missionButton);
        return game;
    }
}
