namespace LanternRoad.Data;

/// <summary>One reward for clearing a stage.</summary>
public sealed class Table_StageReward_Data : ITableRow
{
    public int Index;
    public int StageIndex;
    public int StageSubIndex;
    public int RewardCount;

    /// <summary>The hero, companion or item, for the goods that need one.</summary>
    public int RewardId;

    public E_Goods_Type RewardItem;
    public E_RewardType RewardType;

    /// <summary>Ties a Specialx1 row to its own stage instead of the whole chapter.</summary>
    public bool Tutorial;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref StageIndex).Cell(ref StageSubIndex).Cell(ref RewardCount).Cell(ref RewardId)
        .Cell(ref RewardItem).Cell(ref RewardType).Cell(ref Tutorial);
}
