/*
 * Takes purchases through IAPManager and the demo store: the lock during a purchase, the texts of
 * the dialog, orders left from an earlier run, goods still owed, refusals, and the files on disk.
 * Buy asks the manager and notes the outcome, and Answer then taps a button of the store's dialog.
 * Store.Purchase goes to the store directly, so a purchase made that way adds nothing to Outcomes.
 */
using LanternRoad.Desktop.Services;

namespace LanternRoad.Game.Tests.Core;

public sealed class StoreTests : PlayerFixture
{
    private const string Product = "vip_special";

    private DemoStore Store => Game.Services.Store;

    private void Buy(string product = Product) =>
        IAPManager.Instance.BuyProduct(product, (_, isBought) => Outcomes.Add(isBought));

    private void Answer(bool buy)
    {
        // Gives the dialog half a second before the tap. A purchase must be open, or Dialog is
        // null and the tap throws.
        Game.Run(0.5f);
        Game.Tap(buy ? Store.Dialog!.BuyButton : Store.Dialog!.CancelButton);
    }

    [Fact]
    public void A_product_is_locked_until_its_purchase_is_answered_either_way()
    {
        Boot();

        Buy();
        // Refused at once while the first is open, which gives the first false. The cancelled
        // dialog gives the second, the paid one the true.
        Buy();
        Assert.Equal([false], Outcomes);
        Answer(buy: false);
        Buy();
        Answer(buy: true);
        Assert.Equal([false, false, true], Outcomes);

        Restart();
        // An order left unfinished would settle this purchase without a dialog, so the dialog
        // shows that the earlier order was completed.
        Buy();
        Assert.NotNull(Store.Dialog);
    }

    /// <summary>The dialog gives the price as the shop's button does, "4.99USD", not as "4.99 USD".</summary>
    [Fact]
    public void The_dialog_gives_the_price_in_the_words_of_the_buy_button()
    {
        Boot();
        var price = IAPManager.Instance.GetProductPriceByCountry(Product);
        Buy();
        Game.Run(0.5f);

        var texts = Store.Dialog!.Node.GetAllBelow<Label>().Select(label => label.PlainText).ToList();
        Assert.Matches(@"^\d+(\.\d+)?USD$", price);
        Assert.Contains(price, texts);
        Answer(buy: false);
    }

    [Fact]
    public void Orders_a_profile_and_the_event_log_are_made_readable_by_their_owner_alone()
    {
        Boot();
        // The purchase, the sign-in and the event make sure that the three files checked below
        // exist.
        Store.Purchase(Product);
        Answer(buy: true);
        _ = Game.Services.SignIn.SignIn(silently: false);
        Game.Services.Analytics.LogEvent("tried", []);

        // .NET cannot read Unix file modes on Windows, so the check ends here there.
        if (OperatingSystem.IsWindows())
            return;
        foreach (var name in new[] { "orders.json", "profile.json", "events.jsonl" })
            Assert.Equal((name, UnixFileMode.UserRead | UnixFileMode.UserWrite), (name, File.GetUnixFileMode(Path.Combine(Game.DataDir, name))));
    }

    [Fact]
    public void What_is_owed_is_kept_for_its_owner_alone_and_never_written_through_a_link()
    {
        Boot();
        var outside = Path.Combine(Game.DataDir, "..", $"outside-{Guid.NewGuid():N}");
        File.WriteAllText(outside, "kept");
        var owed = Path.Combine(Game.DataDir, DemoStore.OwedFileName);
        try
        {
            // Links wait both at the final name and at the ".new" name beside it. A write that
            // followed either would change the outside file.
            File.CreateSymbolicLink(owed + ".new", outside);
            File.CreateSymbolicLink(owed, outside);

            Store.KeepOwed([new OwedGrant("receipt", Product, (int)E_Goods_Type.Gem, 300)]);

            Assert.Equal("kept", File.ReadAllText(outside));
            // One match for "owed*" means that the ".new" link is gone too and the final file
            // alone is left.
            Assert.Equal((300, 1), (Store.FetchOwed().Single().Amount, Directory.GetFiles(Game.DataDir, "owed*").Length));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(owed));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Theory]
    [InlineData("pack_warchest", "Brann's War Chest")]
    [InlineData("gems_1000", "Gems x1,200")]
    public void The_dialog_names_what_is_being_bought(string product, string name)
    {
        Boot();

        Buy(product);

        // The name is not made from the id: gems_1000 is shown as 1,200 gems.
        Assert.Equal(name, Store.Dialog!.ProductName);
    }

    /// <summary>The pass is owned already, so its offer no longer sells it and the start hands the order to nobody.</summary>
    [Fact]
    public void A_paid_order_that_nobody_took_and_nothing_sells_goes_to_the_next_purchase_even_after_a_kill()
    {
        Boot(account => account.Give(E_Goods_Type.Vip, 1000));
        Store.Purchase(Product);
        Answer(buy: true);

        Restart(kill: true);
        // The paid order is handed to this purchase, which succeeds without a dialog. That uses
        // the order up, so the next purchase has to open one.
        Buy();
        Assert.Equal([true], Outcomes);
        Assert.Null(Store.Dialog);

        Buy();
        Assert.NotNull(Store.Dialog);
    }

    [Fact]
    public void Unknown_products_and_a_lost_store_refuse_at_once()
    {
        Boot();
        // Shows that a price is available while the store is connected, so the text at the end is
        // due to the lost connection.
        Assert.Matches(@"^\d+\.\d\dUSD$", IAPManager.Instance.GetProductPriceByCountry(Product));

        Buy("nothing");
        Assert.Equal(GameUtil.GetDes(Texts.ProductUnavailable), IAPManager.Instance.GetProductPriceByCountry("nothing"));
        Store.Disconnect();
        Buy();

        Assert.Equal([false, false], Outcomes);
        Assert.Equal(GameUtil.GetDes(Texts.StoreUnavailable), IAPManager.Instance.GetProductPriceByCountry(Product));
    }
}
