namespace LanternRoad.Data;

/// <summary>Each row is a rule for combining costumes.</summary>
public sealed class Table_CostumeCombine() : ValueTable<Table_CostumeCombine_Data>("CostumeCombine");

/// <summary>A row of <see cref="Table_CostumeCombine"/>.</summary>
public struct Table_CostumeCombine_Data : ITableRow
{
    public int Index;
    public string? Grade;
    public int Type;
    public int GachaId;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Grade).Cell(ref Type).Cell(ref GachaId);
}
