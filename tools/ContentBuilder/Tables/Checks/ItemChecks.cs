/*
 * Checks gear, then items, then recipes, each row by its own method, and reports breaches through
 * the content object. Gear is first grouped by OriginIndex, because a piece's grade can only be
 * judged from its place among its upgrades. The id range and its message are public so that
 * HeroChecks can hold skills to the same rule.
 */
namespace LanternRoad.ContentBuilder.Tables;

/// <summary>The rules of gear, items and recipes.</summary>
public static class ItemChecks
{
    public const string InstanceIdReason = "ids of seven digits are kept for the pieces of gear that a player owns";

    /// <summary>
    /// Both ends are included: 999,999 and 10,000,000 are free for tables, while everything between
    /// them is refused.
    /// </summary>
    public static bool IsInstanceId(int id) => id is >= 1_000_000 and <= 9_999_999;

    public static void Run(TableContent content)
    {
        var gear = content.Tables.o_Equipments;
        // Grouping keeps the table's order, so three rows that share an OriginIndex must carry
        // grades 1, 2 and 3 from top to bottom.
        foreach (var grades in gear.Rows.GroupBy(piece => piece.OriginIndex))
        {
            foreach (var (position, piece) in grades.Index())
                CheckGear(content, piece, position + 1);
        }
        // Weapons and shields are left out of these odds; the other gear must suit a draw of
        // TicketTen.
        content.RequireOdds(gear, piece => piece.Probablity,
            piece => piece.EquipmentType is not (E_Equip_Type.Weapon or E_Equip_Type.Shield), ConfigData.TicketTen);

        foreach (var item in content.Tables.o_Item.Rows)
            CheckItem(content, item);
        foreach (var recipe in content.Tables.o_Craft.Rows)
            CheckRecipe(content, recipe);
    }

    private static void CheckGear(TableContent content, Table_Equipments_Data piece, int grade)
    {
        content.RequireText(piece, piece.Name);
        content.RequirePicture(piece, piece.Icon);
        content.Require(piece, piece.Index >= TableContent.FirstId, $"Index must be at least {TableContent.FirstId}");
        content.Require(piece, !IsInstanceId(piece.Index) && !IsInstanceId(piece.OriginIndex), InstanceIdReason);
        content.Require(piece, piece.grade == grade, $"an upgrade takes the next row, so this one must be of grade {grade}");
        content.RequireOptionalRows(piece, content.Tables.o_Item,
            piece.Craft_0, piece.Craft_1, piece.Craft_2, piece.Craft_3, piece.Craft_4);
    }

    private static void CheckItem(TableContent content, Table_Item_Data item)
    {
        content.RequireText(item, item.Name);
        content.RequirePicture(item, item.Icon);
        content.Require(item, item.Index >= TableContent.FirstId, $"Index must be at least {TableContent.FirstId}");
        // The rule runs one way: the row at MoneyIndex must be a Coin, but other rows may be Coins
        // too.
        content.Require(item, item.Index != GameConfig.MoneyIndex || item.ItemType == E_ItemType.Coin,
            "this Index stands for coins");
        content.Require(item, item.PurchaseValue > 0 && item.PurchaseType != E_Goods_Type.ProductItem,
            "an item needs a price in goods");

        // An empty Buff cell is Mana, the first kind; None says that the slot is unused.
        (E_Buff_Type Buff, int Value)[] buffs =
            [(item.Buff1, item.BuffValue1), (item.Buff2, item.BuffValue2), (item.Buff3, item.BuffValue3)];
        foreach (var (slot, (buff, value)) in buffs.Index())
        {
            // Both sides must agree: None with 0 passes and Power with 5 passes, while Power with
            // 0 or None with 5 fails. A slot left blank in both cells therefore fails as well, and
            // None has to be written out.
            content.Require(item, (buff == E_Buff_Type.None) == (value == 0),
                $"Buff{slot + 1} and BuffValue{slot + 1} must both be given, or Buff{slot + 1} be None");
        }
    }

    private static void CheckRecipe(TableContent content, Table_Craft_Data recipe)
    {
        // Despite their names, the Reward columns hold the materials, and each RewardCnt belongs
        // to the material of the same number.
        int[] materials = [recipe.Reward_0, recipe.Reward_1, recipe.Reward_2, recipe.Reward_3, recipe.Reward_4];
        int[] counts = [recipe.RewardCnt_0, recipe.RewardCnt_1, recipe.RewardCnt_2, recipe.RewardCnt_3, recipe.RewardCnt_4];
        content.RequirePicture(recipe, recipe.Path);
        content.RequireRow(recipe, content.Tables.o_Item, recipe.ItemID);
        content.RequireOptionalRows(recipe, content.Tables.o_Item, materials);
        // A material below FirstId marks an unused slot, whose count is ignored.
        foreach (var (material, count) in materials.Zip(counts))
            content.Require(recipe, material < TableContent.FirstId || count > 0, $"material {material} needs a count");
    }
}
