namespace LanternRoad.Data;

/// <summary>The national group of a system language, which is numbered as in <see cref="Data.Language"/>.</summary>
public sealed class Table_DeviceLanguage_Data : ITableRow
{
    public int Index;
    public int Language;
    public int Group;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Language).Cell(ref Group);
}
