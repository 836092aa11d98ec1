namespace LanternRoad.Data;

/// <summary>A shop offer.</summary>
public sealed class Table_Shop_Data : ITableRow
{
    public int Index;
    public E_Shop_Type ItemType;
    public E_Goods_Type GoodsType;
    public E_ItemType ItemRewardType;

    /// <summary>The package group that a Package row grants.</summary>
    public int ItemId;

    public int ItemValue;

    /// <summary>A bonus on top of ItemValue.</summary>
    public int UIItemValue;

    public int OrderIndex;
    public string? LobbyIcon;
    public string? Icon;
    public E_Buy_Type PriceType;

    /// <summary>Gems or coins; for a store product, its list price in US cents.</summary>
    public int PriceValue;

    /// <summary>Product id in the store.</summary>
    public string? PurchaseKey;

    public int Name;
    public bool IsEnabled;

    /// <summary>The package group that a Package row shows.</summary>
    public int GroupID;

    public int SameID_1, SameID_2;

    int ITableRow.Key => Index;

    public void Cells(CellCodec row) => row
        .Cell(ref Index).Cell(ref ItemType).Cell(ref GoodsType).Cell(ref ItemRewardType).Cell(ref ItemId).Cell(ref ItemValue)
        .Cell(ref UIItemValue).Cell(ref OrderIndex).Cell(ref LobbyIcon).Cell(ref Icon).Cell(ref PriceType)
        .Cell(ref PriceValue).Cell(ref PurchaseKey).Cell(ref Name).Cell(ref IsEnabled).Cell(ref GroupID).Cell(ref SameID_1)
        .Cell(ref SameID_2);
}
