/*
 * Checks how energy comes back over time, at one point every 180 seconds, whether the game is
 * running, minimised, closed or killed. BootWith starts each test with a known balance, and the
 * wall clock is then moved by Minimize or Advance while Game.Run plays real frames. Time away is
 * measured from a stored pause time, so the order of pause, clock change and resume or restart
 * matters. Results are read from the manager's balance and from the lobby's counter text.
 */
using LanternRoad.Harness;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class EnergyRegenTests
{
    private static int Energy => EnergyRegenManager.Instance.CurrentEnergy;

    private static GoodsLayout Counter => UIManager.Instance.popup_Lobby.goodsLayouts[Popup_Lobby.IDX_ENERGY];

    [Fact]
    public void Time_away_pays_whole_intervals_and_the_rest_counts_towards_the_next_point()
    {
        using var game = BootWith(40);

        // 400 seconds are two intervals and 40 seconds: two points are paid, and 180 - 40 = 140
        // seconds remain, shown as 02:20.
        game.Minimize(TimeSpan.FromSeconds(400));
        game.Run(0.5f);
        Assert.Equal("02:20 : 42", Counter.Text);

        // 178 seconds are less than one interval, so the point falls two seconds into the run that
        // follows and the countdown starts afresh, showing 02:59 a moment later.
        game.Minimize(TimeSpan.FromSeconds(178));
        game.Run(3);
        Assert.Equal(43, Energy);

        game.Tap(UIManager.Instance.popup_Lobby._lobbyButton);
        Assert.Equal("02:59 : 43", Counter.Text);
    }

    [Fact]
    public void Browsing_the_camp_keeps_the_time_counted_and_no_other_balance_hides_the_countdown()
    {
        using var game = BootWith(40);
        var lobby = UIManager.Instance.popup_Lobby;
        UIButton[] tabs = [lobby._craftButton, lobby._gatchaButton, lobby._playerButton, lobby._lobbyButton];
        // Ten visits of 19 seconds make 190, just over one interval. A countdown that restarted
        // with each tab would never reach the point.
        for (var visit = 0; visit < 10; visit++)
        {
            game.Tap(tabs[visit % tabs.Length]);
            game.Run(19);
        }

        Assert.Equal(41, Energy);
        Assert.Matches(@"^02:\d\d : 41$", Counter.Text);

        // The steps go to the cap and back below it, so the text must change to Max and then
        // return to a countdown, which may still read 03:00.
        foreach (var (energy, shown) in new[] { (41, @"^02:\d\d : 41$"), (100, "^Max$"), (99, @"^0[23]:\d\d : 99$") })
        {
            UserData.Instance.UpdateGoods(E_Goods_Type.Energy, energy - Energy);
            game.Run(0.5f);
            var coins = UserData.Instance.GetGoods(E_Goods_Type.Coin);
            UserData.Instance.UpdateGoods(E_Goods_Type.Coin, 5);
            // The coin balance does not change at once, so the energy text is checked on every
            // frame until it does, and once more on the frame after.
            while (UserData.Instance.GetGoods(E_Goods_Type.Coin) == coins)
            {
                game.Step();
                Assert.Matches(shown, Counter.Text);
            }

            game.Step();
            Assert.Matches(shown, Counter.Text);
        }
    }

    /// <summary>
    /// An hour is 3600 / 180 = 20 points: 40 becomes 60, 95 stops at the cap of 100, and 120,
    /// already above the cap, is neither raised nor cut.
    /// </summary>
    [Theory]
    [InlineData(40, 60)]
    [InlineData(95, 100)]
    [InlineData(120, 120)]
    public void An_hour_closed_is_paid_up_to_the_cap_and_not_again_after_a_crash(int before, int after)
    {
        using var game = BootWith(before);
        App.NotifyQuit();
        game.WallClock.Advance(TimeSpan.FromHours(1));

        // The second kill follows a payment with no orderly close in between, so the hour must
        // already be marked as paid by then.
        for (var crashes = 0; crashes < 2; crashes++)
        {
            game.Restart(kill: true);
            game.RunToLobby();
            game.Run(0.5f);
            Assert.Equal(after, Energy);
        }

        Assert.Equal(after >= ConfigData.EnergyMax, Counter.Text == "Max");
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("-9223372036854775808")]
    [InlineData("99999999999")]
    public void An_unreadable_or_future_pause_time_pays_nothing(string stored)
    {
        using var game = BootWith(40);
        App.NotifyPause(true);
        // Written after the pause, which stores its own time, and before the resume that reads it.
        // The cases are a word, the smallest 64-bit number, which can overflow a subtraction, and
        // a time in the future.
        Prefs.SetText(EnergyRegenManager.LastPauseKey, stored);

        App.NotifyPause(false);
        game.Run(0.5f);

        Assert.Equal(40, Energy);
    }

    [Fact]
    public void An_hour_minimised_is_still_paid_when_the_game_is_closed_from_the_task_bar()
    {
        using var game = BootWith(40);
        App.NotifyPause(true);
        game.WallClock.Advance(TimeSpan.FromHours(1));

        // The game closes without having been resumed, so closing must not replace the pause time
        // with a later one, or the hour would be lost.
        game.Restart();
        game.RunToLobby();
        game.Run(0.5f);

        Assert.Equal(60, Energy);
    }

    private static GameHarness BootWith(int energy) =>
        GameHarness.BootToLobby(account => account.Give(E_Goods_Type.Energy, energy));
}
