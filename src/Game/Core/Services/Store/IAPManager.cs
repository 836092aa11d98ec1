using System.Globalization;

namespace LanternRoad.Core.Services;

/// <summary>Sells the shop's real-money products. It only reports the outcome: the caller grants what was bought.</summary>
public sealed class IAPManager : OnDemandService<IAPManager>
{
    private static IAPManager? instance => InstanceSlot<IAPManager>.Value;

    /// <summary>None until the start-up has reached the store.</summary>
    private IStore? storeController;

    private bool isReady;

    /// <summary>The caller waiting for each product being bought.</summary>
    private readonly Dictionary<string, PurchaseSuccessCallback?> purchaseCallbacks = [];

    /// <summary>The products being bought; a second purchase of one is refused meanwhile.</summary>
    private readonly HashSet<string> purchasingLocks = [];

    /// <summary>
    /// The keys ("product:receipt hash") of the orders handed over. A key stays, so that an order which the store gives
    /// again, confirmed or not, is not granted twice.
    /// </summary>
    private readonly HashSet<string> processingOrders = [];

    /// <summary>
    /// Paid orders that nobody was waiting for. Each stays unconfirmed until the next purchase of its product takes it.
    /// </summary>
    private readonly List<StoreOrder> _unclaimedOrders = [];

    /// <summary>
    /// The paid orders that the store gave at its start and nobody was waiting for, kept from a game that stopped before it
    /// handed them over; none until the store is ready, and empty once they are offered to what sells them.
    /// </summary>
    private List<StoreOrder>? _leftAtStart;

    /// <summary>What hands over an order left at the start, by its product, once the store is ready too; else none.</summary>
    private Action<string>? _handOverLeft;

    private Dictionary<string, StoreProduct> _products = [];

    /// <summary>The store's files set aside as unreadable, each with where it now lies, that the player has not been told of.</summary>
    private readonly List<(string File, string Aside)> _untoldSetAside = [];

    public delegate void PurchaseSuccessCallback(string productId, bool success);

    /// <summary>The order whose caller is being told of its success, so that it can keep what the order owes; else none.</summary>
    public StoreOrder? OrderHandedOver { get; private set; }

    private static IStore Store => GamePlatform.Current.Store;

    public bool IsInitialized() => storeController != null && isReady;

    /// <summary>Starts the store in the background; it needs the shop table. After a failure the store stays not ready.</summary>
    public void InitializePurchasing() => Log.Observe(StartStore(), "[IAP] Starting the store");

    private async Task StartStore()
    {
        if (IsInitialized())
            return;

        storeController = Store;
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
            _leftAtStart = [.. _unclaimedOrders];
            HandOverLeftOrders();
        }
        catch (Exception error)
        {
            Log.Warning($"[IAP] The store could not start: {error.Message}");
        }
    }

    public void BuyProduct(string productId, PurchaseSuccessCallback? callback)
    {
        if (!IsInitialized() || purchasingLocks.Contains(productId) || !_products.ContainsKey(productId))
        {
            callback?.Invoke(productId, false);
            return;
        }

        purchasingLocks.Add(productId);
        purchaseCallbacks[productId] = callback;
        if (_unclaimedOrders.Find(order => order.ProductId == productId) is { } paid)
        {
            _unclaimedOrders.Remove(paid);
            HandOver(paid);
        }
        else
        {
            storeController!.Purchase(productId);
        }
    }

    /// <summary>
    /// Hands each paid order that the store's start found and nobody took to <paramref name="handOver"/>, by its product, as
    /// soon as the store is ready; once per start. What sells the product buys it, and so takes the order; an order that
    /// nothing takes stays for the next purchase of its product.
    /// </summary>
    public void HandOverLeftOrders(Action<string> handOver)
    {
        _handOverLeft = handOver;
        HandOverLeftOrders();
    }

    private void HandOverLeftOrders()
    {
        if (_handOverLeft is not { } handOver || _leftAtStart is not { } left)
            return;

        _handOverLeft = null;
        _leftAtStart = [];
        foreach (var order in left.Where(_unclaimedOrders.Contains))
        {
            handOver(order.ProductId);
            if (!_unclaimedOrders.Contains(order))
                Log.Info($"[IAP] The paid order of {order.ProductId} that an earlier run kept and never handed over is handed over now.");
        }
    }

    /// <summary>The text for a buy button, such as "1.99USD"; in the player's language where there is no price.</summary>
    public string GetProductPriceByCountry(string productId) =>
        !IsInitialized() ? GameUtil.GetDes(Texts.StoreUnavailable)
        : _products.TryGetValue(productId, out var product) ? product.PriceText
        : GameUtil.GetDes(Texts.ProductUnavailable);

    /// <summary>
    /// Tells the player in one notice of the store's files that could not be read, and so could not be handed over; from
    /// the lobby on, as soon as one is found.
    /// </summary>
    public void TellOfSetAsideFiles()
    {
        if (_untoldSetAside.Count == 0 || UIManager.Instance is not { } ui)
            return;

        ui.popup_Info.ShowNotice(string.Join("\n", _untoldSetAside.Select(file =>
            GameUtil.SafeFormat(GameUtil.GetDes(Texts.StoreFileSetAside), file.File, Path.GetFileName(file.Aside)))));
        _untoldSetAside.Clear();
    }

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
        Store.FileSetAside += OnFileSetAside;
    }

    private void UnbindEvents()
    {
        Store.PurchasePending -= OnPurchasePending;
        Store.PurchaseFailed -= OnPurchaseFailed;
        Store.Disconnected -= OnDisconnected;
        Store.FileSetAside -= OnFileSetAside;
    }

    private void OnDisconnected() => isReady = false;

    private void OnFileSetAside(string file, string aside)
    {
        _untoldSetAside.Add((file, aside));
        if (SceneChanger.Instance is { IsBootFinished: true })
            TellOfSetAsideFiles();
    }

    private void OnPurchaseFailed(string productId)
    {
        Unlock(productId);
        InvokeAndClearCallback(productId, false);
    }

    private void Unlock(string productId)
    {
        if (!string.IsNullOrEmpty(productId))
            purchasingLocks.Remove(productId);
    }

    private static string OrderKey(StoreOrder order) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1}", order.ProductId, order.Receipt.GetHashCode());

    private void OnPurchasePending(StoreOrder order)
    {
        if (string.IsNullOrEmpty(order.Receipt))
            OnPurchaseFailed(order.ProductId);
        else if (processingOrders.Add(OrderKey(order)))
            HandOver(order);
    }

    // The grant comes first: an order that was confirmed and then not granted would be lost.
    private void HandOver(StoreOrder order)
    {
        if (!purchaseCallbacks.ContainsKey(order.ProductId))
        {
            _unclaimedOrders.Add(order);
            return;
        }

        Unlock(order.ProductId);
        OrderHandedOver = order;
        var isTaken = InvokeAndClearCallback(order.ProductId, true);
        OrderHandedOver = null;
        if (isTaken)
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
