/*
 * Finds recipes by scanning the rows: the first that makes an item, or null, or all of one type.
 */
namespace LanternRoad.Data;

/// <summary>The recipes.</summary>
public sealed class Table_Craft() : RowTable<Table_Craft_Data>("Craft")
{
    public Table_Craft_Data? GetCraftData(Table_Item_Data item) => Rows.FirstOrDefault(recipe => recipe.ItemID == item.Index);

    public List<Table_Craft_Data> GetCraftList(CraftType type) => [.. Rows.Where(recipe => recipe.type == type)];
}
