namespace LanternRoad.Data;

/// <summary>Each row is the theme of a stage.</summary>
public sealed class Table_StageType() : ValueTable<Table_StageType_Data>("StageType");

/// <summary>A row of <see cref="Table_StageType"/>.</summary>
public struct Table_StageType_Data : ITableRow
{
    public int Index;
    public string? Concept;
    public string? Color;
    public string? Icon;
    public string? BGM;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Concept).Cell(ref Color).Cell(ref Icon).Cell(ref BGM);
}
