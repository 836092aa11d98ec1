/*
 * Lists the three number cells of a notification in order, with Index both first and the key.
 */
namespace LanternRoad.Data;

/// <summary>The texts of a notification.</summary>
public sealed class Table_LocalNotification_Data : ITableRow
{
    public int Index;
    public int Title;
    public int Content;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Title).Cell(ref Content);
}
