/*
 * Lays out the offers of the GroupElement table, in which several rows can carry the same Group
 * while each has an Index of its own.
 */
namespace LanternRoad.Data;

/// <summary>Each row is an offer of a limited group.</summary>
public sealed class Table_GroupElement() : ValueTable<Table_GroupElement_Data>("GroupElement");

/// <summary>A row of <see cref="Table_GroupElement"/>.</summary>
public struct Table_GroupElement_Data : ITableRow
{
    public int Index;
    /// <summary>
    /// Not part of the key, unlike the group in a GroupedTable, so collecting a group's offers
    /// means filtering the rows.
    /// </summary>
    public int Group;
    public int ItemId;
    public int ItemValue;
    public string? TagString;
    public string? PriceType;
    public int PriceItem;
    public int PriceValue;
    public string? PurchaseKey;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Group).Cell(ref ItemId).Cell(ref ItemValue).Cell(ref TagString).Cell(ref PriceType)
        .Cell(ref PriceItem).Cell(ref PriceValue).Cell(ref PurchaseKey);
}
