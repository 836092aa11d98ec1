/*
 * Checks that the roulette pays the segment it stops on, stops at five spins a day, and pays
 * nothing for a spin that was closed or could not be counted. OpenWithSpinsUsed presets the day's
 * count and opens the popup; each test then watches the ad that comes before the spin.
 */
using LanternRoad.Harness;
using static LanternRoad.Data.E_Goods_Type;
using static LanternRoad.Game.Tests.Lobby.Market;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class RouletteTests
{
    private static Popup_Roullete Popup => Screens.popup_Roullete;

    [Fact]
    public void The_segment_under_the_pointer_is_paid_once_and_the_fifth_spin_is_the_last()
    {
        using var game = OpenWithSpinsUsed(4);
        var before = game.SavedAccount.Goods;
        game.Network.Delay("savedailygoods");

        game.Tap(Popup.btnSpin_Main);
        game.WatchAd();
        game.Tap(Popup.btnSpin);
        game.RunUntil(() => !Popup.isSpinning);
        // Read after the wheel has stopped: the segment whose icon has the largest Y is the one at
        // the pointer.
        var underPointer = Popup.roulletePanel.GetAllBelow<RoulleteLayout>().MaxBy(segment => segment.icon.Node.Position.Y)!;
        // The fifth spin is still waiting to be counted, and this tap must not start an ad for a
        // sixth.
        game.Tap(Popup.btnSpin);
        Assert.False(ADManager.Instance.IsPlaying);
        game.AnswerAtLast();
        game.CollectReceipt();

        var prize = underPointer.data!;
        Assert.True(underPointer.highlightEffect.ActiveSelf);
        // The prize goods may be missing from the earlier snapshot, which then counts as 0.
        Assert.Equal(before.GetValueOrDefault((int)prize.Reward_Type) + prize.RewardCount, game.Saved(prize.Reward_Type));
        Assert.Equal("5/5", Popup.btnSpin.ButtonText.Text);
        Assert.False(game.CanTap(Popup.btnSpin) || game.CanTap(Popup.btnSpin_Main));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spin_that_is_closed_midway_or_cannot_be_counted_pays_nothing(bool isClosed)
    {
        using var game = OpenWithSpinsUsed(0);
        game.Tap(Popup.btnSpin_Main);
        game.WatchAd();

        if (isClosed)
            game.Press(Key.Escape);
        else
            game.Network.Fail("savedailygoods");
        // In both cases the ad has already been watched. Four seconds later there must still be no
        // savegoods request, so no prize was even attempted.
        game.Run(4);

        Assert.Empty(game.Network.SentAs("savegoods"));
        Assert.Equal(0, UserData.Instance.GetDailyGoods(E_DailyGoods.Roullete));
        Assert.False(ShowsReceipt);
    }

    private static GameHarness OpenWithSpinsUsed(int spins)
    {
        var game = GameHarness.BootToLobby(account => account.Give(Gem, 0).DailyGoods[(int)E_DailyGoods.Roullete] = spins);
        game.TapAndWait(Home._roulleteButton);
        return game;
    }
}
