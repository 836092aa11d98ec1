/*
 * Covers wearing gear and upgrading it, from taps in the wardrobe to what the server has saved.
 * Open boots an account with a number of equal pieces and opens the popup for the first, Pick
 * selects other pieces as materials, and UpgradeToReceipt pays and waits for the receipt. Saved
 * then reads the piece's row, the number of pieces and the coins from the account, so most tests
 * compare one triple. Several tests fail or delay the network, since an upgrade takes more than
 * one request and must charge only once in all.
 */
using LanternRoad.Harness;
using LanternRoad.Server.Accounts;

namespace LanternRoad.Game.Tests.Lobby;

public sealed class GearTests
{
    /// <summary>
    /// Instance id of the first piece, with further pieces numbered on from it. The cloak constants
    /// below are table rows: an upgrade changes the row and keeps the id.
    /// </summary>
    private const int Piece = 1_000_001;
    private const int Cloak = 2001;
    private const int BetterCloak = 2002;
    private const int BestCloak = 2005;
    private const int Coins = 1000;
    /// <summary>
    /// Two materials at 30 coins each.
    /// </summary>
    private const int Price = 60;

    private static Popup_Lobby Lobby => UIManager.Instance.popup_Lobby;

    private static Popup_Lobby_Inventory Wardrobe => Lobby._invenUI;

    private static Popup_Lobby_Inven_Enhance Popup => UIManager.Instance.popup_Inven_Enhance;

    private static Popup_RewardConfirm Receipt => UIManager.Instance.popup_RewardItem;

    [Fact]
    public void A_worn_piece_counts_for_its_hero_is_hidden_from_the_others_and_survives_a_restart()
    {
        using var game = Open(pieces: 1);
        game.Tap(Popup.equipBtn);
        game.Run(2);
        Assert.Equal(GameUtil.GetDes(Texts.Unequip), Popup.equipBtn.ButtonText.Text);

        game.Restart();
        game.RunToLobby();
        game.SeatAllHeroes();
        game.Tap(Lobby._craftButton);
        // The stat line changes with each tap, and the second one brings it to health, where the
        // worn cloak's 10 % shows.
        game.Tap(Wardrobe.leftInfoBtn);
        game.Tap(Wardrobe.leftInfoBtn);
        Assert.Equal("Health 10 %", Wardrobe.typeText.Text);
        Assert.Equal(Piece, Wardrobe.Slots[E_Equip_Type.Cloth].Worn.InstanceId);

        game.Tap(Wardrobe.leftBtn);
        // The only piece is worn by the first hero, so the second hero is offered nothing and has
        // an empty slot.
        Assert.Empty(Wardrobe.costumeLayouts.Shown);
        Assert.False(Wardrobe.Slots[E_Equip_Type.Cloth].Worn.Node.ActiveSelf);
    }

    [Fact]
    public void A_piece_put_on_stays_on_when_its_save_fails_and_the_player_is_told()
    {
        using var game = Open();
        // Without a name every request fails. The piece stays on locally all the same, and the
        // toast is how the player learns that it was not saved.
        game.Network.Fail();

        game.Tap(Popup.equipBtn);

        Assert.Equal([GameUtil.GetDes(Texts.SaveFailed)], game.WatchToasts());
        Assert.True(UserData.Instance.CheckEquipments(Piece));
        Assert.Equal(GameUtil.GetDes(Texts.Unequip), Popup.equipBtn.ButtonText.Text);
    }

    [Fact]
    public void The_selection_stops_at_what_is_needed_and_is_priced_by_the_piece()
    {
        using var game = Open();

        // Without a price the button names its action once, not over and under the missing price.
        Assert.Equal(GameUtil.GetDes(Texts.UpgradeGear), Popup.upgradeBtn.ButtonText.Text);
        Assert.False(Popup.upgradeBtn.ButtonText_Sub.Node.ActiveInTree);

        // Three cells are tapped but only two pieces are needed, so the third is not taken and the
        // price stays at 2 * 30 = 60.
        Pick(game, 0, 1, 2);
        Assert.Equal(("2/2", "60"), (Popup.sliderText.Text, Popup.upgradeBtn.ButtonText.Text));
        Assert.True(Popup.upgradeBtn.ButtonText_Sub.Node.ActiveInTree);

        // Tapping a selected cell again releases it, leaving one of two. Upgrading is then refused
        // with a toast, and nothing is spent.
        Pick(game, 0);
        game.Tap(Popup.upgradeBtn);

        Assert.Equal(("1/2", "30"), (Popup.sliderText.Text, Popup.upgradeBtn.ButtonText.Text));
        Assert.Equal([GameUtil.GetDes(Texts.PickMoreMaterials)], game.WatchToasts());
        Assert.Equal((Cloak, 5, Coins), Saved(game));
    }

    [Fact]
    public void The_upgraded_piece_shows_once_its_receipt_is_confirmed()
    {
        using var game = Open();
        Pick(game, 0, 1);
        UpgradeToReceipt(game);
        // The popup keeps showing the old selection under the receipt and is refreshed only by the
        // confirmation.
        Assert.Equal("2/2", Popup.sliderText.Text);

        game.CollectReceipt();

        Assert.Equal("0/2", Popup.sliderText.Text);
        Assert.Equal(BetterCloak, Popup.Node.GetAllBelow<CostumeLayoutSub>().First().Id);
    }

    [Fact]
    public void A_receipt_closed_without_confirming_leaves_no_free_upgrade()
    {
        using var game = Open();
        Pick(game, 0, 1);
        UpgradeToReceipt(game);

        // This tap misses the confirm button, so the receipt closes by its backdrop. The popup
        // must drop the spent selection anyway, or the next tap would upgrade with materials that
        // are gone.
        game.TapAt(new Vector2(0, -700));
        game.Run(1);
        game.Tap(Popup.upgradeBtn);
        game.Run(1);

        // The five pieces less two materials leave 3, and 1000 - 60 leaves 940 coins.
        Assert.Equal((BetterCloak, 3, Coins - Price), Saved(game));
    }

    [Fact]
    public void A_slow_upgrade_ends_once_behind_a_closed_popup_and_the_list_follows()
    {
        using var game = Open();
        Pick(game, 0, 1);
        // Everything in this block happens before the server answers, so the second tap and the
        // closing both meet an upgrade still under way.
        game.AnswerLate(() =>
        {
            game.Tap(Popup.upgradeBtn);
            game.Tap(Popup.upgradeBtn);
            game.Press(Key.Escape);
        });

        Assert.Equal((BetterCloak, 3, Coins - Price), Saved(game));
        Assert.False(Popup.Node.ActiveSelf);
        // The list behind the closed popup must be refreshed by the late answer: two plain cloaks
        // remain beside the better one. Sorting makes the check independent of cell order.
        Assert.Equal([Cloak, Cloak, BetterCloak], Wardrobe.costumeLayouts.Shown.Select(cell => cell.Id).Order());
    }

    [Fact]
    public void A_change_answered_after_the_player_left_the_wardrobe_does_not_bring_it_back()
    {
        using var game = Open();
        // The wardrobe is already closed and the shop open when the answer arrives. The change
        // must be kept, but its refresh must not show the wardrobe again.
        game.AnswerLate(() =>
        {
            game.Tap(Popup.equipBtn);
            game.Press(Key.Escape);
            game.Tap(Lobby._shopButton);
        });

        Assert.True(UserData.Instance.CheckEquipments(Piece));
        Assert.False(Wardrobe.Node.ActiveSelf);
        Assert.True(Lobby._shopUI.Node.ActiveSelf);
    }

    /// <summary>
    /// Each row fails one request of the upgrade. After the first two the materials have to be
    /// picked again, while a failure at saving the new row is retried by the button alone.
    /// </summary>
    [Theory]
    [InlineData("savegoods", true)]
    [InlineData("removeequipment", true)]
    [InlineData("saveequipment", false)]
    public void A_failed_step_shows_no_receipt_and_the_retry_pays_only_the_rest(string failing, bool picksAgain)
    {
        using var game = Open();
        Pick(game, 0, 1);
        game.Network.Fail(failing);

        game.Tap(Popup.upgradeBtn);
        game.Run(2);
        Assert.False(Receipt.Node.ActiveSelf);
        Assert.Equal(Cloak, Saved(game).Row);
        // No mission progress is sent for an upgrade that did not complete.
        Assert.Empty(game.Network.SentAs("savemission"));

        game.Network.Restore();
        if (picksAgain)
            Pick(game, 0, 1);
        UpgradeToReceipt(game);
        // The same triple as after an undisturbed upgrade, so whatever was paid before the failure
        // is not charged a second time.
        Assert.Equal((BetterCloak, 3, Coins - Price), Saved(game));
    }

    /// <summary>
    /// The first case has enough coins but no higher grade, and the second is one coin short of the
    /// price.
    /// </summary>
    [Theory]
    [InlineData(BestCloak, Coins)]
    [InlineData(Cloak, Price - 1)]
    public void Nothing_is_taken_at_the_top_grade_or_without_the_coins(int row, int coins)
    {
        using var game = Open(row, coins: coins);
        Pick(game, 0, 1);

        game.Tap(Popup.upgradeBtn);

        Assert.Single(game.WatchToasts());
        Assert.Equal((row, 5, coins), Saved(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tutorial_dresses_the_hero_or_ends_when_there_is_nothing_to_wear(bool hasGear)
    {
        using var game = GameHarness.BootToLobby(
            account => GiveGear(account, Cloak, hasGear ? 1 : 0), new BootOptions { ShowsSideTutorials = true });
        game.Tap(Lobby._craftButton);

        // With a piece to wear the tutorial points twice, and without one it points once and ends.
        for (var step = 0; step < (hasGear ? 2 : 1); step++)
        {
            game.TapThroughDialogue();
            game.TapWhereTutorialPoints();
        }

        game.Run(1);
        Assert.False(UIManager.Instance.tutorialManager.Node.ActiveSelf);
        Assert.Equal(hasGear, UserData.Instance.CheckEquipments(Piece));
    }

    private static void UpgradeToReceipt(GameHarness game)
    {
        game.Tap(Popup.upgradeBtn);
        game.RunUntil(() => Receipt.Node.ActiveSelf);
    }

    /// <summary>
    /// Needs at least one piece, because it taps the first wardrobe cell. That cell holds the piece
    /// that Saved looks up.
    /// </summary>
    private static GameHarness Open(int row = Cloak, int pieces = 5, int coins = Coins)
    {
        var game = GameHarness.BootToLobby(
            account => GiveGear(account.Give(E_Goods_Type.Coin, coins).GiveHero(11003), row, pieces));
        game.Tap(Lobby._craftButton);
        game.Tap(Wardrobe.costumeLayouts[0]);
        game.Run(0.5f);
        return game;
    }

    private static void GiveGear(Account account, int row, int pieces)
    {
        for (var i = 0; i < pieces; i++)
            account.Equipment[Piece + i] = row;
    }

    /// <summary>
    /// The numbers are positions in the popup's material list, not instance ids, and a tap on a
    /// selected cell releases it.
    /// </summary>
    private static void Pick(GameHarness game, params int[] cells)
    {
        foreach (var cell in cells)
            game.Tap(Popup.costumeLayouts[cell]);
    }

    /// <summary>
    /// Reads the saved account and not the game's memory, so a change that never reached the server
    /// does not show here.
    /// </summary>
    private static (int Row, int Pieces, int Coins) Saved(GameHarness game)
    {
        var account = game.SavedAccount;
        return (account.Equipment[Piece], account.Equipment.Count, (int)account.Goods[(int)E_Goods_Type.Coin]);
    }
}
