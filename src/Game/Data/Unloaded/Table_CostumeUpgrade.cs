namespace LanternRoad.Data;

/// <summary>Each row is the cost of a costume level.</summary>
public sealed class Table_CostumeUpgrade() : ValueTable<Table_CostumeUpgrade_Data>("CostumeUpgrade");

/// <summary>A row of <see cref="Table_CostumeUpgrade"/>.</summary>
public struct Table_CostumeUpgrade_Data : ITableRow
{
    public int Index;
    public string? Grade;
    public int Level;
    public int CostCard;
    public int MainType;
    public int SubType;
    public int ResetCost;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Grade).Cell(ref Level).Cell(ref CostCard).Cell(ref MainType).Cell(ref SubType)
        .Cell(ref ResetCost);
}
