namespace LanternRoad.Data;

/// <summary>Each row is a part of a costume.</summary>
public sealed class Table_CostumePart() : GroupedTable<Table_CostumePart_Data>("CostumePart");

/// <summary>A row of <see cref="Table_CostumePart"/>.</summary>
public struct Table_CostumePart_Data : IGroupedRow
{
    public int Index;
    public int Order;
    public string? Part;
    public string? Color;
    public string? Animation;

    readonly int ITableRow.Key => Index;
    readonly int IGroupedRow.KeyInGroup => Order;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Order).Cell(ref Part).Cell(ref Color).Cell(ref Animation);
}
