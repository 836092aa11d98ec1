namespace LanternRoad.Data;

/// <summary>Each row is the national group of a language.</summary>
public sealed class Table_LangControl() : ValueTable<Table_LangControl_Data>("LangControl");

/// <summary>A row of <see cref="Table_LangControl"/>.</summary>
public struct Table_LangControl_Data : ITableRow
{
    public int Index;
    public int Language;
    public int Group;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Language).Cell(ref Group);
}
