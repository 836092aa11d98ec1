namespace LanternRoad.Data;

/// <summary>Each row is the odds of a costume in a summon.</summary>
public sealed class Table_GachaRatio() : ValueTable<Table_GachaRatio_Data>("GachaRatio");

/// <summary>A row of <see cref="Table_GachaRatio"/>.</summary>
public struct Table_GachaRatio_Data : ITableRow
{
    public int Index;
    public int Gacha;
    public int Costume;
    public int Ratio;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Gacha).Cell(ref Costume).Cell(ref Ratio);
}
