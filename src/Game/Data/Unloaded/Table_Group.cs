namespace LanternRoad.Data;

/// <summary>Each row is a group of limited offers.</summary>
public sealed class Table_Group() : ValueTable<Table_Group_Data>("Group");

/// <summary>A row of <see cref="Table_Group"/>.</summary>
public struct Table_Group_Data : ITableRow
{
    public int Index;
    public string? LimitedType;
    public int LimitedCount;
    public string? Popup;
    public string? Icon;
    public int LimitedDuration;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref LimitedType).Cell(ref LimitedCount).Cell(ref Popup).Cell(ref Icon)
        .Cell(ref LimitedDuration);
}
