namespace LanternRoad.Data;

/// <summary>A band of levels that each cost the same experience.</summary>
public sealed class Table_Level_Data : ITableRow
{
    public int Index;

    /// <summary>Experience for each level of the band.</summary>
    public int Level_1;

    /// <summary>The last level of the band.</summary>
    public int TargetLevel;

    /// <summary>The promotion level that opens the band.</summary>
    public int JumpLevel;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Level_1).Cell(ref TargetLevel).Cell(ref JumpLevel);
}
