namespace LanternRoad.Data;

/// <summary>Each row is the reward for time away.</summary>
public sealed class Table_OfflineReward() : ValueTable<Table_OfflineReward_Data>("OfflineReward");

/// <summary>A row of <see cref="Table_OfflineReward"/>.</summary>
public struct Table_OfflineReward_Data : ITableRow
{
    public int Index;
    public int Stage;
    public int RewardMoney;
    public int MaxLevel;
    public int IncreasePerLevel;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Stage).Cell(ref RewardMoney).Cell(ref MaxLevel).Cell(ref IncreasePerLevel);
}
