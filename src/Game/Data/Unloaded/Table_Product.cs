/*
 * Defines the rows of the Product table, which refer by number to two materials, a machine and two
 * NPC columns, and are keyed by Index.
 */
namespace LanternRoad.Data;

/// <summary>Each row is a product.</summary>
public sealed class Table_Product() : ValueTable<Table_Product_Data>("Product");

/// <summary>A row of <see cref="Table_Product"/>.</summary>
public struct Table_Product_Data : ITableRow
{
    public int Index;
    public int Stage;
    public int Name;
    /// <summary>
    /// An int here, though Icon is a string in Table_Machine_Data.
    /// </summary>
    public int Icon;
    public int MaterialId1;
    public int MaterialId2;
    public int MakeMachine;
    public int MakeTime;
    public int FailureCount;
    public int MakeNpc;
    public int DisplayNpc;
    public int PriceIndex;
    public int UpgradeLevel;
    public int MaxLevel;

    readonly int ITableRow.Key => Index;

    /// <summary>
    /// All fourteen fields are ints, so the compiler can't catch two calls in the wrong order.
    /// </summary>
    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Stage).Cell(ref Name).Cell(ref Icon).Cell(ref MaterialId1).Cell(ref MaterialId2)
        .Cell(ref MakeMachine).Cell(ref MakeTime).Cell(ref FailureCount).Cell(ref MakeNpc).Cell(ref DisplayNpc)
        .Cell(ref PriceIndex).Cell(ref UpgradeLevel).Cell(ref MaxLevel);
}
