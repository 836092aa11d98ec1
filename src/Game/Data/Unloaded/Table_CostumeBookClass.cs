namespace LanternRoad.Data;

/// <summary>Each row is a class of costume sets.</summary>
public sealed class Table_CostumeBookClass() : ValueTable<Table_CostumeBookClass_Data>("CostumeBookClass");

/// <summary>A row of <see cref="Table_CostumeBookClass"/>.</summary>
public struct Table_CostumeBookClass_Data : ITableRow
{
    public int Index;
    public int Name;
    public string? Icon;
    public int RewardId;
    public int RewardValue;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Name).Cell(ref Icon).Cell(ref RewardId).Cell(ref RewardValue);
}
