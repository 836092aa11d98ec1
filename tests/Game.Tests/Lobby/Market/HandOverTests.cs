/*
 * Checks that a paid pack reaches the account exactly once when the game is killed or closed at
 * different points of the hand-over. Two files in the data directory carry the state across a
 * restart: orders.json lists paid orders that the store still keeps, and owed.json lists parts
 * still to be granted. The tests interrupt the network or edit these files, start the game again
 * and compare the server's balances with fixed totals. Many then start it once more, because a
 * part granted twice may show only there.
 */
using LanternRoad.Harness;
using static LanternRoad.Data.E_Goods_Type;
using static LanternRoad.Game.Tests.Lobby.Market;

namespace LanternRoad.Game.Tests.Lobby;

/// <summary>How a paid pack reaches the account: once, whenever the game stops, and whatever its side files hold.</summary>
public sealed class HandOverTests
{

    /// <summary>The chest's four grants, Brann and then its gems, coins and potions one after another, and its purchase's count.</summary>
    private static readonly string[] Parts = ["updateplayerdata", "savegoods", "savepurchaseinfo"];

    /// <summary>After how many answered grants the game stops; whether the server had stored the next; a kill or a close.</summary>
    public static TheoryData<int, bool, bool> Stops()
    {
        var stops = new TheoryData<int, bool, bool>();
        foreach (var kill in new[] { true, false })
        {
            // The five requests are the chest's four grants and its purchase count. For each way
            // to stop, 0 to 5 answers give six rows, and the stored but unanswered request gives
            // five more: 22 rows in all.
            for (var answered = 0; answered <= 5; answered++)
            {
                stops.Add(answered, false, kill);
                // After the fifth answer no request is left that the server could have stored
                // unheard.
                if (answered < 5)
                    stops.Add(answered, true, kill);
            }
        }
        return stops;
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void Every_part_of_a_pack_arrives_once_whenever_the_game_stops_in_its_hand_over(int answered, bool applied, bool kill)
    {
        using var game = Boot();
        game.TapAndWait(ChestButton(game));
        // Set after the shop is open and before the payment, so the count covers the pack's own
        // requests. With 2 answered and the next applied, Brann and the gems are confirmed and the
        // coins are stored without an answer; granting them again would give 7000 coins instead of
        // 4000.
        game.Network.StopAfter(answered, applied, Parts);
        game.PayInStore();

        AssertChestOnceAfter(game, kill);
    }

    [Theory]
    [InlineData("pack_warchest", true)]
    [InlineData("pack_warchest", false)]
    [InlineData(ConfigData.Vip_Purchase_Key, true)]
    [InlineData(ConfigData.Vip_Purchase_Key, false)]
    public void A_paid_order_that_the_game_stopped_before_owing_arrives_once_at_the_next_start(string product, bool kill)
    {
        using var game = Boot();
        KeepUnowed(game, product);

        NextStart(game, kill);
        // The VIP product announces itself with a toast and the chest with a receipt, so each has
        // its own check.
        if (product == ConfigData.Vip_Purchase_Key)
        {
            Assert.Equal(GameUtil.GetDes(Texts.VipThanks), ToastText);
            AssertVipOnce(game);
        }
        else
        {
            Assert.True(ShowsReceipt);
            AssertChestOnce(game);
        }

        // A further start must find nothing left to hand over, hence no receipt and unchanged
        // totals.
        NextStart(game);
        Assert.False(ShowsReceipt);
        if (product == ConfigData.Vip_Purchase_Key)
            AssertVipOnce(game);
        else
            AssertChestOnce(game);
        Assert.Equal("[]", File.ReadAllText(OrdersFile(game)));
        Assert.False(File.Exists(OwedFile(game)));
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void A_paid_order_that_was_never_owed_arrives_once_whenever_the_game_stops_again_in_its_hand_over(
        int answered, bool applied, bool kill)
    {
        using var game = Boot();
        KeepUnowed(game, "pack_warchest");
        // No hand-over has begun yet, so the count applies to the one that the next start makes
        // from the kept order. That start is then cut short in its turn, by a kill or a close.
        game.Network.StopAfter(answered, applied, Parts);
        NextStart(game, kill: true);

        AssertChestOnceAfter(game, kill);
        Assert.Equal("[]", File.ReadAllText(OrdersFile(game)));
    }

    [Fact]
    public void A_paid_order_of_a_product_that_nothing_sells_stays_with_the_store()
    {
        using var game = Boot();
        KeepUnowed(game, "pack_warchest");
        var orders = File.ReadAllText(OrdersFile(game)).Replace("pack_warchest", "pack_gone", StringComparison.Ordinal);
        File.WriteAllText(OrdersFile(game), orders);

        NextStart(game, kill: true);

        // The order stays in the file unchanged, so the payment is not forgotten although nothing
        // could be granted for it.
        Assert.Equal(orders, File.ReadAllText(OrdersFile(game)));
        Assert.Equal((1000, 1000), (game.Saved(Gem), game.Saved(Coin)));
        Assert.False(File.Exists(OwedFile(game)));
    }

    [Fact]
    public void A_close_in_good_order_waits_for_the_answers_on_their_way()
    {
        using var game = Boot();
        game.TapAndWait(ChestButton(game));
        // A plain tap, because PayInStore would also wait and let the answers arrive before the
        // close.
        game.Tap(game.Services.Store.Dialog!.BuyButton);
        Assert.True(Network_Data.Instance.RequestsUnderWay > 0);

        game.Restart();

        // Checked before the lobby is reached, so that a hand-over there cannot be what removed
        // the file.
        Assert.False(File.Exists(OwedFile(game)));
        game.RunToLobby();
        AssertChestOnce(game);
    }

    [Fact]
    public void What_an_older_version_left_owed_arrives_once_even_when_the_game_stops_in_its_hand_over()
    {
        using var game = Boot();
        // The two entries are identical and yet both count: 1000 + 300 + 300 gives 1600 gems.
        // Dropping one as a duplicate would end at 1300.
        File.WriteAllText(OwedFile(game), """
            [{"Receipt":"old","ProductId":"pack_warchest","Kind":0,"Amount":300,"Id":0,"AsExperience":false,"ShopRow":101},
             {"Receipt":"old","ProductId":"pack_warchest","Kind":0,"Amount":300,"Id":0,"AsExperience":false,"ShopRow":101}]
            """);
        // The first grant is stored but its answer never arrives, so the start after the kill must
        // tell it from the one still missing; repeating it would give 1900.
        game.Network.StopAfter(0, applied: true, "savegoods");

        game.Restart();
        game.RunToLobby();
        game.Restart(kill: true);
        game.Network.Restore();
        game.RunToLobby();
        game.Run(1);

        Assert.Equal(1600, game.Saved(Gem));
        Assert.False(File.Exists(OwedFile(game)));
    }

    [Theory]
    [InlineData("orders.json", false)]
    [InlineData("orders.json", true)]
    [InlineData("owed.json", false)]
    [InlineData("owed.json", true)]
    public void A_damaged_side_file_is_set_aside_and_named_and_the_next_pack_arrives_once(string name, bool cut)
    {
        using var game = Boot();
        var path = Path.Combine(game.DataDir, name);
        // Either JSON that breaks off inside a property name or 300 bytes of noise, which the
        // fixed seed makes the same in each run.
        byte[] damage = cut
            ? """[{"Receipt":"a","ProductId":"pack_warchest","Kind":1,"Amo"""u8.ToArray()
            : [.. new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(value => (byte)value).ToArray(), 300)];
        File.WriteAllBytes(path, damage);

        game.Restart();
        game.RunToLobby();

        var aside = Assert.Single(Directory.GetFiles(game.DataDir, $"{name}.damaged-*"));
        Assert.Equal(damage, File.ReadAllBytes(aside));
        Assert.Equal(
            GameUtil.SafeFormat(GameUtil.GetDes(Texts.StoreFileSetAside), path, Path.GetFileName(aside)),
            Screens.popup_Info.Question);
        Assert.Contains(game.Complaints, entry => entry.Message.Contains(path) && entry.Message.Contains(aside));

        game.Tap(Screens.popup_Info.OkButton);
        game.Run(1);
        game.TapAndWait(ChestButton(game));
        game.PayInStore();
        AssertChestOnce(game);
        // The new purchase must not touch the copy set aside, which is the only one left of the
        // damaged content.
        Assert.Equal(damage, File.ReadAllBytes(aside));
    }

    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>().Where(language => language != Language.None)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_notice_of_a_damaged_side_file_and_a_closed_store_speak_the_language_and_fit(Language language)
    {
        using var game = GameHarness.BootToLobby(options: new BootOptions { ChosenLanguage = language });
        File.WriteAllText(OwedFile(game), "[{\"Receipt\":");
        game.Restart();
        game.RunToLobby();
        // The list is filled while the popup is still open; a lazy sequence would be read only
        // after it had closed.
        var flaws = ScreenAudit.Of(Screens.popup_Info.Node).ToList();
        game.Tap(Screens.popup_Info.OkButton);

        game.Services.Store.Disconnect();
        game.TapAndWait(Home._shopButton, Home._shopUI.tab_1);
        flaws.AddRange(ScreenAudit.Of(Home._shopUI.Node));

        Assert.Empty(flaws);
        Assert.Equal(GameUtil.GetDes(Texts.StoreUnavailable, language), Home._shopUI.Cells.First(cell => cell.data!.Index == WarChest).button.ButtonText.Text);
    }

    /// <summary>
    /// The expected totals count from these balances: the chest adds 300 gems, 3000 coins and 10
    /// potions. Setting ExpCard to 0 gives the potions a known start too.
    /// </summary>
    private static GameHarness Boot() => GameHarness.BootToLobby(account => account.Give(Gem, 1000).Give(Coin, 1000).Give(ExpCard, 0));

    private static string OwedFile(GameHarness game) => Path.Combine(game.DataDir, "owed.json");

    private static string OrdersFile(GameHarness game) => Path.Combine(game.DataDir, "orders.json");

    /// <summary>
    /// A paid order of the product that the store keeps and nobody takes, as a game leaves it that stops in the instant
    /// after the store kept it and before it was owed.
    /// </summary>
    private static void KeepUnowed(GameHarness game, string product)
    {
        game.Services.Store.Purchase(product);
        game.PayInStore();
        // These two checks secure the premise: the store has the order, and the game has not yet
        // noted anything as owed.
        Assert.Contains(product, File.ReadAllText(OrdersFile(game)));
        Assert.False(File.Exists(OwedFile(game)));
    }

    /// <summary>
    /// Opens the shop's first tab before it looks up the cell, and returns the button untapped.
    /// Single fails if the pack is missing or listed twice.
    /// </summary>
    private static Component ChestButton(GameHarness game)
    {
        game.TapAndWait(Home._shopButton, Home._shopUI.tab_1);
        return Home._shopUI.Cells.Single(cell => cell.data!.Index == WarChest).button;
    }

    /// <summary>Stops the game and plays its next start to a second in the lobby.</summary>
    private static void NextStart(GameHarness game, bool kill = false)
    {
        game.Restart(kill);
        game.RunToLobby();
        game.Run(1);
    }

    /// <summary>After a stop the next start hands over all that is missing of the chest, and the start after it nothing more.</summary>
    private static void AssertChestOnceAfter(GameHarness game, bool kill)
    {
        game.Restart(kill);
        // The network recovers only after the restart, so the stopped session cannot finish the
        // hand-over itself. This is why the steps of NextStart are written out here.
        game.Network.Restore();
        game.RunToLobby();
        game.Run(1);
        AssertChestOnce(game);

        NextStart(game);
        AssertChestOnce(game);
        Assert.False(File.Exists(OwedFile(game)));
    }

    private static void AssertChestOnce(GameHarness game)
    {
        Assert.Equal((1300, 4000, 10), (game.Saved(Gem), game.Saved(Coin), game.Saved(ExpCard)));
        // One copy of Brann and a purchase count of 1 catch a repeated grant that the balances
        // alone would not show.
        Assert.Equal((1, 1), (game.SavedAccount.Heroes[Brann].Count, game.SavedAccount.Purchases[WarChest]));
    }

    private static void AssertVipOnce(GameHarness game)
    {
        // From the same starting balances, the VIP product adds 300 gems, 2000 coins and 1000 of
        // Vip, and the next line expects its companion once.
        Assert.Equal((1300, 3000, 1000), (game.Saved(Gem), game.Saved(Coin), game.Saved(Vip)));
        Assert.Equal(1, game.SavedAccount.Npcs[ConfigData.Vip_Npc].Count);
    }
}
