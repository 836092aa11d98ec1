/*
 * Checks that coins, goods, potions and gems change once, or not at all, when the server is slow
 * or refuses to save. A test sets Delay or Fail for a named save before the tap that causes it,
 * since the setting must be in place by then. Reconnect restores the network, and Restart leaves
 * only what the server has stored, so checks after a Restart read the stored state and not the
 * page's. Purse, Pantry and Cell read the balances and item cells being compared.
 */
using static LanternRoad.Collection.Popup_MainBooks;

namespace LanternRoad.Game.Tests.Collection;

public sealed class BookPurchaseTests : BookFixture
{
    private const int Wheat = 3001, Honey = 3002, Water = 3006, Bread = 3009;
    private const int WheatPrice = 20;

    private static Popup_MainBoosSub_Product Page => Book.productPopup;

    private static (int Coins, int Wheat) Purse => (Balance(E_Goods_Type.Coin), User.GetProductCount(Wheat));

    private static (int Wheat, int Water, int Bread) Pantry =>
        (User.GetProductCount(Wheat), User.GetProductCount(Water), User.GetProductCount(Bread));

    [Theory]
    [InlineData("savegoods")]
    [InlineData("saveproduct")]
    public void A_slow_buy_grants_once_what_was_chosen_at_the_tap(string slowAction)
    {
        Open(BookType.Product);
        Tap(Page.addCraftButton);
        Tap(Page.addCraftButton);
        Game.Network.Delay(slowAction);
        Tap(Page.craftButton);
        // While the first order is under way, a second tap must not buy again. Choosing honey and
        // raising the count must not alter the order either: it stays three wheat for 60, leaving
        // 90 of 150 coins.
        Tap(Page.craftButton);
        Tap(Cell(Honey));
        Tap(Page.addCraftButton);
        Tap(Page.craftButton);
        Reconnect();

        Assert.Equal(("3", "0"), (Cell(Wheat).CountText, Cell(Honey).CountText));
        Assert.Equal("90", Book.GetGoodsLayout(E_Goods_Type.Coin).Text);
        // The count is back at one once the order is done.
        Assert.Equal("+1", Page.potionAddText.Text);
        Restart();
        Assert.Equal((StartCoins - 3 * WheatPrice, 3), Purse);
    }

    [Theory]
    [InlineData("savegoods")]
    [InlineData("saveproduct")]
    public void A_buy_that_the_server_refuses_costs_nothing_and_can_be_tried_again(string failingAction)
    {
        Open(BookType.Product);
        Game.Network.Fail(failingAction);
        Tap(Page.craftButton);
        // Gives the refusal time to arrive. Coins and wheat are checked together, because a buy
        // saves both and a failure of either must leave both as they were.
        Game.Run(10);
        Assert.Equal((StartCoins, 0), Purse);

        Reconnect();
        Tap(Page.craftButton);
        Restart();
        Assert.Equal((StartCoins - WheatPrice, 1), Purse);
    }

    [Fact]
    public void The_count_stays_in_range_and_too_dear_an_order_is_refused()
    {
        Open(BookType.Product);
        Tap(Page.minusCraftButton);
        Assert.Equal("+1", Page.potionAddText.Text);
        // The count starts at one and this loop taps once more than the limit, so the last taps
        // must be ignored. The price on the button shows where the count stopped.
        for (var i = 0; i <= ConfigData.MaxCraftCount; i++)
            Game.Tap(Page.addCraftButton);
        Assert.Equal($"{ConfigData.MaxCraftCount * WheatPrice}", Page.craftButton.ButtonText.Text);

        // 150 coins buy at most seven wheat, so the largest order must be refused without taking a
        // coin.
        Tap(Page.craftButton);
        Assert.Equal((StartCoins, 0), Purse);
    }

    [Fact]
    public void A_double_tap_crafts_once_and_never_beyond_the_materials()
    {
        // One bread takes two wheat and one water, so two leave 5 and 2. The stock would cover a
        // second order of two, so a double craft would show up as 1, 0 and 4.
        User.SaveUpdateProduct(new Dictionary<int, int> { [Wheat] = 9, [Water] = 4 }, true);
        Open(BookType.Product);
        Tap(Cell(Bread));
        Tap(Page.addMainCraftButton);
        Game.Network.Delay("saveproduct");
        Tap(Page.mainCraftButton);
        Tap(Page.mainCraftButton);
        Reconnect();
        Assert.Equal((5, 2, 2), Pantry);
        Assert.Equal("5", Cell(Wheat).CountText);

        Tap(Page.addMainCraftButton);
        Tap(Page.addMainCraftButton);
        // Two more taps ask for at least three bread, which needs six wheat and three water with
        // only 5 and 2 in hand.
        Assert.False(Game.CanTap(Page.mainCraftButton));
        Restart();
        Assert.Equal((5, 2, 2), Pantry);
    }

    [Fact]
    public void A_craft_that_is_not_stored_loses_no_materials()
    {
        // Just enough for one bread. After the refused save, the restart must bring back the same
        // materials and no bread.
        User.SaveUpdateProduct(new Dictionary<int, int> { [Wheat] = 2, [Water] = 1 }, true);
        Open(BookType.Product);
        Tap(Cell(Bread));
        Game.Network.Fail("saveproduct");
        Tap(Page.mainCraftButton);
        Game.Run(10);
        Restart();
        Assert.Equal((2, 1, 0), Pantry);
    }

    /// <summary>
    /// A trade saves potions and copies separately, so either save is delayed or refused in turn.
    /// Delayed, five of eight potions become five copies; refused, neither number may change,
    /// whichever save it was.
    /// </summary>
    [Theory]
    [InlineData("savegoods", false, 5)]
    [InlineData("savenpc", false, 5)]
    [InlineData("savegoods", true, 0)]
    [InlineData("savenpc", true, 0)]
    public void Potions_turn_into_as_many_copies_or_are_kept(string action, bool fails, int traded)
    {
        var npc = User.GetNpcList()[0];
        var copies = User.GetNpcJumpCount(npc);
        Open(BookType.Npc);
        if (fails)
            Game.Network.Fail(action);
        else
            Game.Network.Delay(action);
        Tap(Book.npcPopup.upgradeButtonx5);
        Tap(Book.npcPopup.upgradeButton);
        // A refusal needs time to come back before the restart, while a delayed save is let
        // through by the restart itself.
        Game.Run(fails ? 10 : 0);
        Restart();
        Assert.Equal((StartPotions - traded, copies + traded), (Balance(E_Goods_Type.ExpCard), User.GetNpcJumpCount(npc)));
    }

    [Fact]
    public void A_hero_is_paid_for_once()
    {
        var price = TableManager.CardPlayer.GetPlayerData(Fern)!.PurchaseValue;
        Open(BookType.Hero);
        Tap(Book.invenPopup.heroLayouts[2].Button);
        // The fixture gives Fern no experience, which marks her as not yet bought, so her tab is
        // closed.
        Assert.False(Game.CanTap(Book.heroPopup.tabButton_1));
        Game.Network.Delay("savecardplayerexp");
        Tap(Book.heroPopup.purchaseButton);
        // Taps again while the first purchase is still being saved. The price may leave the gems
        // only once, and the experience may be granted only once.
        Tap(Book.heroPopup.purchaseButton);
        Reconnect();
        Assert.Equal((1000 - price, ConfigData.AddExp100), (Balance(E_Goods_Type.Gem), User.GetCardPlayerExp(Fern)));
    }

    /// <summary>
    /// Looks the cell up by item id, so tests do not depend on its place in the grid. Single throws
    /// when the item has no cell or more than one.
    /// </summary>
    private static ProductLayout Cell(int item) => Book.invenPopup.productLayouts.Single(cell => cell.Id == item);
}
