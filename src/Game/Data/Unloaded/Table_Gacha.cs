/*
 * Lays out the rows of the Gacha table, keyed by Index, with one price and separate numbers for
 * Normal, Rare and Unique.
 */
namespace LanternRoad.Data;

/// <summary>Each row is a costume summon.</summary>
public sealed class Table_Gacha() : ValueTable<Table_Gacha_Data>("Gacha");

/// <summary>A row of <see cref="Table_Gacha"/>.</summary>
public struct Table_Gacha_Data : ITableRow
{
    public int Index;
    public int Name;
    public int Price;
    public int Normal;
    public int Rare;
    public int Unique;
    public string? PakcSprite;

    readonly int ITableRow.Key => Index;

    /// <summary>
    /// The order of these calls is the order of the cells in a row.
    /// </summary>
    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Name).Cell(ref Price).Cell(ref Normal).Cell(ref Rare).Cell(ref Unique)
        .Cell(ref PakcSprite);
}
