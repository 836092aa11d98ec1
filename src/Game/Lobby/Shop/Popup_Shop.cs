namespace LanternRoad.Lobby;

/// <summary>The shop page of the books, which is open during a run. It shows every row of the table at once.</summary>
public sealed class Popup_Shop : ShopPopup
{
    private const int AdsRemoveAmount = 100;
    private const float RefreshDelaySeconds = 0.1f;

    private ScrollView leftScroll = null!;
    private ScrollView rightScroll = null!;

    protected internal override PurchaseChain Sales => Ui.popup_Lobby._shopUI.Sales;

    public void SetUI()
    {
        ShowPopup();
        DrawRows(TableManager.Shop.Rows);
        leftScroll.ScrollToStart();
        rightScroll.ScrollToStart();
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

    protected override bool FliesGoods(Table_Shop_Data row) => true;

    protected override bool ReceiptsLootBoxes => false;

    protected override string PurchaseEventOf(Table_Shop_Data row) =>
        row.ItemType == E_Shop_Type.Package ? "iap_purchase_package" : "iap_purchase_iap";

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
