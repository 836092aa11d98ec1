namespace LanternRoad.Lobby;

// A row is paid by its price type, then granted; a store purchase is then recorded, and the shop is drawn again.
public abstract partial class ShopPopup
{
    /// <param name="data">The row to buy.</param>
    /// <param name="trans">Its cell, from which the goods fly.</param>
    public void OnClickPurchase(Table_Shop_Data data, Node trans)
    {
        // A row that was paid for but whose grants the server refused gets what it still owes, without a second payment.
        if (Owed.TryGetValue(data.Index, out var owed))
        {
            Settle(owed, trans);
            return;
        }

        switch (data.PriceType)
        {
            case E_Buy_Type.IAP:
                PayInStore(data, trans);
                break;
            case E_Buy_Type.AD:
                PayWithAd(data, trans);
                break;
            case E_Buy_Type.GEM:
                PayWithGoods(data, trans, E_Goods_Type.Gem);
                break;
            case E_Buy_Type.COIN:
                PayWithGoods(data, trans, E_Goods_Type.Coin);
                break;
        }
    }

    /// <summary>Grants the contents of a package and calls <paramref name="cb"/> once, when the awaited grants have answered.</summary>
    /// <param name="packages">The content rows, in order.</param>
    /// <param name="trans">Where the goods fly from.</param>
    public void PackageItems(List<Table_Package_Data>? packages, Node trans, Action? cb) =>
        PackageItems(packages, trans, cb, (_, _) => { }, null);

    /// <param name="debt">What the store order that pays for the package owes; none for another payment.</param>
    private void PackageItems(
        List<Table_Package_Data>? packages, Node trans, Action? cb, Action<Prize, bool> answered, OwedPurchases.Debt? debt)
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
            if (FliesBeforeGrant)
                FlyToCounter(prize with { Amount = content.ItemValue }, trans);
            if (GrantsPackaged(prize.Kind))
            {
                var isAwaited = AwaitsPackaged(prize.Kind);
                if (isAwaited)
                    outstanding++;
                Grant(prize, isStored =>
                {
                    answered(prize, isStored);
                    if (isAwaited && --outstanding <= 0 && !called)
                    {
                        called = true;
                        cb?.Invoke();
                    }
                }, debt);
            }

            if (!FliesBeforeGrant)
                FlyToCounter(prize with { Amount = content.ItemValue }, trans);
        }

        if (outstanding <= 0 && !called)
        {
            called = true;
            cb?.Invoke();
        }
    }

    private static bool GrantsPackaged(E_Goods_Type kind) => kind is E_Goods_Type.Gem or E_Goods_Type.Coin or E_Goods_Type.ExpCard
        or E_Goods_Type.AdsRemove or E_Goods_Type.ProductItem or E_Goods_Type.Card;

    /// <summary>Whether <see cref="PackageItems(List{Table_Package_Data}, Node, Action)"/> waits for a grant of this kind.</summary>
    protected virtual bool AwaitsPackaged(E_Goods_Type kind) => true;

    /// <summary>Whether a package's goods set off before their grant starts, or right after.</summary>
    protected virtual bool FliesBeforeGrant => true;

    /// <summary>A package's hero comes as one copy.</summary>
    /// <param name="debt">What the store order that pays for it owes; none for another payment.</param>
    private static void Grant(Prize prize, Action<bool> done, OwedPurchases.Debt? debt = null)
    {
        if (debt is null)
            AsGranted(prize).Grant(done);
        else
            debt.Grant(AsGranted(prize), done);
    }

    /// <summary>The prize as it is granted: a hero as one copy.</summary>
    private static Prize AsGranted(Prize prize) =>
        prize is { Kind: E_Goods_Type.Card, AsExperience: false } ? prize with { Amount = 1 } : prize;

    /// <summary>What a row bought in the store grants, as it is granted.</summary>
    private List<Prize> StorePrizesOf(Table_Shop_Data data) => data.ItemType switch
    {
        E_Shop_Type.Package => [.. TableManager.Package.GetPackagesData(data.ItemId)
            .Select(PrizeOf).Where(prize => GrantsPackaged(prize.Kind)).Select(AsGranted)],
        E_Shop_Type.Item => [AsGranted(new Prize(data.GoodsType, data.ItemValue + data.UIItemValue))],
        _ => [],
    };

    /// <summary>The receipt of a bought row, by its group; a shop that gives loot boxes no receipt says so.</summary>
    public void ShowPurchaseItem(Table_Shop_Data data, E_Shop_Type type, E_Goods_Type goodstype)
    {
        Dictionary<E_Goods_Type, S_Reward>? receipt = type switch
        {
            E_Shop_Type.LootBox when ReceiptsLootBoxes => new() { [goodstype] = new(data.ItemValue, data.ItemValue) },
            E_Shop_Type.Package => TableManager.Package.GetPackagesData(data.ItemId)
                .GroupBy(content => content.Type).Select(same => same.Last())
                .ToDictionary(content => content.Type, content => new S_Reward(content.ItemId, content.ItemValue)),
            E_Shop_Type.Item => new() { [goodstype] = new(data.ItemValue, data.ItemValue + data.UIItemValue) },
            _ => null,
        };
        if (receipt is not null && (type != E_Shop_Type.LootBox || ReceiptsLootBoxes))
            Ui.popup_RewardItem.SetUI(receipt, 0, null);
    }

    /// <summary>The receipt of products: item id to count.</summary>
    public void ShowPurchaseItem(Dictionary<int, int> items) => Ui.popup_RewardItem.SetUI(items, 0, null);

    /// <summary>Whether a bought loot box shows what it held.</summary>
    protected virtual bool ReceiptsLootBoxes => true;

    protected virtual Prize PrizeOf(Table_Package_Data content) => new(content.Type, content.ItemValue, content.ItemId);

    /// <summary>What a row paid with gems or coins hands out: its amount of its goods, whatever its group.</summary>
    protected virtual List<Prize> GoodsPrizesOf(Table_Shop_Data row) => [new(row.GoodsType, row.ItemValue, row.ItemId)];

    /// <summary>The receipt once a row paid with gems or coins has been granted.</summary>
    protected virtual void ShowGoodsReceipt(Table_Shop_Data row, List<Prize> prizes) =>
        ShowPurchaseItem(row, row.ItemType, row.GoodsType);

    /// <summary>Whether the row's goods fly from its cell to the counters when it is bought otherwise than as a package.</summary>
    protected abstract bool FliesGoods(Table_Shop_Data row);

    /// <summary>The name under which analytics hears of a store purchase; none when it does not.</summary>
    protected abstract string? PurchaseEventOf(Table_Shop_Data row);

    /// <summary>Whether analytics hears of a store purchase once its grant has answered, rather than as it starts.</summary>
    protected virtual bool ReportsAfterGrant(Table_Shop_Data row) => false;

    /// <summary>The store's sheet may have stopped the game's time.</summary>
    protected abstract void ResumeAfterStore(bool isPaid);

    protected static void FlyToCounter(Prize prize, Node from) => EffectManager.Instance?.EarnGoodsEffect(
        prize.Kind, prize.Amount, from, null, Ui.mainUI.GetGoodsTransform(prize.Kind));

    /// <summary>
    /// Buys the shown row that sells <paramref name="productId"/> with a paid order that nobody took, so that it hands over
    /// what a tap on it would have; false when no row sells it.
    /// </summary>
    /// <param name="trans">Where the goods fly from.</param>
    public bool HandOverPaid(string productId, Node trans)
    {
        if (TableManager.Shop.Rows.FirstOrDefault(row =>
            row is { IsEnabled: true, PriceType: E_Buy_Type.IAP } && row.PurchaseKey == productId) is not { } data)
            return false;

        PayInStore(data, trans);
        return true;
    }

    private void PayInStore(Table_Shop_Data data, Node trans) => IAPManager.Instance.BuyProduct(data.PurchaseKey ?? "", (_, isPaid) =>
    {
        if (isPaid)
        {
            Player.UpdateMission(E_Mission_ID.PurchaseCount, 1);
            var debt = OwedPurchases.Current.Open(IAPManager.Instance.OrderHandedOver, StorePrizesOf(data), data.Index);
            var owed = new OwedRow(data, IsRecorded: false) { Debt = debt };
            if (data.ItemType == E_Shop_Type.Package)
            {
                PackageItems(TableManager.Package.GetPackagesData(data.ItemId), trans, () => Finish(owed, trans),
                    (prize, isStored) => Answer(owed, prize, isStored), owed.Debt);
                Report(data);
            }
            else if (data.ItemType == E_Shop_Type.Item)
            {
                var prize = new Prize(data.GoodsType, data.ItemValue + data.UIItemValue);
                Grant(prize, isStored =>
                {
                    Answer(owed, prize, isStored);
                    if (FliesGoods(data))
                        FlyToCounter(prize with { Amount = data.ItemValue }, trans);
                    Finish(owed, trans);
                    if (ReportsAfterGrant(data))
                        Report(data);
                }, owed.Debt);
                if (!ReportsAfterGrant(data))
                    Report(data);
            }
            else
            {
                Report(data);
            }
        }

        ResumeAfterStore(isPaid);
    });

    private void Report(Table_Shop_Data data)
    {
        if (PurchaseEventOf(data) is not { } name)
            return;

        AnalyticsManager.Log_Analytics(name, new()
        {
            ["product_id"] = data.PurchaseKey ?? "",
            ["item_type"] = $"{data.ItemType}",
            ["reward"] = $"{data.ItemValue}",
            ["price_type"] = $"{data.PriceType}",
        });
    }

    private void PayWithAd(Table_Shop_Data data, Node trans)
    {
        if (ShopBaseLayout.AdCoolDown >= 1)
            return;

        ADManager.Instance.ShowRewardedAd(() =>
        {
            TimeManager.Instance.StartTimerIfNotRunning((int)TimerType.AD_Reward, ConfigData.ADRewardWaitTime);
            var owed = new OwedRow(data, IsRecorded: true, HasReceipt: false);
            var prize = new Prize(data.GoodsType, data.ItemValue);
            Grant(prize, isStored =>
            {
                if (!isStored)
                    Refuse(owed, prize);
            });
            if (FliesGoods(data))
                FlyToCounter(prize, trans);
            if (Node.ActiveInTree)
                Redraw();
        });
    }

    private void PayWithGoods(Table_Shop_Data data, Node trans, E_Goods_Type currency) =>
        Player.UpdateGoods(currency, -data.PriceValue, isPaid =>
        {
            if (!isPaid)
                return;

            var prizes = GoodsPrizesOf(data);
            GrantAll(new OwedRow(data, IsRecorded: true, Prizes: prizes), prizes, trans);
            if (FliesGoods(data))
                prizes.ForEach(prize => FlyToCounter(prize with { Amount = data.ItemValue }, trans));
        });

    /// <summary>Grants again what a paid row still owes.</summary>
    private void Settle(OwedRow owed, Node trans)
    {
        Owed.Remove(owed.Row.Index);
        var prizes = owed.Unpaid.ToList();
        owed.Unpaid.Clear();
        owed.IsRefused = false;
        GrantAll(owed, prizes, trans);
    }

    /// <summary>Grants every prize and finishes the row once all have answered, at once when there are none.</summary>
    private void GrantAll(OwedRow owed, List<Prize> prizes, Node trans)
    {
        var outstanding = prizes.Count;
        foreach (var prize in prizes)
        {
            Grant(prize, isStored =>
            {
                Answer(owed, prize, isStored);
                if (--outstanding == 0)
                    Finish(owed, trans);
            }, owed.Debt);
        }

        if (prizes.Count == 0)
            Finish(owed, trans);
    }

    /// <summary>Keeps a refused grant owed to its row; a store order's debt has settled a stored one with the store.</summary>
    private void Answer(OwedRow owed, Prize prize, bool isStored)
    {
        if (!isStored)
            Refuse(owed, prize);
    }

    /// <summary>Keeps a refused grant owed to its row, with whatever the row already owes.</summary>
    private void Refuse(OwedRow owed, Prize prize)
    {
        owed.IsRefused = true;
        var holder = Owed.GetValueOrDefault(owed.Row.Index) ?? owed;
        holder.Unpaid.Add(prize);
        Owed[owed.Row.Index] = holder;
    }

    /// <summary>
    /// Once its grants have answered, a row shows its receipt and a store purchase is recorded; while the server still refuses
    /// part of it, the row stays owed and neither happens, since the player has not been given all of it yet.
    /// </summary>
    private void Finish(OwedRow owed, Node trans)
    {
        if (!owed.IsRefused)
        {
            if (owed.HasReceipt)
            {
                if (owed.Prizes is { } prizes)
                    ShowGoodsReceipt(owed.Row, prizes);
                else
                    ShowPurchaseItem(owed.Row, owed.Row.ItemType, owed.Row.GoodsType);
            }

            if (!owed.IsRecorded && owed.Debt is { CountsPurchase: true } debt)
                debt.CountPurchase();
            else if (!owed.IsRecorded)
                Player.SavePurchase(owed.Row.Index, 1);
            owed.IsRecorded = true;
        }

        // A shop closed meanwhile stays closed.
        if (Node.ActiveInTree)
            Redraw();
    }

    /// <summary>Rows paid for whose grants have not all been stored, shared by both shops until the game closes.</summary>
    protected internal virtual Dictionary<int, OwedRow> Owed => _owed;

    private readonly Dictionary<int, OwedRow> _owed = [];

    protected internal sealed class OwedRow(Table_Shop_Data row, bool IsRecorded, bool HasReceipt = true, List<Prize>? Prizes = null)
    {
        public Table_Shop_Data Row { get; } = row;

        public bool IsRecorded { get; set; } = IsRecorded;

        public bool HasReceipt { get; } = HasReceipt;

        public List<Prize>? Prizes { get; } = Prizes;

        public List<Prize> Unpaid { get; } = [];

        public bool IsRefused { get; set; }

        /// <summary>For a row bought in the store: what its order owes, kept beside the store's orders.</summary>
        public OwedPurchases.Debt? Debt { get; init; }
    }
}
