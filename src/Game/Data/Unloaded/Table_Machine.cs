/*
 * Defines the rows of the Machine table, six cells keyed by Index, most of them strings.
 */
namespace LanternRoad.Data;

/// <summary>Each row is a machine.</summary>
public sealed class Table_Machine() : ValueTable<Table_Machine_Data>("Machine");

/// <summary>A row of <see cref="Table_Machine"/>.</summary>
public struct Table_Machine_Data : ITableRow
{
    public int Index;
    /// <summary>
    /// A string, whereas Name in Table_Product_Data is an int, so the two need different handling.
    /// </summary>
    public string? Name;
    public string? Icon;
    public string? Prefab;
    public int Common;
    public string? Sfx;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Name).Cell(ref Icon).Cell(ref Prefab).Cell(ref Common).Cell(ref Sfx);
}
