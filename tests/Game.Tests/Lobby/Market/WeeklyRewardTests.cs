/*
 * Checks the reward calendar: a new day pays once and resets the roulette spins, and the week's
 * last reward changes from week to week. LookIn makes one visit, collecting a receipt if there is
 * one, and the tests move WallClock forward between visits.
 */
using LanternRoad.Harness;
using static LanternRoad.Data.E_Goods_Type;
using static LanternRoad.Game.Tests.Lobby.Market;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class WeeklyRewardTests
{
    [Fact]
    public void Each_new_day_pays_its_own_reward_once_and_gives_the_spins_back()
    {
        using var game = GameHarness.BootToLobby(account =>
            account.Give(Coin, 0).Give(TicketWeapon, 0).DailyGoods[(int)E_DailyGoods.Roullete] = 5);

        LookIn(game);
        // The starting day pays no coins, so the totals below come from the two days that follow.
        Assert.Equal(0, game.Saved(Coin));

        for (var day = 0; day < 2; day++)
        {
            game.WallClock.Advance(TimeSpan.FromDays(1));
            LookIn(game);
            // A second visit on the same day must add nothing.
            LookIn(game);
        }

        Assert.Equal((500, 5), (game.Saved(Coin), game.Saved(TicketWeapon)));
        Assert.Equal(0, UserData.Instance.GetDailyGoods(E_DailyGoods.Roullete));
    }

    [Fact]
    public void The_seventh_day_brings_one_hero_however_often_the_calendar_is_opened_and_closed_before_the_answer()
    {
        using var game = GameHarness.BootToLobby(account => account.RewardDay = 7);
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Network.Delay("updatetime");

        LookIn(game);
        LookIn(game);
        game.AnswerAtLast();

        Assert.Equal(10, game.SavedAccount.Heroes[11007].Exp);
        Assert.True(ShowsReceipt);
    }

    [Fact]
    public void The_week_repeats_and_its_last_day_rotates()
    {
        using var game = GameHarness.BootToLobby();
        int[] days = [0, 1, 6, 7, 8, 14, 21, 28];

        // Days 0 and 1 both give row 1, and day 8 starts again at row 1. Days 7, 14 and 21 give
        // rows 7, 8 and 9, and day 28 returns to 7.
        Assert.Equal([1, 1, 6, 7, 1, 8, 9, 7], days.Select(day => Popup_Lobby_WeaklyReward.GetWeeklyRewardFor(day)!.Index));
    }

    private static void LookIn(GameHarness game)
    {
        game.TapAndWait(Home._dailyButton);
        if (ShowsReceipt)
            game.CollectReceipt();
        Screens.popup_Weakly_Reward.ClosePopup();
    }
}
