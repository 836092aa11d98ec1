/*
 * Lays out the segments of the Roulette table, each with an item, an amount and a ratio, keyed by
 * Index.
 */
namespace LanternRoad.Data;

/// <summary>Each row is a roulette segment.</summary>
public sealed class Table_Roulette() : ValueTable<Table_Roulette_Data>("Roulette");

/// <summary>A row of <see cref="Table_Roulette"/>.</summary>
public struct Table_Roulette_Data : ITableRow
{
    public int Index;
    public string? Type;
    public int ItemIndex;
    public int ItemAmount;
    public int buffTime;
    public int GainRatio;
    /// <summary>
    /// A plain cell that plays no part in the key; nothing here sorts the rows by it.
    /// </summary>
    public int ItemOrder;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Type).Cell(ref ItemIndex).Cell(ref ItemAmount).Cell(ref buffTime).Cell(ref GainRatio)
        .Cell(ref ItemOrder);
}
