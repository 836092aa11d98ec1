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
    private int currentCount = 1;

    /// <param name="buypercount">The price of one.</param>
    /// <param name="btype">What is bought; from heroes on, the kinds come singly.</param>
    /// <param name="ptype">What it is paid with.</param>
    /// <param name="onpurchase">Is not called.</param>
    public void Open(int buypercount, E_Goods_Type btype, E_Goods_Type ptype, Action? onpurchase)
    {
        // A purse too small for one still offers one, so that the count never falls outside the slider.
        maxcount = btype >= E_Goods_Type.Card ? 1 : Math.Max(1, (int)(Player.GetGoods(ptype) / buypercount));
        currentCount = 1;
        slider.Min = 1;
        slider.Max = maxcount;
        UpdateUI();
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        Rebind(buttonAdd, () => currentCount = Math.Min(currentCount + 1, maxcount));
        Rebind(buttonMinus, () => currentCount = Math.Max(currentCount - 1, 1));
        Rebind(buttonMax, () => currentCount = maxcount);
        buttonPurchase.SetListener(() => { });

        void Rebind(Button button, Action change)
        {
            button.RemoveAllListeners();
            button.AddListener(() =>
            {
                change();
                UpdateUI();
            });
        }
    }

    protected override void OnBuilt()
    {
        base.OnBuilt();
        slider.Changed += value =>
        {
            currentCount = (int)MathF.Round(value);
            textPurchaseCount.Text = $"{currentCount}";
        };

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

    private void UpdateUI()
    {
        slider.SetSilently(currentCount);
        textPurchaseCount.Text = $"{currentCount}";
    }
}
