/*
 * Holds one item row, whose ItemType and Ratio steer the draws in Table_Item.
 */
namespace LanternRoad.Data;

/// <summary>A food, potion or material.</summary>
public sealed class Table_Item_Data : ITableRow
{
    public int Index;

    /// <summary>Weight in the loot roller.</summary>
    public int Value1;

    public int BuffValue1, BuffValue2, BuffValue3;
    public int Name;
    public string? Icon;
    public E_Buff_Type Buff1, Buff2, Buff3;
    public int PurchaseValue;
    public E_Goods_Type PurchaseType;
    /// <summary>
    /// Decides the pool that an item is drawn from: None marks the plain materials, and Coin is
    /// left out of the full loot list.
    /// </summary>
    public E_ItemType ItemType;
    /// <summary>
    /// Typed as an item kind, unlike Buff1 to Buff3, which name stats.
    /// </summary>
    public E_ItemType BuffType;

    /// <summary>Copies in a draw pool, rounded up.</summary>
    public float Ratio;

    public CardActionType CardActionType;
    public ActionTargetType ActionTargetType;

    int ITableRow.Key => Index;

    /// <summary>
    /// Ratio is a float cell, rounded up only when drawn: 2.5 weighs 3.
    /// </summary>
    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref Value1).Cell(ref BuffValue1).Cell(ref BuffValue2).Cell(ref BuffValue3).Cell(ref Name)
        .Cell(ref Icon).Cell(ref Buff1).Cell(ref Buff2).Cell(ref Buff3).Cell(ref PurchaseValue).Cell(ref PurchaseType)
        .Cell(ref ItemType).Cell(ref BuffType).Cell(ref Ratio).Cell(ref CardActionType).Cell(ref ActionTargetType);
}
