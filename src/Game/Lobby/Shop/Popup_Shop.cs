namespace LanternRoad.Lobby;

/// <summary>The shop page of the books, which is open during a run. It shows every row of the table at once.</summary>
public sealed class Popup_Shop : ShopPopup
{
    private const int AdsRemoveAmount = 100;
    private const float RefreshDelaySeconds = 0.1f;

    private ScrollView leftScroll = null!;
    private ScrollView rightScroll = null!;

    /// <summary>Both shops sell the same rows, so a row left owed in one is owed in the other too.</summary>
    protected internal override Dictionary<int, OwedRow> Owed => Ui.popup_Lobby._shopUI.Owed;

    public override void ShowPopup() => base.ShowPopup();

    public override void ClosePopup() => base.ClosePopup();

    public void SetUI()
    {
        ShowPopup();
        DrawRows(TableManager.Shop.Rows);
        leftScroll.ScrollToStart();
        rightScroll.ScrollToStart();
        UpdateGoodsCounters();
    }

    protected override void Redraw() => SetUI();

    /// <summary>A moment after a list is drawn, lays it out again.</summary>
    public Steps RefreshTwoFrames(Node layoutRoot)
    {
        yield return Wait.Seconds(RefreshDelaySeconds);
        layoutRoot.Box.LayOutNow();
    }

    protected override void SettleList(Node container) => StartRoutine(RefreshTwoFrames(container));

    protected override Prize PrizeOf(Table_Package_Data content) => content.Type == E_Goods_Type.AdsRemove
        ? new Prize(content.Type, AdsRemoveAmount)
        : base.PrizeOf(content) with { AsExperience = true };

    protected override bool AwaitsPackaged(E_Goods_Type kind) =>
        kind is E_Goods_Type.Gem or E_Goods_Type.Coin or E_Goods_Type.AdsRemove;

    protected override bool FliesBeforeGrant => false;

    protected override bool FliesGoods(Table_Shop_Data row) => row.ItemType != E_Shop_Type.Package
        && (row.PriceType is E_Buy_Type.IAP or E_Buy_Type.AD
            || row.ItemType != E_Shop_Type.LootBox && row.GoodsType is E_Goods_Type.Coin or E_Goods_Type.ExpCard);

    /// <summary>
    /// Gems buy coins, loot boxes and experience; coins buy only loot boxes. A loot box fills the collection with every
    /// product of its kind.
    /// </summary>
    protected override List<Prize> GoodsPrizesOf(Table_Shop_Data row) =>
        IsLootBox(row) ? [.. TableManager.Item.GetLootItems(row.ItemRewardType, row.ItemValue, all: true)
                .Select(product => new Prize(E_Goods_Type.ProductItem, product.Value, product.Key))]
            : row is { PriceType: E_Buy_Type.GEM, GoodsType: E_Goods_Type.Coin or E_Goods_Type.ExpCard } ? base.GoodsPrizesOf(row)
            : [];

    protected override void ShowGoodsReceipt(Table_Shop_Data row, List<Prize> prizes)
    {
        if (IsLootBox(row))
            ShowPurchaseItem(prizes.ToDictionary(prize => prize.Id, prize => prize.Amount));
        else if (prizes.Count > 0)
            base.ShowGoodsReceipt(row, prizes);
    }

    /// <summary>Coins bought with gems come as coins, even in a box.</summary>
    private static bool IsLootBox(Table_Shop_Data row) =>
        row.ItemType == E_Shop_Type.LootBox && row is not { PriceType: E_Buy_Type.GEM, GoodsType: E_Goods_Type.Coin };

    protected override bool ReceiptsLootBoxes => false;

    protected override string? PurchaseEventOf(Table_Shop_Data row) => row.ItemType switch
    {
        E_Shop_Type.Package => "iap_purchase_package",
        E_Shop_Type.Item => "iap_purchase_iap",
        _ => null,
    };

    protected override bool ReportsAfterGrant(Table_Shop_Data row) => row.ItemType == E_Shop_Type.Item;

    protected override void ResumeAfterStore(bool isPaid) => Clock.Scale = 1;

    protected override Node Build() =>
        Kit.Column(
            Kit.ScrollList(out leftScroll).OnPage().Cells(out _packageLayouts).Height(410),
            Kit.Divider(),
            Kit.ScrollList(out rightScroll,
                Kit.Banner(Texts.ShopTreasure),
                Kit.Grid(3).Cells(out _diamondLayouts),
                Kit.Banner(Texts.ShopSupplies),
                Kit.Grid(2).Cells(out _productLayouts, Create<ShopSpecialLayout>)).OnPage().Fill()).Cover();
}
