namespace LanternRoad.Core.Services;

/// <summary>Sells the shop's real-money products. It only reports the outcome: the caller grants what was bought.</summary>
public sealed class IAPManager : OnDemandService<IAPManager>
{
    /// <summary>The products being bought; a second purchase of one is refused meanwhile.</summary>
    private readonly Dictionary<string, PurchaseSuccessCallback?> purchaseCallbacks = [];

    /// <summary>
    /// Paid orders that nobody was waiting for. Each stays unconfirmed until the next purchase of its product takes it.
    /// </summary>
    private readonly List<StoreOrder> _unclaimedOrders = [];

    private readonly HashSet<StoreOrder> _seenOrders = [];
    private Dictionary<string, StoreProduct> _products = [];
    private bool isReady;

    public delegate void PurchaseSuccessCallback(string productId, bool success);

    private static IStore Store => GamePlatform.Current.Store;

    public bool IsInitialized() => isReady;

    /// <summary>Starts the store in the background; it needs the shop table. After a failure the store stays not ready.</summary>
    public async void InitializePurchasing()
    {
        if (isReady)
            return;

        BindEvents();
        try
        {
            await Store.Connect();
            if (Catalogue() is not { Count: > 0 } productIds)
                return;

            _products = (await Store.FetchProducts(productIds)).ToDictionary(product => product.Id);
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
        if (!isReady || !_products.ContainsKey(productId) || !purchaseCallbacks.TryAdd(productId, callback))
        {
            callback?.Invoke(productId, false);
        }
        else if (_unclaimedOrders.Find(order => order.ProductId == productId) is { } paid)
        {
            _unclaimedOrders.Remove(paid);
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
        : _products.TryGetValue(productId, out var product) ? FormattableString.Invariant($"{product.Price}{product.Currency}")
        : "Product not available";

    public string GetPurchaseKey(string key) => key;

    protected override void OnDestroy() => UnbindEvents();

    private static List<string> Catalogue() => [.. TableManager.Shop.Rows
        .Where(row => row.PriceType == E_Buy_Type.IAP && !string.IsNullOrWhiteSpace(row.PurchaseKey))
        .Select(row => row.PurchaseKey!)
        .Distinct()];

    private void BindEvents()
    {
        UnbindEvents();
        Store.PurchasePending += OnPurchasePending;
        Store.PurchaseFailed += OnPurchaseFailed;
        Store.Disconnected += OnDisconnected;
    }

    private void UnbindEvents()
    {
        Store.PurchasePending -= OnPurchasePending;
        Store.PurchaseFailed -= OnPurchaseFailed;
        Store.Disconnected -= OnDisconnected;
    }

    private void OnDisconnected() => isReady = false;

    private void OnPurchaseFailed(string productId) => InvokeAndClearCallback(productId, false);

    private void OnPurchasePending(StoreOrder order)
    {
        if (string.IsNullOrEmpty(order.Receipt))
            OnPurchaseFailed(order.ProductId);
        else if (_seenOrders.Add(order))
            HandOver(order);
    }

    // The grant comes first: an order that was confirmed and then not granted would be lost.
    private void HandOver(StoreOrder order)
    {
        if (InvokeAndClearCallback(order.ProductId, true))
            Log.Guard(Store.Confirm, order);
        else
            _unclaimedOrders.Add(order);
    }

    /// <summary>Unlocks the product; true when a caller was waiting and took the outcome without throwing.</summary>
    private bool InvokeAndClearCallback(string productId, bool success)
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
