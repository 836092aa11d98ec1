namespace LanternRoad.Core.Services;

/// <summary>Sells the shop's real-money products. It only reports the outcome: the caller grants what was bought.</summary>
public sealed class IAPManager : OnDemandService<IAPManager>
{
    /// <summary>The products being bought; a second purchase of one is refused meanwhile.</summary>
    readonly Dictionary<string, PurchaseSuccessCallback?> purchaseCallbacks = [];

    /// <summary>Paid orders that nobody was waiting for. Each stays unconfirmed until the next purchase of its product takes it.</summary>
    readonly List<StoreOrder> unclaimedOrders = [];

    readonly HashSet<StoreOrder> seenOrders = [];
    Dictionary<string, StoreProduct> products = [];
    bool isReady;

    public delegate void PurchaseSuccessCallback(string productId, bool success);

    static IStore Store => GamePlatform.Current.Store;

    public bool IsInitialized() => isReady;

    /// <summary>Starts the store in the background; it needs the shop table. After a failure the store stays not ready.</summary>
    public async void InitializePurchasing()
    {
        if (isReady)
            return;

        UnbindEvents();
        Store.PurchasePending += OnPurchasePending;
        Store.PurchaseFailed += OnPurchaseFailed;
        Store.Disconnected += OnDisconnected;
        try
        {
            await Store.Connect();
            if (Catalogue() is not { Count: > 0 } productIds)
                return;

            products = (await Store.FetchProducts(productIds)).ToDictionary(product => product.Id);
            foreach (var order in await Store.FetchPurchases())
                OnPurchasePending(order);
            isReady = true;
        }
        catch (Exception error)
        {
            Log.Warning($"[IAP] The store could not start: {error.Message}");
        }
    }

    public void BuyProduct(string productId, PurchaseSuccessCallback? callback)
    {
        if (!isReady || !products.ContainsKey(productId) || !purchaseCallbacks.TryAdd(productId, callback))
        {
            callback?.Invoke(productId, false);
        }
        else if (unclaimedOrders.Find(order => order.ProductId == productId) is { } paid)
        {
            unclaimedOrders.Remove(paid);
            HandOver(paid);
        }
        else
        {
            Store.Purchase(productId);
        }
    }

    /// <summary>The text for a buy button, such as "1.99USD".</summary>
    public string GetProductPriceByCountry(string productId) =>
        !isReady ? "IAP not initialized"
        : products.TryGetValue(productId, out var product) ? FormattableString.Invariant($"{product.Price}{product.Currency}")
        : "Product not available";

    public string GetPurchaseKey(string key) => key;

    protected override void OnDestroy() => UnbindEvents();

    static List<string> Catalogue() => [.. TableManager.Shop.mapTable.Values
        .Where(row => row.PriceType == E_Buy_Type.IAP && !string.IsNullOrWhiteSpace(row.PurchaseKey))
        .Select(row => row.PurchaseKey!)
        .Distinct()];

    void UnbindEvents()
    {
        Store.PurchasePending -= OnPurchasePending;
        Store.PurchaseFailed -= OnPurchaseFailed;
        Store.Disconnected -= OnDisconnected;
    }

    void OnDisconnected() => isReady = false;

    void OnPurchaseFailed(string productId) => InvokeAndClearCallback(productId, false);

    void OnPurchasePending(StoreOrder order)
    {
        if (string.IsNullOrEmpty(order.Receipt))
            OnPurchaseFailed(order.ProductId);
        else if (seenOrders.Add(order))
            HandOver(order);
    }

    // The grant comes first: an order that was confirmed and then not granted would be lost.
    void HandOver(StoreOrder order)
    {
        if (InvokeAndClearCallback(order.ProductId, true))
            Log.Guard(Store.Confirm, order);
        else
            unclaimedOrders.Add(order);
    }

    /// <summary>Unlocks the product; true when a caller was waiting and took the outcome without throwing.</summary>
    bool InvokeAndClearCallback(string productId, bool success)
    {
        if (!purchaseCallbacks.Remove(productId, out var callback) || callback == null)
            return false;

        try
        {
            callback(productId, success);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }
}
