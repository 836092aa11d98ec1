/*
 * Describes the AD table: a row of eleven cells keyed by Index, and a table class that only passes
 * its name to ValueTable.
 */
namespace LanternRoad.Data;

/// <summary>Each row is an advertising offer.</summary>
public sealed class Table_AD() : ValueTable<Table_AD_Data>("AD");

/// <summary>A row of <see cref="Table_AD"/>.</summary>
public struct Table_AD_Data : ITableRow
{
    public int Index;
    public int LocalGroup;
    public string? Icon;
    public int PackChk;
    public int FirstAppearTime;
    public int AppearTime;
    public int KeepTime;
    public string? RewardType;
    public int RewardId;
    public int RewardValue1;
    public int RewardValue2;

    readonly int ITableRow.Key => Index;

    /// <summary>
    /// The fields go by reference so that the codec can fill them in place, which is why this
    /// method can't be readonly as Key is.
    /// </summary>
    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref LocalGroup).Cell(ref Icon).Cell(ref PackChk).Cell(ref FirstAppearTime).Cell(ref AppearTime)
        .Cell(ref KeepTime).Cell(ref RewardType).Cell(ref RewardId).Cell(ref RewardValue1).Cell(ref RewardValue2);
}
