namespace LanternRoad.Lobby;

/// <summary>The lobby's shop page: packages, treasure and supplies, a tab for each.</summary>
public sealed partial class Popup_Lobby_Shop : ShopPopup
{
    public UIButton tab_1 = null!;
    public UIButton tab_2 = null!;
    public UIButton tab_3 = null!;

    private Node _tab_1_Object = null!;
    private Node _tab_2_Object = null!;
    private Node _tab_3_Object = null!;
    private ScrollView scroll = null!;
    private E_Shop_Type _shopType;

    public override void InitializePopup()
    {
        base.InitializePopup();
        tab_1.SetListener(() => OpenUI(E_Shop_Type.Package));
        tab_2.SetListener(() => OpenUI(E_Shop_Type.Item));
        tab_3.SetListener(() => OpenUI(E_Shop_Type.LootBox));
    }

    public void OpenUI(E_Shop_Type type)
    {
        ShowPopup();
        _shopType = type;
        ShowIfSelected(E_Shop_Type.Package, tab_1, _tab_1_Object);
        ShowIfSelected(E_Shop_Type.Item, tab_2, _tab_2_Object);
        ShowIfSelected(E_Shop_Type.LootBox, tab_3, _tab_3_Object);
        DrawRows(TableManager.Shop.Rows.Where(row => row.IsEnabled));
        UpdateGoodsCounters();
    }

    /// <summary>Once the new cells have had a frame to take their size, lays the page out and goes back to its top.</summary>
    public Steps FixUILayout()
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        Node.Box.LayOutNow();
        scroll.Content.LayOutNow();
        scroll.ScrollToStart();
        Node.Box.LayOutNow();
    }

    protected override void SettleList(Node container) => StartRoutine(FixUILayout());

    // A reused cell comes back at its own size, and the cells stand in the rows' order.
    protected override void Placed(ShopBaseLayout cell)
    {
        cell.Node.SetScale(1);
        cell.Node.BringToFront();
    }

    protected override void Redraw() => OpenUI(_shopType);

    // Only a package's goods fly, as it grants them.
    protected override bool FliesGoods(Table_Shop_Data row) => false;

    protected override string? PurchaseEventOf(Table_Shop_Data row) => "iap_purchase";

    protected override void ResumeAfterStore(bool isPaid)
    {
        if (isPaid)
            Clock.Scale = 1;
    }

    private void ShowIfSelected(E_Shop_Type group, UIButton tab, Node page)
    {
        tab.MarkOpen(_shopType == group);
        page.SetActive(_shopType == group);
    }
}
