namespace LanternRoad.Data;

/// <summary>Each row is the price of a product at a level.</summary>
public sealed class Table_ProductPrice() : GroupedTable<Table_ProductPrice_Data>("ProductPrice");

/// <summary>A row of <see cref="Table_ProductPrice"/>.</summary>
public struct Table_ProductPrice_Data : IGroupedRow
{
    public int Index;
    public int Level;
    public BigInteger Profit;
    public BigInteger Price;

    readonly int ITableRow.Key => Index;
    readonly int IGroupedRow.KeyInGroup => Level;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Level).Cell(ref Profit).Cell(ref Price);
}
