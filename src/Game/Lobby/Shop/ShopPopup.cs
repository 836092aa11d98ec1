namespace LanternRoad.Lobby;

/// <summary>What the two shops share: three lists of cells drawn from the shop table, and the way a row is bought.</summary>
public abstract partial class ShopPopup : LobbyPopup
{
    private static readonly E_Goods_Type[] CountedGoods = [E_Goods_Type.Gem, E_Goods_Type.ExpCard, E_Goods_Type.Coin];

    protected CellList<ShopPackageLayout> _packageLayouts = null!;
    protected CellList<ShopBaseLayout> _diamondLayouts = null!;
    protected CellList<ShopBaseLayout> _productLayouts = null!;

    /// <summary>The rows of the last draw, by group.</summary>
    protected readonly Dictionary<E_Shop_Type, List<Table_Shop_Data>> _shopDatas = [];

    // Cells for a scene to copy; each list makes its own.
    protected ShopBaseLayout? shopBaseLayoutPrefab { get; init; }
    protected ShopPackageLayout? shopPackageLayoutPrefab { get; init; }
    protected ShopBaseLayout? shopLootLayoutPrefab { get; init; }

    /// <summary>The cells that hold a row now, on whichever page.</summary>
    public IEnumerable<ShopBaseLayout> Cells => [.. _packageLayouts.Shown, .. _diamondLayouts.Shown, .. _productLayouts.Shown];

    public void OnClickInfo(Table_Shop_Data data)
    {
    }

    /// <summary>Draws the open shop anew.</summary>
    protected abstract void Redraw();

    protected void DrawRows(IEnumerable<Table_Shop_Data> rows)
    {
        _shopDatas.Clear();
        foreach (var row in rows)
        {
            if (!_shopDatas.TryGetValue(row.ItemType, out var group))
                _shopDatas[row.ItemType] = group = [];
            group.Add(row);
        }

        SetLayouts(_diamondLayouts, RowsOf(E_Shop_Type.Item));
        SetLayouts(_packageLayouts, RowsOf(E_Shop_Type.Package));
        SetLayouts(_productLayouts, RowsOf(E_Shop_Type.LootBox));
    }

    /// <summary>Redraws the HUD's counters of what the shops sell.</summary>
    protected static void UpdateGoodsCounters()
    {
        foreach (var goods in CountedGoods)
            Ui.mainUI.OnUpdateGoods(goods);
    }

    /// <summary>Lays a list out again once its new cells have been drawn.</summary>
    protected abstract void SettleList(Node container);

    private List<Table_Shop_Data> RowsOf(E_Shop_Type group) => _shopDatas.GetValueOrDefault(group) ?? [];

    private void SetLayouts<T>(CellList<T> layouts, List<Table_Shop_Data> dataList) where T : ShopBaseLayout
    {
        layouts.Show(dataList, (cell, row) =>
        {
            cell.SetUI(row, OnClickPurchase, OnClickInfo);
            Placed(cell);
        });
        SettleList(layouts.Container);
    }

    /// <summary>Runs on each cell once it holds its row.</summary>
    protected virtual void Placed(ShopBaseLayout cell)
    {
    }
}
