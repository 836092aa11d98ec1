namespace LanternRoad.Lobby;

/// <summary>Picks how many of something to buy. It does not buy anything yet.</summary>
public sealed class Popup_Shop_Buying : LobbyPopup
{
    public Button buttonAdd = null!;
    public Button buttonMinus = null!;
    public Button buttonMax = null!;
    public UIButton buttonPurchase = null!;

    private ShopInfoLayout startLayout = null!;
    private Slider slider = null!;
    private Label textPurchaseCount = null!;

    // What is bought and what it costs; nothing fills them while nothing opens the picker.
    private Image imagePurchaseIcon = null!;
    private Label textName = null!;
    private Label textText = null!;
    private int maxcount = 1;

    public int currentCount { get; private set; } = 1;

    /// <param name="buypercount">The price of one.</param>
    /// <param name="btype">What is bought; from heroes on, the kinds come singly.</param>
    /// <param name="ptype">What it is paid with.</param>
    /// <param name="onpurchase">Is not called.</param>
    public void Open(int buypercount, E_Goods_Type btype, E_Goods_Type ptype, Action? onpurchase)
    {
        maxcount = btype >= E_Goods_Type.Card ? 1 : Math.Max(1, (int)(Player.GetGoods(ptype) / buypercount));
        slider.Min = 1;
        slider.Max = maxcount;
        SetCount(1);
    }

    protected override void OnBuilt()
    {
        base.OnBuilt();
        buttonAdd.AddListener(() => SetCount(currentCount + 1));
        buttonMinus.AddListener(() => SetCount(currentCount - 1));
        buttonMax.AddListener(() => SetCount(maxcount));
        slider.Changed += value => SetCount((int)MathF.Round(value));

        // Empty pictures are never shown; the picker has nothing to put in them yet.
        imagePurchaseIcon.Node.SetActive(false);
        startLayout.Node.SetActive(false);
    }

    protected override Node Build() =>
        Kit.Popup(out dimButton,
            Kit.Dialog(Texts.ShopQuantity, out closeButton,
                Kit.Make(out startLayout),
                Kit.Row(Kit.Icon(out imagePurchaseIcon, 48), Kit.Text(out textName)).Gap(8),
                Kit.Caption(out textText),
                Kit.Title(out textPurchaseCount),
                Kit.Row(
                    Kit.IconButton(out buttonMinus, KitArt.Minus),
                    Kit.Slider(out slider).Fill(),
                    Kit.IconButton(out buttonAdd, KitArt.Plus)),
                Kit.Buttons(
                    Kit.Button(out buttonMax, Texts.ShopMost),
                    Kit.MainButton(out buttonPurchase, Texts.DemoPurchaseBuy))));

    private void SetCount(int count)
    {
        currentCount = Math.Clamp(count, 1, maxcount);
        slider.SetSilently(currentCount);
        textPurchaseCount.Text = $"{currentCount}";
    }
}
