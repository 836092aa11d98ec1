/*
 * Lays out the rows of the RewardAD table, keyed by Index: a reward and a condition, each with an
 * enum for its kind and a number for its value.
 */
namespace LanternRoad.Data;

/// <summary>Each row is an advertising reward.</summary>
public sealed class Table_RewardAD() : ValueTable<Table_RewardAD_Data>("RewardAD");

/// <summary>A row of <see cref="Table_RewardAD"/>.</summary>
public struct Table_RewardAD_Data : ITableRow
{
    public int Index;
    /// <summary>
    /// Typed as an enum, while Table_AD_Data keeps its RewardType as a string, so the two can't be
    /// compared directly.
    /// </summary>
    public E_Reward RewardType;
    public int RewardIndex;
    public int RewardValue;
    public int RewardTime;
    public E_Condition Condition;
    public int ConditionValue;
    public int Name;
    public int Description;
    public string? Image;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref RewardType).Cell(ref RewardIndex).Cell(ref RewardValue).Cell(ref RewardTime)
        .Cell(ref Condition).Cell(ref ConditionValue).Cell(ref Name).Cell(ref Description).Cell(ref Image);
}
