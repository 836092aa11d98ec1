namespace LanternRoad.Data;

/// <summary>Each row is the moment at which a limited group opens.</summary>
public sealed class Table_GroupTiming() : ValueTable<Table_GroupTiming_Data>("GroupTiming");

/// <summary>A row of <see cref="Table_GroupTiming"/>.</summary>
public struct Table_GroupTiming_Data : ITableRow
{
    public int Index;
    public int Group;
    public string? Condition;
    public int ConValue;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Group).Cell(ref Condition).Cell(ref ConValue);
}
