namespace LanternRoad.Lobby;

/// <summary>
/// What paid store orders still owe. The store keeps it beside its orders from the moment an order is handed over until
/// the server has stored each part, so that a game closed before a failed grant was tried again hands it over at its next
/// start. An order is named by its receipt: one that is owed already is never owed again. Each grant names its order's
/// receipt and its part, and the server makes a part once: one stored in the instant before the game stopped, and so
/// still kept as owed, is answered as done when it is sent again.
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

    /// <summary>Owed grants whose save is on its way, which no other grant may take meanwhile.</summary>
    private readonly HashSet<OwedGrant> _sending = [];

    /// <summary>The receipts of the orders whose shop row's purchase this run has counted (true) or is counting (false).</summary>
    private readonly Dictionary<string, bool> _counts = [];

    /// <summary>Last grants of orders that are forgotten once their order's purchase is counted.</summary>
    private readonly List<OwedGrant> _waitingForCount = [];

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
        var parts = prizes.Where(prize => prize.Amount > 0).Select((prize, part) => new OwedGrant(
            receipt, productId, (int)prize.Kind, prize.Amount, prize.Id, prize.AsExperience, shopRow, part)).ToList();
        var isKept = order is not null && parts.Count > 0;
        if (isKept && !Owed.Exists(grant => grant.Receipt == receipt))
        {
            Owed.AddRange(parts);
            Keep();
        }

        return new Debt(this, receipt, productId, parts) { CountsPurchase = isKept && shopRow > 0 };
    }

    /// <summary>
    /// Hands over what orders of earlier runs still owe, once the start has reached the lobby; what the server refuses stays
    /// owed until the start after. A paid order that a game stopped before it was owed is bought again where it is sold,
    /// once the store is ready too, and is then owed as any other. Once per start.
    /// </summary>
    public void FinishAtStart()
    {
        if (_hasStarted)
            return;

        _hasStarted = true;
        var left = Owed.ToList();
        IAPManager.Instance.TellOfSetAsideFiles();
        IAPManager.Instance.HandOverLeftOrders(HandOverPaid);
        if (left.Count == 0)
            return;

        Log.Info($"Handing over {left.Count} grants that paid orders still owe.");
        var outstanding = left.Count;
        var stored = new List<Prize>();
        foreach (var grant in left)
        {
            var prize = PrizeOf(grant);
            Send(grant, prize, isStored =>
            {
                if (isStored && Settle(grant))
                    stored.Add(prize);
                if (--outstanding == 0 && stored.Count > 0)
                    UIManager.Instance?.popup_ToastMessage.ShowToastMessage(GameUtil.GetDes(Texts.OwedPurchaseHandedOver));
            });
        }
    }

    /// <summary>Buys a product, with a paid order that nobody took, from the offer or the lobby's shop row that sells it.</summary>
    private static void HandOverPaid(string productId)
    {
        if (UIManager.Instance is not { } ui
            || ui.popup_Lobby_Vip.HandOverPaid(productId) || ui.popup_Lobby_AD.HandOverPaid(productId))
            return;

        ui.popup_Lobby._shopUI.HandOverPaid(productId, ui.popup_Lobby._shopButton.Node);
    }

    private void Send(OwedGrant grant, Prize prize, Action<bool> done)
    {
        _sending.Add(grant);
        prize.Grant(isStored =>
        {
            _sending.Remove(grant);
            done(isStored);
        }, new OrderPart(grant.Receipt, grant.Part));
    }

    private static Prize PrizeOf(OwedGrant grant) =>
        new((E_Goods_Type)grant.Kind, grant.Amount, grant.Id) { AsExperience = grant.AsExperience };

    private static bool IsFor(OwedGrant grant, Prize prize) => grant.Kind == (int)prize.Kind && grant.Amount == prize.Amount
        && grant.Id == prize.Id && grant.AsExperience == prize.AsExperience;

    /// <summary>
    /// Takes a stored grant off what is owed; false when it was not owed, or no longer. The last one of an order bought
    /// from a shop row stays owed until the row's purchase is counted too, as the order's last part, so that a game that
    /// stops in between counts it at its next start.
    /// </summary>
    private bool Settle(OwedGrant grant)
    {
        if (!Owed.Contains(grant))
            return false;

        var isLast = !Owed.Exists(other => other != grant && other.Receipt == grant.Receipt);
        if (grant.ShopRow > 0 && isLast && !_counts.GetValueOrDefault(grant.Receipt))
        {
            _sending.Add(grant);
            _waitingForCount.Add(grant);
            CountPurchase(grant.Receipt, grant.ShopRow);
        }
        else
        {
            Forget(grant);
        }
        return true;
    }

    /// <summary>Counts the purchase of an order's shop row once, as the order's part after its grants.</summary>
    private void CountPurchase(string receipt, int shopRow)
    {
        if (!_counts.TryAdd(receipt, false))
            return;

        UserData.Instance.SavePurchase(shopRow, 1, isStored =>
        {
            if (isStored)
                _counts[receipt] = true;
            else
                _counts.Remove(receipt);
            foreach (var grant in _waitingForCount.FindAll(grant => grant.Receipt == receipt))
            {
                _waitingForCount.Remove(grant);
                _sending.Remove(grant);
                if (isStored)
                    Forget(grant);
            }
        }, new OrderPart(receipt, OwedGrant.PurchasePart));
    }

    private void Forget(OwedGrant grant)
    {
        Owed.Remove(grant);
        Keep();
    }

    private List<OwedGrant> ReadOwed()
    {
        try
        {
            // An older version kept no parts: each grant takes its place among its order's, as the file lists them.
            var places = new Dictionary<string, int>();
            return [.. Store.FetchOwed().Select(grant => grant.Part != OwedGrant.Unnumbered ? grant
                : grant with { Part = places[grant.Receipt] = places.GetValueOrDefault(grant.Receipt, -1) + 1 })];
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
    /// <param name="parts">All that the order grants, owed or not.</param>
    public sealed class Debt(OwedPurchases owner, string receipt, string productId, IReadOnlyList<OwedGrant> parts)
    {
        /// <summary>The order is kept owed, so its shop row's purchase is counted through it, as one of its parts.</summary>
        public bool CountsPurchase { get; init; }

        /// <summary>Counts the purchase of the order's shop row, once whoever asks.</summary>
        public void CountPurchase() => owner.CountPurchase(receipt, parts[0].ShopRow);

        /// <summary>Parts of this order that this run has stored.</summary>
        private readonly HashSet<OwedGrant> _stored = [];

        /// <summary>Grants <paramref name="prize"/> as the part of an order that it hands over, and settles that part once stored.</summary>
        public void Grant(Prize prize, Action<bool> done)
        {
            if (Take(prize) is not { } grant)
            {
                prize.Grant(done);
                return;
            }

            owner.Send(grant, prize, isStored =>
            {
                if (isStored)
                {
                    _stored.Add(grant);
                    owner.Settle(grant);
                }
                done(isStored);
            });
        }

        /// <summary>
        /// The part that a grant hands over: an owed one of this order's, or else an equal one of another order of the same
        /// product, since a screen may hand over what two purchases of one row left owed as one; else one of this order's
        /// that is no longer kept as owed.
        /// </summary>
        private OwedGrant? Take(Prize prize)
        {
            bool IsFree(OwedGrant grant) => IsFor(grant, prize) && !owner._sending.Contains(grant) && !_stored.Contains(grant);

            var owed = owner.Owed;
            return owed.Find(grant => grant.Receipt == receipt && IsFree(grant))
                ?? owed.Find(grant => grant.ProductId == productId && IsFree(grant))
                ?? parts.FirstOrDefault(IsFree);
        }
    }
}
