namespace LanternRoad.Lobby;

// Whatever it is paid with, a row grants what its cell shows, after the payment and before the receipt.
public abstract partial class ShopPopup
{
    /// <summary>Payments and deliveries that the server has not answered yet.</summary>
    private int _unanswered;

    /// <param name="data">The row to buy.</param>
    /// <param name="trans">Its cell, from which the goods fly.</param>
    public void OnClickPurchase(Table_Shop_Data data, Node trans)
    {
        if (_unanswered > 0 || ADManager.Instance.IsPlaying)
            return;

        var prizes = PrizesOf(data);
        if (!prizes.Exists(prize => prize.CanBeGranted))
        {
            Toast(Texts.ShopCannotSell);
            return;
        }

        var order = new Order(data, prizes.FindAll(prize => prize.CanBeGranted), trans);
        switch (data.PriceType)
        {
            case E_Buy_Type.IAP:
                PayInStore(order);
                break;
            case E_Buy_Type.AD:
                PayWithAd(order);
                break;
            case E_Buy_Type.GEM:
                PayWithGoods(order, E_Goods_Type.Gem);
                break;
            case E_Buy_Type.COIN:
                PayWithGoods(order, E_Goods_Type.Coin);
                break;
        }
    }

    protected virtual Prize PrizeOf(Table_Package_Data content) => new(content.Type, content.ItemValue, content.ItemId);

    /// <summary>Whether the row's goods fly from its cell to the counters.</summary>
    protected abstract bool FliesGoods(Table_Shop_Data row);

    /// <summary>The name under which analytics hears of a store purchase.</summary>
    protected abstract string PurchaseEventOf(Table_Shop_Data row);

    /// <summary>The store's sheet may have stopped the game's time.</summary>
    protected abstract void ResumeAfterStore(bool isPaid);

    private static void FlyToCounter(Prize prize, Node from) => EffectManager.Instance?.EarnGoodsEffect(
        prize.Kind, prize.Amount, from, null, UIManager.Instance.mainUI.GetGoodsTransform(prize.Kind));

    private List<Prize> PrizesOf(Table_Shop_Data row) => row switch
    {
        { ItemType: E_Shop_Type.Package } => TableManager.Package.GetPackagesData(row.ItemId).ConvertAll(PrizeOf),
        { ItemType: E_Shop_Type.LootBox, GoodsType: E_Goods_Type.ProductItem } =>
            [.. TableManager.Item.GetLootItems(row.ItemRewardType, row.ItemValue, all: true)
                .Select(product => new Prize(E_Goods_Type.ProductItem, row.ItemValue, product.Key))],
        { ItemType: E_Shop_Type.Item } => [new(row.GoodsType, row.ItemValue + row.UIItemValue, row.ItemId)],
        _ => [new(row.GoodsType, row.ItemValue, row.ItemId)],
    };

    // The store itself refuses a second purchase of a product that it is still asking about.
    private void PayInStore(Order order) => IAPManager.Instance.BuyProduct(order.Row.PurchaseKey ?? "", (product, isPaid) =>
    {
        ResumeAfterStore(isPaid);
        if (!isPaid)
            return;

        Player.UpdateMission(E_Mission_ID.PurchaseCount, 1);
        Deliver(order);
        AnalyticsManager.Log_Analytics(PurchaseEventOf(order.Row), new()
        {
            ["product_id"] = product,
            ["item_type"] = $"{order.Row.ItemType}",
            ["reward"] = $"{order.Row.ItemValue}",
            ["price_type"] = $"{order.Row.PriceType}",
        });
    });

    private void PayWithAd(Order order)
    {
        if (ShopBaseLayout.AdCoolDown >= 1)
            return;

        ADManager.Instance.ShowRewardedAd(() =>
        {
            TimeManager.Instance.StartTimerIfNotRunning((int)TimerType.AD_Reward, ConfigData.ADRewardWaitTime);
            Deliver(order);
        });
    }

    private void PayWithGoods(Order order, E_Goods_Type currency)
    {
        _unanswered++;
        Player.UpdateGoods(currency, -order.Row.PriceValue, isPaid =>
        {
            _unanswered--;
            if (isPaid)
                Deliver(order);
        });
    }

    private void Deliver(Order order)
    {
        _unanswered++;
        Prize.GrantAll(order.Prizes, isStored =>
        {
            _unanswered--;
            if (order.Row.PriceType == E_Buy_Type.IAP)
                Player.SavePurchase(order.Row.Index, 1);
            if (isStored)
                Celebrate(order);
            if (Node.ActiveInTree)
                Redraw();
        });
    }

    private void Celebrate(Order order)
    {
        if (order.Row.PriceType != E_Buy_Type.AD)
            Prize.ShowReceipt(order.Prizes);
        if (!order.Cell.ActiveInTree || !FliesGoods(order.Row))
            return;

        foreach (var prize in order.Prizes.Where(prize => prize.Id == 0))
            FlyToCounter(prize, order.Cell);
    }

    private sealed record Order(Table_Shop_Data Row, List<Prize> Prizes, Node Cell);
}
