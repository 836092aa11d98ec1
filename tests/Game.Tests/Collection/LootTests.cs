/*
 * Checks the draws of LootManager and the two popups around them, the reveal of the loot and the
 * offer of a hero. The test framework creates the class anew for each test, so each one boots its
 * own lobby and disposes of it afterwards. Roller and Hero read the managers and tables on each
 * access, and tests change table rows in place before they draw.
 */
namespace LanternRoad.Game.Tests.Collection;

public sealed class LootTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.BootToLobby();

    private static LootManager Roller => LootManager.Instance;

    private static Table_CardPlayer_Data Hero => TableManager.CardPlayer.GetAllLootItemList()[1];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_draw_ends_with_the_entries_that_it_can_reach()
    {
        // With a Value1 of 0 and 2 the first two items stay out of even a draw of 999, while the
        // others all turn up. Their keys are sorted before comparing because the order of drawing
        // is not fixed.
        var items = TableManager.Item.GetAllLootItemList();
        (items[0].Value1, items[1].Value1) = (0, 2);
        var loot = Roller.LootItems(Hero, 999);
        Assert.Equal(Hero.Index, loot.Keys.First());
        Assert.Equal(items.Skip(2).Select(item => item.Index), loot.Keys.Skip(1).Order());

        // The dictionary returned earlier is read again after this call, so it must be the
        // manager's own live result and not a copy.
        Roller.SetLootItem(Hero, 3, 0);
        Assert.Equal([Hero.Index], loot.Keys);

        Roller.SetLootItem(-5, 999);
        Assert.Equal(TableManager.CardPlayer.GetAllLootItemList().Count, loot.Count(entry => entry.Value == LootItemType.Card));

        // With no item left to draw the result is empty, and the shares must come out as 0
        // although their total is 0 too.
        items.ForEach(item => item.Value1 = 0);
        Roller.SetLootItem(150, 3);
        Assert.Empty(loot);
        Assert.All(Roller.GetItemLootPercentage().Values, share => Assert.Equal(0, share));
    }

    [Fact]
    public void The_reveal_ends_once_however_often_it_is_skipped()
    {
        var popup = UIManager.Instance.popup_Loot;
        var ends = 0;
        popup.SetUI(Roller.LootItems(Hero, 9), (_, _) => ends++);
        _game.Run(4);
        _game.Tap(popup.endButton);
        _game.Tap(popup.endButton);
        _game.Run(2);
        Assert.Equal((1, false), (ends, popup.Node.ActiveSelf));
    }

    [Fact]
    public void The_offer_reports_to_its_first_opener_and_only_what_can_be_paid()
    {
        var popup = UIManager.Instance.popup_HeroInfo;
        var choices = new List<(bool, int)>();
        Hero.PurchaseValue = int.MaxValue;
        popup.SetUI(Hero, (buys, price, _) => choices.Add((buys, price)));
        _game.Run(1);
        Assert.False(_game.CanTap(popup.purchaseButton));
        _game.Tap(popup.skipButton);

        Hero.PurchaseValue = 1;
        popup.SetUI(Hero, (_, _, _) => Assert.Fail("The second opener was called."));
        _game.Run(1);
        // The same button is tapped as before, yet the expected flag is now true, since a price of
        // 1 can be paid and int.MaxValue could not.
        _game.Tap(popup.skipButton);
        Assert.Equal([(false, int.MaxValue), (true, 1)], choices);
    }
}
