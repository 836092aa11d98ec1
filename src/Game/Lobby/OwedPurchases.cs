namespace LanternRoad.Lobby;

/// <summary>
/// What paid store orders still owe. The store keeps it beside its orders from the moment an order is handed over until
/// the server has stored each part, so that a game closed before a failed grant was tried again hands it over at its next
/// start. Each part is settled once, and an order is named by its receipt: one that is owed already is never owed again.
/// </summary>
public sealed class OwedPurchases
{
    /// <summary>What is owed, as the store last kept it and as this run has changed it since.</summary>
    private List<OwedGrant>? _owed;

    /// <summary>The file of what is owed could not be read; it is left as it stands, and nothing is written over it.</summary>
    private bool _isUnreadable;

    /// <summary>The last change could not be kept; the next one keeps it too.</summary>
    private bool _isUnkept;

    private bool _hasStarted;

    public static OwedPurchases Current => Runtime.Current.Service<OwedPurchases>();

    private static IStore Store => GamePlatform.Current.Store;

    private List<OwedGrant> Owed => _owed ??= ReadOwed();

    /// <summary>
    /// Keeps all that <paramref name="order"/> holds as owed, before the order is confirmed and its grants are sent. An order
    /// that is owed already keeps what it owes, so that an order handed over twice is granted once.
    /// </summary>
    /// <param name="order">The order being handed over; none gives a debt that is not kept.</param>
    /// <param name="shopRow">The shop row whose purchase is counted once all is handed over; 0 for none.</param>
    public Debt Open(StoreOrder? order, IEnumerable<Prize> prizes, int shopRow = 0)
    {
        var receipt = order?.Receipt ?? Guid.NewGuid().ToString("N");
        var productId = order?.ProductId ?? "";
        if (order is not null && !Owed.Exists(grant => grant.Receipt == receipt))
        {
            var grants = prizes.Where(prize => prize.Amount > 0).Select(prize => new OwedGrant(
                receipt, productId, (int)prize.Kind, prize.Amount, prize.Id, prize.AsExperience, shopRow)).ToList();
            if (grants.Count > 0)
            {
                Owed.AddRange(grants);
                Keep();
            }
        }

        return new Debt(this, receipt, productId);
    }

    /// <summary>
    /// Hands over what orders of earlier runs still owe, once the start has reached the lobby; what the server refuses stays
    /// owed until the start after. Once per start.
    /// </summary>
    public void FinishAtStart()
    {
        if (_hasStarted)
            return;

        _hasStarted = true;
        var left = Owed.ToList();
        if (left.Count == 0)
            return;

        Log.Info($"Handing over {left.Count} grants that paid orders still owe.");
        var outstanding = left.Count;
        var stored = new List<Prize>();
        foreach (var grant in left)
        {
            var prize = PrizeOf(grant);
            prize.Grant(isStored =>
            {
                if (isStored && Settle(grant, countsPurchase: true))
                    stored.Add(prize);
                if (--outstanding == 0 && stored.Count > 0)
                    UIManager.Instance?.popup_ToastMessage.ShowToastMessage(GameUtil.GetDes(Texts.OwedPurchaseHandedOver));
            });
        }
    }

    private static Prize PrizeOf(OwedGrant grant) =>
        new((E_Goods_Type)grant.Kind, grant.Amount, grant.Id) { AsExperience = grant.AsExperience };

    private static bool IsFor(OwedGrant grant, Prize prize) => grant.Kind == (int)prize.Kind && grant.Amount == prize.Amount
        && grant.Id == prize.Id && grant.AsExperience == prize.AsExperience;

    /// <summary>Takes a stored grant off what is owed; false when it was not owed, or no longer.</summary>
    /// <param name="countsPurchase">Count the shop row's purchase once its order owes nothing more, as its shop would have.</param>
    private bool Settle(OwedGrant grant, bool countsPurchase = false)
    {
        if (!Owed.Remove(grant))
            return false;

        if (countsPurchase && grant.ShopRow > 0 && !Owed.Exists(other => other.Receipt == grant.Receipt))
            UserData.Instance.SavePurchase(grant.ShopRow, 1);
        Keep();
        return true;
    }

    private List<OwedGrant> ReadOwed()
    {
        try
        {
            return [.. Store.FetchOwed()];
        }
        catch (Exception error)
        {
            _isUnreadable = true;
            Log.Warning($"What paid orders still owe cannot be read, and is left as it stands: {error.Message}");
            return [];
        }
    }

    private void Keep()
    {
        if (_isUnreadable)
            return;

        try
        {
            Store.KeepOwed(Owed);
            _isUnkept = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_isUnkept)
                Log.Warning($"What paid orders still owe could not be kept, and is tried again at its next change: {error.Message}");
            _isUnkept = true;
        }
    }

    /// <summary>What one order owes.</summary>
    public sealed class Debt(OwedPurchases owner, string receipt, string productId)
    {
        /// <summary>
        /// Takes a grant that the server stored off what is owed: one of this order's, or else an equal one of another order
        /// of the same product, since a screen may hand over what two purchases of one row left owed as one.
        /// </summary>
        public void Paid(Prize prize)
        {
            var owed = owner.Owed;
            var grant = owed.Find(grant => grant.Receipt == receipt && IsFor(grant, prize))
                ?? owed.Find(grant => grant.ProductId == productId && IsFor(grant, prize));
            if (grant is not null)
                owner.Settle(grant);
        }
    }
}
