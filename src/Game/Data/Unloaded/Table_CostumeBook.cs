/*
 * Defines the rows of the CostumeBook table, keyed by Index: five item columns that share one
 * ItemLv, and a single reward made of type, id and value.
 */
namespace LanternRoad.Data;

/// <summary>Each row is a set of costumes to collect.</summary>
public sealed class Table_CostumeBook() : ValueTable<Table_CostumeBook_Data>("CostumeBook");

/// <summary>A row of <see cref="Table_CostumeBook"/>.</summary>
public struct Table_CostumeBook_Data : ITableRow
{
    public int Index;
    public int Group;
    public int Sub_Group;
    public int Name;
    /// <summary>
    /// A set has room for five items, as each has its own column; a sixth would need a new field
    /// and a new cell.
    /// </summary>
    public int Item1;
    public int Item2;
    public int Item3;
    public int Item4;
    public int Item5;
    public int ItemLv;
    public string? RewardType;
    public int RewardId;
    public int RewardValue;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Group).Cell(ref Sub_Group).Cell(ref Name).Cell(ref Item1).Cell(ref Item2).Cell(ref Item3)
        .Cell(ref Item4).Cell(ref Item5).Cell(ref ItemLv).Cell(ref RewardType).Cell(ref RewardId).Cell(ref RewardValue);
}
