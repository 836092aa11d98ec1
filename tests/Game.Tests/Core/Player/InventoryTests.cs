/*
 * Tests equipment, products and purchases, above all that a piece or a material is not counted
 * twice while saves are under way. Equipment is a map from instance number to table row, so three
 * equal cloaks are three entries with one value. Calls on Player change the memory and send a
 * save, and Settle delivers the replies. The tests then compare the memory with Game.SavedAccount,
 * which can differ after a failure.
 */
namespace LanternRoad.Game.Tests.Core;

public sealed class InventoryTests : PlayerFixture
{
    private const int Cloak = 2001;

    /// <summary>
    /// The three cloaks differ only in their instance numbers 1 to 3, so a test can tell which one
    /// was worn, upgraded or removed.
    /// </summary>
    private void BootWithCloaks() => Boot(account =>
    {
        account.GiveHero(Ember);
        for (var instance = 1; instance <= 3; instance++)
            account.Equipment[instance] = Cloak;
    });

    /// <summary>
    /// The first upgrade moves the piece to the next row, 2002. An unknown instance and a save that
    /// fails both answer false with row 0, and the piece stays at 2002 in memory and on the server.
    /// </summary>
    [Fact]
    public void An_upgrade_counts_only_when_it_was_stored()
    {
        BootWithCloaks();
        var results = new List<(bool, int)>();
        void Upgrade(int id)
        {
            Player.UpgradeEpuipments(id, (isDone, row) => results.Add((isDone, row)));
            // Settling inside the helper ends one upgrade before the next begins, so the results
            // come in call order.
            Settle();
        }

        Upgrade(1);
        Upgrade(99);
        Game.Network.Fail();
        Upgrade(1);

        Assert.Equal([(true, Cloak + 1), (false, 0), (false, 0)], results);
        Assert.Equal((Cloak + 1, Cloak + 1), (Player.GetEquipmentId(1), Game.SavedAccount.Equipment[1]));
    }

    /// <summary>
    /// Piece 1 is the one being upgraded and piece 2 is worn, which leaves 3 as material.
    /// </summary>
    [Fact]
    public void Worn_gear_is_no_material_and_is_offered_to_its_wearer_only()
    {
        BootWithCloaks();

        Player.SavePlayerEquipment(Ember, 2, E_Equip_Type.Cloth);
        Settle();

        Assert.Equal([3], Player.GetUpgradeResource(grade: 1, instanceid: 1).Keys);
        // Weapon does not narrow the list by kind here: StartHero is shown cloaks 1 and 3, but not
        // 2, which Ember wears. Ember herself sees all three under Cloth, and none under Helmet.
        Assert.Equal([1, 3], Player.GetEquipment(E_Equip_Type.Weapon, StartHero).Keys);
        Assert.Equal([1, 2, 3], Player.GetEquipment(E_Equip_Type.Cloth, Ember).Keys);
        Assert.Empty(Player.GetEquipment(E_Equip_Type.Helmet, Ember));
    }

    /// <summary>
    /// Unlike a balance of goods, worn gear is not taken back when the save fails: the callback
    /// hears false, memory keeps piece 2, and the server has nothing.
    /// </summary>
    [Fact]
    public void A_piece_put_on_stays_on_in_memory_when_its_save_fails()
    {
        BootWithCloaks();
        Game.Network.Fail("updateplayerdata");

        Player.SavePlayerEquipment(Ember, 2, E_Equip_Type.Cloth, Outcomes.Add);
        Settle();

        Assert.Equal([false], Outcomes);
        Assert.Equal(2, Player.CardPlayerList[Ember].Equip![(int)E_Equip_Type.Cloth]);
        // A hero who has worn nothing may have no map at all, which counts as not wearing the
        // piece.
        Assert.False(Game.SavedAccount.Heroes[Ember].Equip?.ContainsKey((int)E_Equip_Type.Cloth) ?? false);
    }

    /// <summary>
    /// Instances 0 and 99 do not exist and are passed over without failing the call. The second
    /// removal of piece 2 is refused although nothing has settled yet. Piece 4 is added while the
    /// removal is still open, and the reply must not wipe it out.
    /// </summary>
    [Fact]
    public void The_same_material_cannot_be_spent_twice_and_a_new_piece_survives_a_removal()
    {
        BootWithCloaks();

        Player.RemoveEpuipments([0, 2, 99], Outcomes.Add);
        Player.RemoveEpuipments([2], Outcomes.Add);
        Player.SaveCardEquipments(4, Cloak);
        Settle();

        Assert.Equal([true, false], Outcomes);
        Assert.Equal([1, 3, 4], Player.CardEpuipmentsList.Keys.Order());
        Assert.Equal([1, 3, 4], Game.SavedAccount.Equipment.Keys.Order());
    }

    /// <summary>
    /// The pending 5 - 3 leaves 2, so a second spend of 3 is refused at once, and its false arrives
    /// before the two delayed successes.
    /// </summary>
    [Fact]
    public void Product_and_purchase_totals_reach_the_server_in_order_and_overspending_is_refused()
    {
        Boot();
        Game.Network.Delay();

        Player.SaveUpdateProduct(3001, 5, Outcomes.Add);
        Player.SaveUpdateProduct(3001, -3, Outcomes.Add);
        Player.SaveUpdateProduct(3001, -3, Outcomes.Add);
        Assert.False(Player.GetPurchaseCount(7));
        Player.SavePurchase(7, 1);
        Player.SavePurchase(7, 1);

        // Whether the row was ever bought, not how often.
        Assert.True(Player.GetPurchaseCount(7));
        // Even with the newest reply first, the last totals must win: 2 products and 2 purchases.
        // If an older total came last, 5 or 1 would remain.
        Game.Network.Restore(newestFirst: true);
        Settle();

        Assert.Equal([false, true, true], Outcomes);
        Assert.Equal((2, 2), (Game.SavedAccount.Products[3001], Game.SavedAccount.Purchases[7]));
        AssertToast(Texts.NotEnoughMaterials);
    }

    /// <summary>
    /// One craft takes 2 + 3 = 5 of the same item. Two crafts would need 10 of the 9 owned, and one
    /// leaves 4. Reward_2 names an item without an amount and asks for nothing.
    /// </summary>
    [Fact]
    public void A_recipe_that_names_an_item_twice_needs_both_amounts()
    {
        Boot(account => account.Products[3001] = 9);
        var recipe = new Table_Craft_Data { Reward_0 = 3001, RewardCnt_0 = 2, Reward_1 = 3001, RewardCnt_1 = 3, Reward_2 = 1 };

        Assert.False(Player.HasProduct(recipe, 2));
        Assert.True(Player.HasProduct(recipe, 1));
        Player.RemoveProduct(recipe, 1);

        Assert.Equal(4, Player.GetProductCount(3001));
    }
}
