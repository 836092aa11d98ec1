/*
 * Checks lookups on the equipment, companion, upgrade and item tables. The fixture loads the built
 * tables before each test, so some tests assert over whatever rows were built. Others first swap
 * in a few rows with Fill, so that the expected numbers can be worked out by hand.
 */
namespace LanternRoad.Game.Tests.Data;

public sealed class ItemTableTests : TableFixture
{
    [Fact]
    public void Gear_upgrades_grade_by_grade_within_its_family_and_stays_at_the_top()
    {
        var gear = TableManager.Equipments;

        Assert.All(gear.Rows, piece =>
        {
            // OriginIndex names the family and stays the same while the grade rises. Grade 4 must
            // lead to 5, and 5 to 5 again.
            var next = gear.GetEquipmentsData(piece.Index, piece.grade)!;
            Assert.Equal((piece.OriginIndex, Math.Min(piece.grade + 1, 5)), (next.OriginIndex, next.grade));
        });
        Assert.Null(gear.GetEquipmentsData(-1, 1));
    }

    [Fact]
    public void A_summon_of_gear_or_companions_gives_no_row_twice_and_none_without_weight()
    {
        var (gear, npcs) = (TableManager.Equipments, TableManager.Npc);

        // Sorting undoes the random draw order. The built rows must therefore stand in Index order
        // themselves for the two sides to match.
        Assert.Equal(gear.Rows.Where(row => row.Probablity > 0),
            gear.GetRandLootItemList(default, 999, 0).OrderBy(row => row.Index));
        Assert.Equal(npcs.Rows.Where(row => row.Probablity > 0), npcs.GetLootNpcDatas(999).OrderBy(row => row.Index));
    }

    [Fact]
    public void The_stats_of_a_piece_are_listed_without_those_it_lacks()
    {
        var piece = new Table_Equipments_Data { HP = 5, ELEMENTS = 3 };

        // Absent stats take up no position: HP fills 0, ELEMENTS moves up to 1, and position 2,
        // past the end, gives zero and None.
        Assert.Equal([(5, E_Buff_Type.Health), (3, E_Buff_Type.CriticalPer), (0, E_Buff_Type.None)],
            Enumerable.Range(0, 3).Select(position => TableManager.Equipments.GetBuffValue(piece, position)));
    }

    [Fact]
    public void A_hero_wears_the_rows_of_its_instances_and_nothing_in_empty_or_stale_slots()
    {
        // Slot 1 adds nothing even though the list has an entry under 1, and slot 3 names an
        // instance the list lacks. Only slot 2 leads to a row.
        Player.CardPlayerList[11000] = new PlayerData { Equip = new() { [1] = 1, [2] = 1_000_001, [3] = 1_000_404 } };
        (Player.CardEpuipmentsList[1], Player.CardEpuipmentsList[1_000_001]) = (2011, 2002);

        Assert.Equal(2002, Assert.Single(TableManager.CardPlayer.EquipmentList(11000).Keys).Index);
    }

    [Fact]
    public void Refills_lead_the_upgrade_offers_when_needed_and_are_withheld_when_not()
    {
        List<E_Buff_Type> Offers(int count, bool health, bool mana) =>
            TableManager.Upgrade.GetUpgrade(count, health, mana).ConvertAll(row => row.BuffType);

        Assert.Equal([E_Buff_Type.Health], Offers(1, true, true));
        Assert.Equal([E_Buff_Type.Health, E_Buff_Type.Mana], Offers(2, true, true));
        Assert.Empty(Offers(0, true, true));
        // The offers are random, so the rule is checked over 200 draws.
        Assert.All(Repeatedly(() => Offers(3, false, true)), offers =>
        {
            Assert.Equal((E_Buff_Type.Mana, 3), (offers[0], offers.Distinct().Count()));
            Assert.DoesNotContain(E_Buff_Type.Health, offers);
        });
    }

    [Fact]
    public void An_upgrades_gain_adds_up_over_the_ranges_it_has_passed()
    {
        Fill(TableManager.Upgrade,
            new() { Index = 1, BuffType = E_Buff_Type.Power, EndLevel = 2, Value = 10 },
            new() { Index = 2, BuffType = E_Buff_Type.Power, StartLevel = 3, EndLevel = 3, Value = 5 });

        // Levels 1 and 2 give 10 each and level 3 gives 5, so 25. Level 9 lies past the last range
        // and adds nothing more.
        Assert.Equal(25, TableManager.Upgrade.GetUpgradeValue(E_Buff_Type.Power, 9, true));
        // With the flag false the gain is a fraction: 10 becomes 0.1.
        Assert.Equal(0.1f, TableManager.Upgrade.GetUpgradeValue(E_Buff_Type.Power, 1, false));
    }

    [Fact]
    public void Loot_is_every_item_of_a_kind_or_draws_by_the_rounded_up_ratio()
    {
        Fill(TableManager.Item,
            new() { Index = 2, ItemType = E_ItemType.Food, Ratio = 0.2f },
            new() { Index = 3, ItemType = E_ItemType.Food },
            new() { Index = 4, Ratio = 1 });

        Assert.Equal(new() { [2] = 3, [3] = 3 }, TableManager.Item.GetLootItems(E_ItemType.Food, 3, all: true));
        // Item 3 has no ratio and is never drawn, so all 3 fall to item 2, whose 0.2 must not be
        // cut down to zero.
        Assert.Equal(new() { [2] = 3 }, TableManager.Item.GetLootItems(E_ItemType.Food, 3, all: false));
        Assert.Empty(TableManager.Item.GetLootItems(E_ItemType.None, 3, all: false));
    }
}
