namespace LanternRoad.Data;

/// <summary>Each row is a package offered at a set moment.</summary>
public sealed class Table_TimingPackage() : ValueTable<Table_TimingPackage_Data>("TimingPackage");

/// <summary>A row of <see cref="Table_TimingPackage"/>.</summary>
public struct Table_TimingPackage_Data : ITableRow
{
    public int Index;
    public int ShopId;
    public E_Timing_Condition Condition;
    public string? ConValue1;
    public int ConValue2;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref ShopId).Cell(ref Condition).Cell(ref ConValue1).Cell(ref ConValue2);
}
