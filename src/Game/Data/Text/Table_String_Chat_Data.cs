namespace LanternRoad.Data;

/// <summary>A line of dialogue.</summary>
public sealed class Table_String_Chat_Data : ITableRow
{
    public int Index;

    /// <summary>Text id of the line.</summary>
    public int ChatIndex;

    public E_ChatType ChatType;
    public int ChatGroup;

    /// <summary>Portrait of the speaker.</summary>
    public string? ChatPath;

    public int ChatName;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref ChatIndex).Cell(ref ChatType).Cell(ref ChatGroup).Cell(ref ChatPath).Cell(ref ChatName);
}
