/*
 * Drives the draw page through slow, failing, full and locked storage, and through its VIP, ad and
 * tutorial draws. Most tests call Open to boot a harness and choose a banner, and only then change
 * how the network treats a named action, so that the start itself is undisturbed. Saved and
 * Collected read the server's account, while ShowsReceipt and ToastText tell what the player sees;
 * a draw has to be right on both sides.
 */
using System.Diagnostics;
using System.Globalization;
using LanternRoad.Harness;
using LanternRoad.Server.Accounts;
using Microsoft.Data.Sqlite;
using static LanternRoad.Data.E_Goods_Type;
using static LanternRoad.Game.Tests.Lobby.Market;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class GachaTests
{
    private static Popup_Lobby_Gatch Page => Home._gatchaUI;

    [Theory]
    [InlineData(TicketHero, 40, "savegoods")]
    [InlineData(TicketHero, 40, "updateplayerdata")]
    [InlineData(TicketNpc, 30, "savenpc")]
    [InlineData(TicketWeapon, 10, "saveequipment")]
    public void A_double_tap_on_a_slow_server_buys_one_tenfold_draw(E_Goods_Type ticket, int price, string slowAction)
    {
        using var game = Open(ticket, account => account.Give(ticket, 100));
        var before = Collected(game);
        game.Network.Delay(slowAction);

        // The second tap and the move to the shop both come while the first draw still waits for
        // its answer.
        game.TapAndWait(Page.buttonMultiGatcha, Page.buttonMultiGatcha, Home._shopButton);
        Assert.False(ShowsReceipt);
        game.AnswerAtLast();
        game.Run(2);

        // For heroes 100 - 40 leaves 60 tickets. A second accepted tap would leave 20 and add
        // twenty cards instead of ten.
        Assert.Equal(100 - price, game.Saved(ticket));
        Assert.Equal(before + 10, Collected(game));
        Assert.Equal(10, Screens.popup_RewardItem.ShownRewards.Count());
        // One mission record holds a count of 10, so a tenfold draw counts each of its cards once.
        Assert.Equal(10, Assert.Single(game.SavedAccount.Missions.Values).Count);
    }

    [Theory]
    [InlineData(3, "none")]
    [InlineData(4, "savegoods")]
    [InlineData(4, "updateplayerdata")]
    public void A_draw_that_is_not_paid_or_not_stored_gives_nothing_and_says_so(int tickets, string failingAction)
    {
        using var game = Open(TicketHero, account => account.Give(TicketHero, tickets));
        var before = Collected(game);
        game.Network.Fail(failingAction);

        game.TapAndWait(Page.buttonOneGatcha);

        Assert.Equal(before, Collected(game));
        Assert.False(ShowsReceipt);
        Assert.NotNull(ToastText);
    }

    [Theory]
    [InlineData(TicketHero, 40, "updateplayerdata")]
    [InlineData(TicketNpc, 30, "savenpc")]
    [InlineData(TicketWeapon, 10, "saveequipment")]
    public void A_paid_draw_that_was_not_stored_is_handed_over_at_the_next_tap(E_Goods_Type ticket, int price, string grant)
    {
        // The account holds exactly one draw's price, so the second tap cannot pay for another:
        // the ten that arrive must be those of the first.
        using var game = Open(ticket, account => account.Give(ticket, price));
        var before = Collected(game);
        game.Network.Fail(grant);
        game.TapAndWait(Page.buttonMultiGatcha);

        game.Network.Restore();
        game.TapAndWait(Page.buttonMultiGatcha);

        Assert.Equal((0, before + 10), (game.Saved(ticket), Collected(game)));
        // Client and server must agree, or the late hand-over was added twice, or not at all, on
        // one side.
        Assert.Equal(game.SavedAccount.Equipment.Count, UserData.Instance.CardEpuipmentsList.Count);
        Assert.Equal(game.SavedAccount.Npcs.Values.Sum(npc => npc.Count), UserData.Instance.NpcList.Values.Sum(npc => npc.Count));
        // The count stays at 10 and not 20, although the draw took two taps.
        Assert.Equal(10, Assert.Single(game.SavedAccount.Missions.Values).Count);
    }

    [Fact]
    public void A_draw_that_meets_a_full_disk_says_so_in_the_players_language_and_goes_through_once_space_is_freed()
    {
        using var game = Open(TicketHero, account => account.Give(TicketHero, 8), new BootOptions { ChosenLanguage = Language.DE });
        var before = Collected(game);
        // The server's message is English while the game runs in German, so the toast expected
        // below cannot be that message passed through.
        game.Network.Answer("savegoods", 507, """{"Status":[{"Code":507,"Message":"The disk is full"}]}""");

        game.TapAndWait(Page.buttonOneGatcha);
        Assert.Equal("Speichern fehlgeschlagen: Der Datenträger ist voll. Schaffe Platz und versuche es erneut.", ToastText);
        // Closes the first toast, so that the null check at the end speaks for the second draw
        // alone.
        Screens.popup_ToastMessage.ForceClose();

        game.Network.Restore();
        game.Run(4);
        game.TapAndWait(Page.buttonOneGatcha);

        // Of 8 tickets only 4 are spent and one card arrives: the failed attempt neither cost
        // anything nor left a card owed.
        Assert.Equal((4, before + 1), (game.Saved(TicketHero), Collected(game)));
        Assert.Null(ToastText);
    }

    [Fact]
    public void A_draw_that_waits_on_a_store_held_by_another_program_shows_the_wait_says_so_once_and_goes_through()
    {
        using var game = Open(TicketHero, account => account.Give(TicketHero, 8));
        var before = Collected(game);
        var mark = Screens.waitingMark;
        game.Network.AnswerWhenReady();
        // Without pooling, disposing the connection really closes the file. The using variables
        // are disposed in reverse order, so the lock and the connection go before the game does.
        using var other = new SqliteConnection(
            $"Data Source={Path.Combine(game.DataDir, "server", AccountStore.FileName)};Pooling=false");
        other.Open();
        // A transaction that is not deferred takes SQLite's write lock at once. A deferred one
        // would wait for its first write, and this one never writes.
        using var held = other.BeginTransaction(deferred: false);

        game.Tap(Page.buttonOneGatcha);
        // Half of ShortMoment is too early for the waiting mark, so a quick answer does not make
        // it flicker.
        game.Run(Network_Data.ShortMoment / 2);
        Assert.False(mark.IsShown);
        game.RunUntil(() => mark.IsShown, withinSeconds: 1);
        game.Run(1);
        Assert.True(mark.IsShown);
        Assert.False(ShowsReceipt);

        // The server answers in its own time, which the frames, however many, do not pass.
        held.Rollback();
        // Real time is measured here, and the sleep leaves the server room to work. The limit of
        // 20 s lies above the 8 s that the store waits, and it turns a save that never ends into a
        // failed assertion.
        var patience = Stopwatch.StartNew();
        while (!ShowsReceipt && patience.Elapsed < TimeSpan.FromSeconds(20))
        {
            game.Step();
            Thread.Sleep(5);
        }
        Assert.True(ShowsReceipt);
        Assert.False(mark.IsShown);
        game.Network.Restore();

        Assert.Equal((4, before + 1), (game.Saved(TicketHero), Collected(game)));
        // The whole filtered list is compared, so a second warning about the same wait would fail
        // the test.
        Assert.Equal(
            [$"The store {other.DataSource} is busy: another program holds its write lock, and the saves wait for it, 8 s at most."],
            game.ServerWarnings.Where(line => line.Contains("busy", StringComparison.Ordinal)));
        Assert.Null(ToastText);
    }

    [Fact]
    public void The_free_hero_draw_is_for_vip_owners_once_a_day()
    {
        using var game = Open(TicketHero);
        game.TapAndWait(Page.buttonAds, Screens.popup_Lobby_Vip.purchaseButton);
        game.PayInStore();
        // Counted after the purchase, because the VIP pack brings a companion that Collected
        // includes.
        var before = Collected(game);

        game.TapAndWait(Home._gatchaButton, Page.buttonAds);
        game.CollectReceipt();
        // The second tap on the same day must add nothing, which the count below shows.
        game.TapAndWait(Page.buttonAds);

        Assert.Equal(before + 1, Collected(game));
        Assert.Contains("1/1", Page.buttonAds.ButtonText.Text);
    }

    [Fact]
    public void The_ad_draw_gives_gear_even_if_the_banner_changes_meanwhile()
    {
        using var game = Open(TicketWeapon);

        // A plain tap without the wait, so that the banner changes while the ad is still playing.
        // The reward has to follow the banner on which the ad began.
        game.Tap(Page.buttonAds);
        Page.OpenUI(TicketHero);
        game.WatchAd();

        Assert.Single(game.SavedAccount.Equipment);
        Assert.Equal(1, game.SavedAccount.DailyGoods[(int)E_DailyGoods.VIP_Weapon]);
    }

    [Fact]
    public void The_tutorial_ends_with_five_free_pieces_of_gear()
    {
        using var game = GameHarness.BootToLobby(account => account.Tutorial = (int)TutorialStep.Step_5_Gatcha);

        for (var step = 0; step < 3; step++)
        {
            game.Run(4);
            if (game.IsInDialogue)
                game.TapThroughDialogue();
            game.TapWhereTutorialPoints();
        }

        game.Run(2);
        Assert.Equal(5, game.SavedAccount.Equipment.Count);
        // Tutorial draws leave no mission progress, unlike the paid draws above.
        Assert.Empty(game.SavedAccount.Missions);
        Assert.True(ShowsReceipt);
    }

    [Theory]
    [InlineData(TicketHero)]
    [InlineData(TicketNpc)]
    [InlineData(TicketWeapon)]
    public void The_odds_add_up_to_a_hundred_percent(E_Goods_Type ticket)
    {
        using var game = Open(ticket);

        game.TapAndWait(Page.buttonInfo);

        var chances = Screens.popup_Lobby_Probability.ProbabilityList.Shown.Select(row => row.probabilityText.Text).ToList();
        Assert.All(chances, chance => Assert.Matches(@"^\d+\.\d{4}%$", chance));
        // Drops the percent sign and compares to one decimal place, since each row is rounded to
        // four: three rows of 33.3333% add up to 99.9999, which still passes.
        Assert.Equal(100, chances.Sum(chance => double.Parse(chance[..^1], CultureInfo.InvariantCulture)), 1);
    }

    /// <summary>
    /// Prepares the account before the game starts, then opens the draw page on the ticket's
    /// banner. Any ticket other than the hero's or the companion's falls through to tab_3, the gear
    /// banner.
    /// </summary>
    private static GameHarness Open(E_Goods_Type ticket, Action<Account>? prepare = null, BootOptions? options = null)
    {
        var game = GameHarness.BootToLobby(prepare, options);
        game.TapAndWait(Home._gatchaButton, ticket switch { TicketHero => Page.tab_1, TicketNpc => Page.tab_2, _ => Page.tab_3 });
        return game;
    }

    /// <summary>
    /// Counts copies of heroes and companions but entries of gear, so a draw that repeats a known
    /// hero still raises the sum by one.
    /// </summary>
    private static int Collected(GameHarness game) =>
        game.SavedAccount.Heroes.Values.Sum(hero => hero.Count)
        + game.SavedAccount.Npcs.Values.Sum(npc => npc.Count)
        + game.SavedAccount.Equipment.Count;
}
