/*
 * Checks buying from the lobby shop and from the shop page in the books: goods for goods, store
 * purchases, ads and packages. Boot gives 1000 gems and 1000 coins, Open brings up the view that
 * holds a table row, and Cell finds that row's layout. Tests switch the network between taps and
 * read the result from the saved account. What a failed save leaves owed on a paid package must
 * arrive at a later tap or start without a second payment.
 */
using System.Text.Json.Nodes;
using LanternRoad.Harness;
using static LanternRoad.Data.E_Goods_Type;
using static LanternRoad.Game.Tests.Lobby.Market;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class ShopTests
{
    /// <summary>
    /// These four are row indexes in the shop table, not amounts. Row 212, for example, sells 1000
    /// coins for 40 gems, and row 304 sells one ticket for 250 coins.
    /// </summary>
    private const int GemsForAd = 201;
    private const int GemsWithBonus = 203;
    private const int CoinsForGems = 212;
    private const int GearTicketForCoins = 304;

    [Theory]
    [InlineData(false, CoinsForGems, Gem, 40, Coin, 1000)]
    [InlineData(true, CoinsForGems, Gem, 40, Coin, 1000)]
    [InlineData(false, GearTicketForCoins, Coin, 250, TicketWeapon, 1)]
    public void Two_taps_on_a_slow_server_buy_twice_and_leave_a_closed_shop_closed(
        bool inBooks, int row, E_Goods_Type currency, int price, E_Goods_Type goods, int amount)
    {
        using var game = Boot();
        var shop = Open(game, row, inBooks);
        var before = game.Saved(goods);
        game.Network.Delay("savegoods");

        // Both taps land before the server has answered. Unlike a reward claim, each tap is a
        // purchase of its own, so both must be charged and both delivered.
        game.TapAndWait(Cell(shop, row).button, Cell(shop, row).button);
        shop.ClosePopup();
        game.AnswerAtLast();

        // For row 212 this is 1000 - 2 * 40 = 920 gems and 1000 + 2 * 1000 = 3000 coins.
        Assert.Equal((1000 - 2 * price, before + 2 * amount), (game.Saved(currency), game.Saved(goods)));
        Assert.True(ShowsReceipt);
        Assert.False(shop.Node.ActiveSelf);
    }

    [Fact]
    public void A_failed_payment_grants_nothing_and_can_be_tried_again()
    {
        using var game = Boot();
        var button = Cell(Open(game, CoinsForGems), CoinsForGems).button;
        game.Network.Fail("savegoods");

        game.TapAndWait(button);
        // One request means that the failed payment was not followed by a request for the goods.
        Assert.Single(game.Network.SentAs("savegoods"));
        Assert.False(ShowsReceipt);

        game.Network.Restore();
        game.TapAndWait(button);
        // 1000 - 40 = 960 gems and 1000 + 1000 = 2000 coins: only the second tap was charged.
        Assert.Equal((960, 2000), (game.Saved(Gem), game.Saved(Coin)));
    }

    [Theory]
    [InlineData("none", 1550, true)]
    [InlineData("savegoods", 1000, false)]
    public void A_store_purchase_grants_its_bonus_and_shows_a_receipt_only_if_stored(string failing, int gems, bool receipt)
    {
        using var game = Boot();
        // "none" stands for no failing request, so the first case runs through and ends at 1000 +
        // 550 gems. In the second the store is paid but the goods are not stored, so no receipt
        // may appear.
        game.Network.Fail(failing);

        game.TapAndWait(Cell(Open(game, GemsWithBonus), GemsWithBonus).button);
        game.PayInStore();

        Assert.Equal((gems, receipt), (game.Saved(Gem), ShowsReceipt));
    }

    [Theory]
    [InlineData(false, GemsWithBonus, true, "iap_purchase", 1f)]
    [InlineData(false, GemsWithBonus, false, null, 0f)]
    [InlineData(true, GemsWithBonus, true, "iap_purchase_iap", 1f)]
    [InlineData(true, WarChest, true, "iap_purchase_package", 1f)]
    [InlineData(true, WarChest, false, null, 1f)]
    public void A_store_answer_is_reported_by_its_shop_and_resumes_time_as_that_shop_does(
        bool inBooks, int row, bool pays, string? reported, float scale)
    {
        using var game = Boot();
        var button = Cell(Open(game, row, inBooks), row).button;
        // Time is stopped before the tap, so the scale at the end shows whether the shop started
        // it again. After a cancelled dialog the lobby shop leaves it at 0 for the gem row, while
        // the books set it back to 1 for the package.
        Clock.Scale = 0;

        game.TapAndWait(button);
        if (pays)
            game.PayInStore();
        else
            game.TapAndWait(game.Services.Store.Dialog!.CancelButton);

        var events = File.ReadLines(game.Services.Analytics.FilePath).Where(line => line.Contains("iap_purchase")).ToList();
        // Whole words are compared, because "iap_purchase" is also the beginning of the two longer
        // event names and a search for it would accept the wrong one. A cancelled purchase must
        // report no event.
        Assert.Equal(reported is null ? [] : [reported], events.Select(line => line.Split('"', ',', ' ').First(word =>
            word.StartsWith("iap_purchase", StringComparison.Ordinal))));
        Assert.Equal(scale, Clock.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_package_grants_all_it_holds_and_is_sold_once(bool inBooks)
    {
        using var game = Boot();
        var button = Cell(Open(game, WarChest, inBooks), WarChest).button;

        game.TapAndWait(button);
        // Cancelling in the store must neither grant the package nor mark it as sold, so the next
        // tap can still buy it.
        game.TapAndWait(game.Services.Store.Dialog!.CancelButton);
        Assert.Equal(1000, game.Saved(Gem));

        game.TapAndWait(button);
        game.PayInStore();
        game.CollectReceipt();
        // The package is owned by now, so this tap must not open the store again.
        game.TapAndWait(button);

        Assert.Null(game.Services.Store.Dialog);
        // The package holds 300 gems and 3000 coins on top of the 1000 of each from Boot.
        Assert.Equal((1300, 4000), (game.Saved(Gem), game.Saved(Coin)));
        Assert.True(game.SavedAccount.Heroes[Brann].Exp > 0);
        Assert.Equal(1, game.SavedAccount.Purchases[WarChest]);
    }

    [Fact]
    public void The_missing_part_of_a_paid_package_comes_at_the_next_tap_without_the_store()
    {
        using var game = Boot();
        var button = Cell(Open(game, WarChest), WarChest).button;
        // Makes the hero part of the package fail while the gems are stored, so the player has
        // paid but holds only part of the goods.
        game.Network.Fail("updateplayerdata");
        game.TapAndWait(button);
        game.PayInStore();
        Assert.False(ShowsReceipt);

        game.Network.Restore();
        game.TapAndWait(button);

        Assert.Null(game.Services.Store.Dialog);
        // 1300 gems rather than 1600 shows that the second tap adds the missing hero without
        // granting the gems again.
        Assert.Equal((1300, 1), (game.Saved(Gem), game.SavedAccount.Heroes[Brann].Count));
        Assert.Equal(1, game.SavedAccount.Purchases[WarChest]);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void What_a_paid_package_still_owes_is_handed_over_at_the_next_start_once(bool kill, bool confirmFailed)
    {
        using var game = Boot();
        game.Network.Fail("updateplayerdata");
        game.TapAndWait(Cell(Open(game, WarChest), WarChest).button);
        game.PayInStore();
        if (confirmFailed)
        {
            // The order is still unconfirmed, as when its confirmation failed after what it owes was kept.
            var receipt = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataDir, "owed.json")))![0]!["Receipt"]!;
            // Uses the receipt found in owed.json, so the next start meets the same purchase
            // twice, once as owed goods and once as an unconfirmed order. It must still hand the
            // package over only once.
            File.WriteAllText(Path.Combine(game.DataDir, "orders.json"), $$"""[{"ProductId":"pack_warchest","Receipt":"{{receipt}}"}]""");
        }
        game.Network.Restore();

        game.Restart(kill);
        game.RunToLobby();
        Assert.Contains(GameUtil.GetDes(Texts.OwedPurchaseHandedOver), game.WatchToasts());
        // The second restart shows that nothing is handed over again: the amounts below would grow
        // if the owed record or the order had survived the first.
        game.Restart();
        game.RunToLobby();
        game.Run(1);

        Assert.Equal((1300, 1, 1), (game.Saved(Gem), game.SavedAccount.Heroes[Brann].Count, game.SavedAccount.Purchases[WarChest]));
        Assert.False(File.Exists(Path.Combine(game.DataDir, "owed.json")));
        // The finished order must not block its product. Asking for the same purchase key again
        // has to open the store dialog, not deliver something old.
        IAPManager.Instance.BuyProduct(TableManager.Shop.Find(WarChest)!.PurchaseKey!, null);
        Assert.NotNull(game.Services.Store.Dialog);
    }

    [Fact]
    public void A_package_left_owed_in_the_lobby_comes_from_the_books_without_the_store()
    {
        using var game = Boot();
        game.Network.Fail("updateplayerdata");
        game.TapAndWait(Cell(Open(game, WarChest), WarChest).button);
        game.PayInStore();

        game.Network.Restore();
        // The purchase was made in the lobby shop and is completed from the books, so what is owed
        // cannot depend on the view where it was paid.
        game.TapAndWait(Cell(Open(game, WarChest, inBooks: true), WarChest).button);

        Assert.Null(game.Services.Store.Dialog);
        Assert.Equal(1300, game.Saved(Gem));
        Assert.True(game.SavedAccount.Heroes[Brann].Exp > 0);
        Assert.Equal(1, game.SavedAccount.Purchases[WarChest]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_row_waits_out_its_cool_down_and_then_comes_back_by_itself(bool inBooks)
    {
        using var game = Boot();
        var button = Cell(Open(game, GemsForAd, inBooks), GemsForAd).button;

        game.Tap(button);
        game.WatchAd();
        Assert.Equal(1015, game.Saved(Gem));
        Assert.False(game.CanTap(button));

        // Written a second after the redraw, then once a minute.
        game.Run(1);
        Assert.StartsWith("00:02:5", button.ButtonText.Text);
        // After 59 seconds the label still shows the text from the first second, since it is
        // written only once a minute. Two seconds later, at 61, the next writing brings it down to
        // 00:01:5x.
        game.Run(58);
        Assert.StartsWith("00:02:5", button.ButtonText.Text);
        game.Run(2);
        Assert.StartsWith("00:01:5", button.ButtonText.Text);

        // A full waiting time on top of the 61 seconds already run is sure to pass the end of the
        // cool-down. The shop stays open and untouched, so the row has to free itself.
        game.Run(ConfigData.ADRewardWaitTime);
        Assert.Equal("AD", button.ButtonText.Text);
        Assert.True(game.CanTap(button));
    }

    [Theory]
    [InlineData(E_Shop_Type.Package)]
    [InlineData(E_Shop_Type.Item)]
    [InlineData(E_Shop_Type.LootBox)]
    public void A_tab_shows_only_its_own_rows_and_marks_only_its_own_button(E_Shop_Type group)
    {
        using var game = Boot();
        var shop = Home._shopUI;
        // The first enabled row of the group will do, because Open chooses the tab from the row's
        // type.
        var row = TableManager.Shop.Rows.First(row => row.IsEnabled && row.ItemType == group).Index;
        Open(game, row);

        Assert.Equal([group == E_Shop_Type.Package, group == E_Shop_Type.Item, group == E_Shop_Type.LootBox],
            new[] { shop.tab_1, shop.tab_2, shop.tab_3 }.Select(tab => tab.InfoObj.ActiveSelf));
        // Cells holds the layouts of all tabs, shown or not, so each one is checked against the
        // group of its row.
        Assert.All(shop.Cells, cell => Assert.Equal(cell.data!.ItemType == group, cell.Node.ActiveInTree));
    }

    [Theory]
    [InlineData(39, false, 39, 0)]
    [InlineData(40, true, 0, 1000)]
    public void Gems_are_taken_only_when_there_are_enough(int gems, bool canTap, int left, int coinsGained)
    {
        using var game = GameHarness.BootToLobby(account => account.Give(Gem, gems));
        var button = Cell(Open(game, CoinsForGems), CoinsForGems).button;
        var coins = game.Saved(Coin) + coinsGained;

        Assert.Equal(canTap, button.Button.Interactable);
        // Clicks the button object itself instead of going through game.Tap, so the purchase is
        // attempted even when the button is off.
        button.Button.Click();
        game.Run(1);

        Assert.Equal((left, coins), (game.Saved(Gem), game.Saved(Coin)));
    }

    [Fact]
    public void A_box_bought_in_the_books_gives_copies_of_every_product_of_its_kind_instead_of_its_goods()
    {
        using var game = Boot();
        var box = TableManager.Shop.Find(GearTicketForCoins)!;
        // Changes the loaded table row in place before the shop is opened, so that two copies of
        // each product are expected instead of the row's usual amount.
        box.ItemValue = 2;
        var tickets = game.Saved(TicketWeapon);

        game.TapAndWait(Cell(Open(game, box.Index, inBooks: true), box.Index).button);

        var potions = TableManager.Item.GetLootItems(box.ItemRewardType, 2, all: true);
        Assert.NotEmpty(potions);
        Assert.All(potions.Keys, potion => Assert.Equal(2, game.SavedAccount.Products[potion]));
        // The price of 250 coins is taken once, and the ticket count stays as it was: in the books
        // this row gives products in place of its own goods.
        Assert.Equal((750, tickets), (game.Saved(Coin), game.Saved(TicketWeapon)));
    }

    [Theory]
    [InlineData(false, new[] { Gem, ProductItem, Card }, 3, 1, 1)]
    [InlineData(true, new[] { Gem, Coin, Coin }, 3, 0, 0)]
    [InlineData(true, new[] { Card, ProductItem }, 0, 1, 1)]
    [InlineData(false, new E_Goods_Type[0], 0, 0, 0)]
    public void A_package_calls_back_once_after_the_grants_it_waits_for(
        bool inBooks, E_Goods_Type[] contents, int held, int products, int heroes)
    {
        using var game = Boot();
        var shop = Open(game, WarChest, inBooks);
        var potion = TableManager.Item.GetLootItems(E_ItemType.Potion, 1, all: true).Keys.First();
        var rows = contents.Select(kind => new Table_Package_Data
        {
            Type = kind, ItemValue = 5, ItemId = kind switch { Card => Brann, ProductItem => potion, _ => 0 },
        }).ToList();
        game.Network.Delay();
        var calls = 0;

        shop.PackageItems(rows, shop.Node, () => calls++);
        game.Run(0.1f);
        // Counts the callbacks that came while the grants were still unanswered. After the answers
        // the total must be 1 in each case, whether the call came early or late.
        var early = calls;
        game.AnswerAtLast();

        Assert.Equal((held > 0 ? 0 : 1, 1), (early, calls));
        Assert.Equal(products * 5, game.SavedAccount.Products.GetValueOrDefault(potion));
        Assert.Equal(heroes > 0, game.SavedAccount.Heroes.ContainsKey(Brann));
    }

    private static GameHarness Boot() => GameHarness.BootToLobby(account => account.Give(Gem, 1000).Give(Coin, 1000));

    /// <summary>
    /// Single throws when the row is missing or appears twice, so a wrong row or view fails here
    /// and not in a later assertion.
    /// </summary>
    private static ShopBaseLayout Cell(ShopPopup shop, int row) => shop.Cells.Single(cell => cell.data!.Index == row);

    private static ShopPopup Open(GameHarness game, int row, bool inBooks = false)
    {
        if (inBooks)
        {
            Screens.popup_MainBooks.ShowPopup((int)Popup_MainBooks.BookType.Shop);
            // Gives the books time to open before the tree is searched for the shop page.
            game.Run(1.5f);
            return Screens.popup_MainBooks.Node.GetAllBelow<Popup_Shop>().Single();
        }

        var shop = Home._shopUI;
        // The tab must match the row's type, or the row's button would be hidden and could not be
        // tapped. Types other than Package and Item go to the third tab.
        game.TapAndWait(Home._shopButton, TableManager.Shop.Find(row)!.ItemType switch
        {
            E_Shop_Type.Package => shop.tab_1,
            E_Shop_Type.Item => shop.tab_2,
            _ => shop.tab_3,
        });
        return shop;
    }
}
