/*
 * Holds the steps of the package ladders as plain value rows keyed by Index; the base table class
 * does the reading, and Cells tells it which fields a row has.
 */
namespace LanternRoad.Data;

/// <summary>Each row is a step of a package ladder.</summary>
public sealed class Table_StepPackageElement() : ValueTable<Table_StepPackageElement_Data>("StepPackageElement");

/// <summary>A row of <see cref="Table_StepPackageElement"/>.</summary>
public struct Table_StepPackageElement_Data : ITableRow
{
    public int Index;
    public int StepGroup;
    public int PackageID;
    public int Display;
    public int UnlockPackage;
    public int UserCheck;
    public int IsTutorial;
    public string? PriceType;
    public int PriceItem;
    public string? PurchaseKey;
    public int IsEnabled;

    readonly int ITableRow.Key => Index;

    /// <summary>
    /// The calls follow the order in which the fields are declared; a new field needs its own call
    /// here, at the place of its column.
    /// </summary>
    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref StepGroup).Cell(ref PackageID).Cell(ref Display).Cell(ref UnlockPackage)
        .Cell(ref UserCheck).Cell(ref IsTutorial).Cell(ref PriceType).Cell(ref PriceItem).Cell(ref PurchaseKey)
        .Cell(ref IsEnabled);
}
