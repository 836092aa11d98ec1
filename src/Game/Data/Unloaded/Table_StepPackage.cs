namespace LanternRoad.Data;

/// <summary>Each row is a ladder of packages.</summary>
public sealed class Table_StepPackage() : ValueTable<Table_StepPackage_Data>("StepPackage");

/// <summary>A row of <see cref="Table_StepPackage"/>.</summary>
public struct Table_StepPackage_Data : ITableRow
{
    public int Index;
    public int Group;
    public string? Icon;
    public string? Condition;
    public int ConValue;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Group).Cell(ref Icon).Cell(ref Condition).Cell(ref ConValue);
}
