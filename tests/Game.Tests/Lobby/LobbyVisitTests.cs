/*
 * Plays a visit to the lobby's screens, buying, drawing, training, equipping and collecting, then
 * kills the game and checks that the next start shows the same belongings. The helpers share one
 * harness and the UI singletons, and each leaves the lobby in a state from which the next can tap
 * on. They assert little themselves: the comparison of the two Belongings snapshots carries the
 * test.
 */
using LanternRoad.Harness;
using static LanternRoad.Data.E_Goods_Type;
using static LanternRoad.Game.Tests.Lobby.Market;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class LobbyVisitTests
{
    [Fact]
    public void All_that_a_visit_to_every_screen_changes_is_still_there_after_a_crash()
    {
        using var game = GameHarness.BootToLobby(account =>
        {
            PreparedPlayer.GiveSomeOfEverything(account);
            account.Give(TicketHero, 4).GiveHero(ConfigData.StartPlayerID, copies: 9);
        });

        Shop(game);
        Summon(game);
        Train(game);
        Dress(game);
        CollectGifts(game);
        // Taken before the kill, since UserData.Instance is read again for the restarted game
        // afterwards.
        var before = Belongings();

        game.Restart(kill: true);
        game.RunToLobby();

        Assert.Equal(before, Belongings());
    }

    private static void Shop(GameHarness game)
    {
        game.TapAndWait(Home._adButton, Screens.popup_Lobby_AD.purchaseButton);
        game.PayInStore();
        game.TapAndWait(Home._shopButton);
        // A separate call, because C# evaluates every argument before the first tap: the cells are
        // looked up once the shop is open.
        game.TapAndWait(Home._shopUI.Cells.First().button);
        game.PayInStore();
        game.CollectReceipt();
        game.TapAndWait(Home._shopUI.tab_3, Home._shopUI.Cells.First(cell => cell.data!.PriceType == E_Buy_Type.COIN).button);
        game.CollectReceipt();
    }

    private static void Summon(GameHarness game)
    {
        var page = Home._gatchaUI;
        game.TapAndWait(Home._gatchaButton);
        // The third banner draws through buttonAds instead of the single draw button. Each receipt
        // is closed before the next banner is tapped.
        foreach (var (banner, draw) in (ReadOnlySpan<(UIButton, UIButton)>)
            [(page.tab_1, page.buttonOneGatcha), (page.tab_2, page.buttonOneGatcha), (page.tab_3, page.buttonAds)])
        {
            game.TapAndWait(banner, draw);
            game.CollectReceipt();
        }
    }

    private static void Train(GameHarness game)
    {
        game.TapAndWait(Home._playerButton);
        game.TapAndWait(Home._playerUI.Cards.First(), Screens.popup_Enhance.levelBtn, Screens.popup_Enhance.upgradeBtn);
        // Shows that the upgrade took effect; without it, two equal snapshots could also mean that
        // nothing had changed.
        Assert.Equal(1, UserData.Instance.GetPlayerJump(ConfigData.StartPlayerID));
    }

    private static void Dress(GameHarness game)
    {
        var piece = Screens.popup_Inven_Enhance;
        game.TapAndWait(Home._craftButton);
        game.TapAndWait(Home._invenUI.costumeLayouts[0], piece.equipBtn);
        game.TapAndWait(piece.costumeLayouts[0], piece.costumeLayouts[1], piece.upgradeBtn);
        game.CollectReceipt();
        game.TapAndWait(piece.CloseButton);
    }

    private static void CollectGifts(GameHarness game)
    {
        game.TapAndWait(Home._lobbyButton, Home._missionButton, Screens.popup_Mission.acceptAllBtn);
        game.Run(1);
        game.CollectReceipt();
        game.Press(Key.Escape);

        // The day moves on before the first snapshot, so whatever a new day resets is not mistaken
        // for a loss.
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.TapAndWait(Home._dailyButton);
        game.CollectReceipt();
        game.Press(Key.Escape);

        game.TapAndWait(Home._roulleteButton, Screens.popup_Roullete.btnSpin_Main);
        // The spin has no fixed length here, so the receipt marks its end; a snapshot taken
        // earlier could miss the prize.
        game.RunUntil(() => ShowsReceipt);
    }

    /// <summary>
    /// Turns the client's view of the account into lines of text that compare by value. Entries
    /// from dictionaries and lists are sorted, since a reload may bring them back in another order;
    /// the enum lines already have a fixed one.
    /// </summary>
    private static string[] Belongings()
    {
        var player = UserData.Instance;
        return
        [
            .. Enum.GetValues<E_Goods_Type>().Select(goods => $"{goods} {player.GetGoods(goods)}"),
            .. Enum.GetValues<E_DailyGoods>().Select(counter => $"{counter} {player.GetDailyGoods(counter)}"),
            .. player.CardPlayerList.Values.Select(hero => $"hero {hero.Id} {hero.Count} {hero.Exp} {hero.JumpLevel}").Order(),
            .. player.NpcList.Values.Select(npc => $"companion {npc.Id} {npc.Count}").Order(),
            .. player.CardEpuipmentsList.Select(piece => $"gear {piece} on {player.GetPlayerEquipment(piece.Key)}").Order(),
            .. player.PurchaseInfoList.Select(purchase => $"bought {purchase}").Order(),
        ];
    }
}
