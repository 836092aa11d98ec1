/*
 * Gives the EventShop table its name and row layout. A row sets an item and its amount against a
 * price made of type, item and value.
 */
namespace LanternRoad.Data;

/// <summary>Each row is an offer of the event shop.</summary>
public sealed class Table_EventShop() : ValueTable<Table_EventShop_Data>("EventShop");

/// <summary>A row of <see cref="Table_EventShop"/>.</summary>
public struct Table_EventShop_Data : ITableRow
{
    public int Index;
    public int Slot;
    public int SlotRate;
    public int ItemId;
    public int ItemValue;
    public string? TagString;
    public string? PriceType;
    public int PriceItem;
    public int PriceValue;
    /// <summary>
    /// An int and not a bool, so code that tests it must compare it with a number.
    /// </summary>
    public int IsEnabled;

    readonly int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Slot).Cell(ref SlotRate).Cell(ref ItemId).Cell(ref ItemValue).Cell(ref TagString)
        .Cell(ref PriceType).Cell(ref PriceItem).Cell(ref PriceValue).Cell(ref IsEnabled);
}
