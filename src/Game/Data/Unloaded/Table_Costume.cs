/*
 * Defines the rows of the Costume table, seventeen cells keyed by Index. The buff columns come in
 * three groups of the same shape, a buff with an initial and an added value.
 */
namespace LanternRoad.Data;

/// <summary>Each row is a costume.</summary>
public sealed class Table_Costume() : ValueTable<Table_Costume_Data>("Costume");

/// <summary>A row of <see cref="Table_Costume"/>.</summary>
public struct Table_Costume_Data : ITableRow
{
    public int Index;
    public int Type;
    public int UpgradeType;
    public int UpgradeConsumeType;
    public int Name;
    public string? Grade;
    public int MainBuff;
    /// <summary>
    /// InitValue and AddValue have no prefix, but they belong with MainBuff, as the Rare and Unique
    /// groups below show.
    /// </summary>
    public int InitValue;
    public int AddValue;
    public int RareBuff;
    public int RareInitValue;
    public int RareAddValue;
    public int UniqueBuff;
    public int UniqueInitValue;
    public int UniqueAddValue;
    public string? Icon;
    public int Category;

    readonly int ITableRow.Key => Index;

    /// <summary>
    /// Most cells are ints, so two swapped calls would still compile and put numbers in the wrong
    /// fields.
    /// </summary>
    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Type).Cell(ref UpgradeType).Cell(ref UpgradeConsumeType).Cell(ref Name).Cell(ref Grade)
        .Cell(ref MainBuff).Cell(ref InitValue).Cell(ref AddValue).Cell(ref RareBuff).Cell(ref RareInitValue)
        .Cell(ref RareAddValue).Cell(ref UniqueBuff).Cell(ref UniqueInitValue).Cell(ref UniqueAddValue).Cell(ref Icon)
        .Cell(ref Category);
}
