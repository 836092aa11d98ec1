namespace LanternRoad.Lobby;

// Whatever it is paid with, a row grants what its cell shows, after the payment and before the receipt.
public abstract partial class ShopPopup
{
    /// <param name="data">The row to buy.</param>
    /// <param name="trans">Its cell, from which the goods fly.</param>
    public void OnClickPurchase(Table_Shop_Data data, Node trans)
    {
        if (Sales.IsBusy || ADManager.Instance.IsPlaying)
            return;

        var order = new Order(data, PrizesOf(data), trans);
        if (!order.Prizes.Exists(prize => prize.CanBeGranted))
            Toast(Texts.ShopCannotSell);
        else if (data.PriceType is E_Buy_Type.GEM or E_Buy_Type.COIN)
            PayWithGoods(order, data.PriceType == E_Buy_Type.GEM ? E_Goods_Type.Gem : E_Goods_Type.Coin);
        else if (Sales.IsOwed(data.Index))
            PackageItems(order, []);
        else if (data.PriceType == E_Buy_Type.IAP)
            PayInStore(order);
        else if (data.PriceType == E_Buy_Type.AD)
            PayWithAd(order);
    }

    /// <summary>Grants the contents of a package and calls <paramref name="cb"/> once, when the awaited grants have answered.</summary>
    /// <param name="packages">The content rows, in order.</param>
    /// <param name="trans">Where the goods fly from.</param>
    public void PackageItems(List<Table_Package_Data>? packages, Node trans, Action? cb)
    {
        if (packages is not { Count: > 0 })
        {
            cb?.Invoke();
            return;
        }

        var outstanding = 0;
        var called = false;
        foreach (var content in packages)
        {
            var prize = PrizeOf(content);
            FlyToCounter(prize with { Amount = content.ItemValue }, trans);
            if (!GrantsPackaged(prize.Kind))
                continue;

            if (!AwaitsPackaged(prize.Kind))
            {
                Grant(prize, _ => { });
                continue;
            }

            outstanding++;
            Grant(prize, _ =>
            {
                if (--outstanding <= 0 && !called)
                {
                    called = true;
                    cb?.Invoke();
                }
            });
        }

        if (outstanding <= 0 && !called)
        {
            called = true;
            cb?.Invoke();
        }

        static bool GrantsPackaged(E_Goods_Type kind) => kind is E_Goods_Type.Gem or E_Goods_Type.Coin or E_Goods_Type.ExpCard
            or E_Goods_Type.AdsRemove or E_Goods_Type.ProductItem or E_Goods_Type.Card;
    }

    /// <summary>Whether <see cref="PackageItems"/> waits for the answer of a grant of this kind.</summary>
    protected virtual bool AwaitsPackaged(E_Goods_Type kind) => true;

    /// <summary>A package's hero comes as one copy.</summary>
    private static void Grant(Prize prize, Action<bool> done)
    {
        if (prize is { Kind: E_Goods_Type.Card, AsExperience: false })
            UserData.Instance.SavePlayerCount(new() { [prize.Id] = 1 }, done);
        else
            prize.Grant(done);
    }

    /// <summary>The receipt of a bought row, by its group; a shop that gives loot boxes no receipt says so.</summary>
    public void ShowPurchaseItem(Table_Shop_Data data, E_Shop_Type type, E_Goods_Type goodstype)
    {
        Dictionary<E_Goods_Type, S_Reward> receipt = type switch
        {
            E_Shop_Type.LootBox when ReceiptsLootBoxes => new() { [goodstype] = new(data.ItemValue, data.ItemValue) },
            E_Shop_Type.Package => TableManager.Package.GetPackagesData(data.ItemId)
                .GroupBy(content => content.Type).Select(same => same.Last())
                .ToDictionary(content => content.Type, content => new S_Reward(content.ItemId, content.ItemValue)),
            E_Shop_Type.Item => new() { [goodstype] = new(data.ItemValue, data.ItemValue + data.UIItemValue) },
            _ => [],
        };
        if (type != E_Shop_Type.LootBox || ReceiptsLootBoxes)
            Ui.popup_RewardItem.SetUI(receipt, 0, null);
    }

    /// <summary>The receipt of products: item id to count.</summary>
    public void ShowPurchaseItem(Dictionary<int, int> items) => Ui.popup_RewardItem.SetUI(items, 0, null);

    /// <summary>Whether a bought loot box shows what it held.</summary>
    protected virtual bool ReceiptsLootBoxes => true;

    protected virtual Prize PrizeOf(Table_Package_Data content) => new(content.Type, content.ItemValue, content.ItemId);

    /// <summary>Whether the row's goods fly from its cell to the counters.</summary>
    protected abstract bool FliesGoods(Table_Shop_Data row);

    /// <summary>The name under which analytics hears of a store purchase.</summary>
    protected abstract string PurchaseEventOf(Table_Shop_Data row);

    /// <summary>Whether analytics hears of a store purchase once its grants have answered, rather than as they start.</summary>
    protected virtual bool ReportsAfterGrant(Table_Shop_Data row) => false;

    /// <summary>The store's sheet may have stopped the game's time.</summary>
    protected abstract void ResumeAfterStore(bool isPaid);

    private static void FlyToCounter(Prize prize, Node from) => EffectManager.Instance?.EarnGoodsEffect(
        prize.Kind, prize.Amount, from, null, Ui.mainUI.GetGoodsTransform(prize.Kind));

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
        var isReportedLate = ReportsAfterGrant(order.Row);
        PackageItems(order, [], isReportedLate ? Report : null);
        if (!isReportedLate)
            Report();

        void Report() => AnalyticsManager.Log_Analytics(PurchaseEventOf(order.Row), new()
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
            PackageItems(order, []);
        });
    }

    private void PayWithGoods(Order order, E_Goods_Type currency) =>
        PackageItems(order, [PurchaseChain.Spend(currency, order.Row.PriceValue)]);

    /// <param name="onAnswered">Runs once the grants have answered, whatever they said.</param>
    private void PackageItems(Order order, SaveStep[] payments, Action? onAnswered = null)
    {
        // What cannot be granted keeps its place in the chain, so that a second try skips the right steps.
        var granted = order.Prizes.FindAll(prize => prize.CanBeGranted);
        var grants = order.Prizes.ConvertAll<SaveStep>(prize => granted.Contains(prize) ? prize.Grant : skip => skip(true));
        Sales.Run(order.Row.Index, payments, [.. grants], isStored =>
        {
            onAnswered?.Invoke();
            if (!isStored)
                return;

            if (order.Row.PriceType == E_Buy_Type.IAP)
                Player.SavePurchase(order.Row.Index, 1);
            ShowPurchaseItem(order with { Prizes = granted });
            if (Node.ActiveInTree)
                Redraw();
        });
    }

    private void ShowPurchaseItem(Order order)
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
