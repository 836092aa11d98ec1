namespace LanternRoad.Data;

/// <summary>Each row is a milestone of a product.</summary>
public sealed class Table_ProductJump() : ValueTable<Table_ProductJump_Data>("ProductJump");

/// <summary>A row of <see cref="Table_ProductJump"/>.</summary>
public struct Table_ProductJump_Data : ITableRow
{
    public int Index;
    public int Lv;
    public float Jump;
    public int RewardType;
    public int RewardValue;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Lv).Cell(ref Jump).Cell(ref RewardType).Cell(ref RewardValue);
}
