namespace LanternRoad.Data;

/// <summary>Each row is an upgrade of a stage.</summary>
public sealed class Table_StageUpgrade() : ValueTable<Table_StageUpgrade_Data>("StageUpgrade");

/// <summary>A row of <see cref="Table_StageUpgrade"/>.</summary>
public struct Table_StageUpgrade_Data : ITableRow
{
    public int Index;
    public int Lv;
    public int Stack;
    public int Speed;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Lv).Cell(ref Stack).Cell(ref Speed);
}
