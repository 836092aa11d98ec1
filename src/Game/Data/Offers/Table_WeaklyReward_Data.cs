namespace LanternRoad.Data;

/// <summary>One day's login reward.</summary>
public sealed class Table_WeaklyReward_Data : ITableRow
{
    public int Index;

    /// <summary>For a hero or a companion, its id.</summary>
    public int RewardCount;

    public E_Goods_Type Reward_Type;

    /// <summary>1 to 7. The rows of day 7 take turns, week by week.</summary>
    public int Day;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref RewardCount).Cell(ref Reward_Type).Cell(ref Day);
}
