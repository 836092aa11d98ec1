namespace LanternRoad.Lobby;

/// <summary>A product that is bought once: gems, coins, a companion and a mark that grants a lasting perk.</summary>
public abstract partial class StoreOffer : LobbyPopup
{
    private const int MarkerAmount = 1000;

    public UIButton purchaseButton = null!;
    public List<VipReward_Layout> vipList = null!;

    /// <summary>Written once with the dialog; the offer leaves it as it stands.</summary>
    protected Label infoText = null!;

    protected abstract OfferTerms Terms { get; }

    /// <summary>What the last store order of the offer owes, kept beside the store's orders until all is handed over.</summary>
    private OwedPurchases.Debt? _debt;

    private Prize[] Prizes =>
    [
        new(E_Goods_Type.Gem, Terms.Gems),
        new(E_Goods_Type.Coin, Terms.Coins),
        new(Terms.Marker, MarkerAmount),
        new(E_Goods_Type.CardNpc, 1, Terms.Npc),
    ];

    /// <summary>Bought, and all it holds handed over. Until then it opens again, to hand over what a failed save kept back.</summary>
    public bool IsOwned => Player.HasGoods(1, Terms.Marker) && !Purchases.IsOwed(Terms);

    public void SetUI()
    {
        var terms = Terms;
        if (IsOwned)
        {
            ClosePopup();
            return;
        }

        ShowInFront();
        var companion = TableManager.Npc.Find(terms.Npc);
        purchaseButton.ButtonText.Text = Purchases.IsOwed(terms)
            ? GameUtil.GetDes(Texts.ClaimMission)
            : IAPManager.Instance.GetProductPriceByCountry(terms.Product);
        vipList[0].Set(GameUtil.GetDes(terms.PerkText), terms.PerkPicture);
        vipList[1].Set($"{GameUtil.GetDesc(E_Goods_Type.Coin)} {FormatAmount(terms.Coins)}", "set_icon_gold_3");
        vipList[2].Set($"{GameUtil.GetDesc(E_Goods_Type.Gem)} {FormatAmount(terms.Gems)}", "set_icon_gem_3");
        vipList[3].Set(GameUtil.GetDes(companion?.Name ?? 0), companion?.Path);
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        purchaseButton.SetListener(Buy);
    }

    protected abstract string FormatAmount(int amount);

    /// <summary>Whether the store purchase counts for the missions before its goods are handed over, or after.</summary>
    protected virtual bool CountsPurchaseFirst => true;

    /// <summary>
    /// Buys the offer with a paid order of its product that nobody took, as a tap on its button would; false when the offer
    /// does not sell that product, or no longer.
    /// </summary>
    public bool HandOverPaid(string productId)
    {
        if (productId != Terms.Product || IsOwned)
            return false;

        Buy();
        return true;
    }

    private void Buy()
    {
        if (Purchases.IsBusy)
            return;

        if (Purchases.IsOwed(Terms))
        {
            purchase();
            return;
        }

        IAPManager.Instance.BuyProduct(Terms.Product, (_, isPaid) =>
        {
            if (!isPaid)
                return;

            _debt = OwedPurchases.Current.Open(IAPManager.Instance.OrderHandedOver, Prizes);
            if (CountsPurchaseFirst)
                Player.UpdateMission(E_Mission_ID.PurchaseCount, 1);
            purchase();
            if (!CountsPurchaseFirst)
                Player.UpdateMission(E_Mission_ID.PurchaseCount, 1);
        });
    }

    private void purchase()
    {
        var debt = _debt;
        Purchases.Run(Terms, [], [.. Prizes.Select(prize => (SaveStep)(answer =>
        {
            if (debt is null)
                prize.Grant(answer);
            else
                debt.Grant(prize, answer);
        }))], Finish);
    }

    private void Finish(bool allStored)
    {
        Toast(allStored ? GameUtil.GetDes(Terms.ThanksText) : Terms.FailureText);
        if (!Player.HasGoods(1, Terms.Marker))
            return;

        // A slow answer may find the player on the road already.
        if (Ui.popup_Lobby.IsOnScreen)
            Ui.popup_Lobby.ShowPopup(UI_STATS.LOBBY, E_Shop_Type.Package, isTutorial: true);
        ClosePopup();
    }
}
