namespace LanternRoad.Data;

/// <summary>What the shop's packages hold.</summary>
public sealed class Table_Package() : RowTable<Table_Package_Data>("Package")
{
    public List<Table_Package_Data> GetPackagesData(int groupid) =>
        [.. Rows.Where(line => line.GroupId == groupid && line.Display != 0).OrderBy(line => line.Sort)];

    /// <summary>A package offer's name, which takes the name of the hero in it.</summary>
    public string GetTitle(Table_Shop_Data offer)
    {
        var heroId = GetPackagesData(offer.GroupID).FindLast(line => line.Type == E_Goods_Type.Card)?.ItemId ?? 0;
        var heroName = GameUtil.GetDes(TableManager.CardPlayer.GetPlayerData(heroId)?.Name ?? 0);
        return GameUtil.SafeFormat(GameUtil.GetDes(offer.Name), heroName);
    }
}
