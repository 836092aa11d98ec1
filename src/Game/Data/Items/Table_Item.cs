namespace LanternRoad.Data;

/// <summary>The foods, potions and materials.</summary>
public sealed class Table_Item() : RowTable<Table_Item_Data>("Item")
{
    public List<Table_Item_Data> GetAllLootItemList() => [.. Rows.Where(item => item.ItemType != E_ItemType.Coin)];

    /// <summary>Item id to count: that many of every item of the kind, or that many draws among them.</summary>
    public Dictionary<int, int> GetLootItems(E_ItemType type, int count, bool all)
    {
        if (all)
            return OfKind(type).ToDictionary(item => item.Index, _ => count);
        return type == E_ItemType.None ? [] : Draw(type, count);
    }

    /// <summary>Draws among the plain materials.</summary>
    public Dictionary<int, int> GetResultItems(E_ItemType target, int count) => Draw(E_ItemType.None, count);

    public List<Table_Item_Data> GetStartItemList()
    {
        const int ofEachKind = GameConfig.AddInitPlayerExp;
        return [.. Rows.Intersect([.. OfKind(E_ItemType.Food).Take(ofEachKind), .. OfKind(E_ItemType.Potion).Take(ofEachKind)])];
    }

    private IEnumerable<Table_Item_Data> OfKind(E_ItemType type) => Rows.Where(item => item.ItemType == type);

    private Dictionary<int, int> Draw(E_ItemType type, int count) => OfKind(type)
        .DrawWeighted(item => (int)MathF.Ceiling(item.Ratio), count, putBack: true)
        .CountBy(item => item.Index)
        .ToDictionary();
}
