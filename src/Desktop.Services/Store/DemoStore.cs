namespace LanternRoad.Desktop.Services;

/// <summary>
/// A store that sells the shop table's products for no money. Unconfirmed orders are kept in a file, and what confirmed
/// ones still owe in another beside it. Either file, found damaged, is set aside and the store goes on without it.
/// </summary>
public sealed class DemoStore : IStore
{
    public const string OwedFileName = "owed.json";

    private const string Currency = "USD";

    /// <summary>The shop table prices real-money rows in cents.</summary>
    private const decimal Cent = 0.01m;

    private readonly JsonFile<List<StoreOrder>> _unconfirmed;
    private readonly JsonFile<List<OwedGrant>> _owed;

    public DemoStore(string path)
    {
        _unconfirmed = new(path, OnSetAside);
        _owed = new(Path.Combine(Path.GetDirectoryName(path)!, OwedFileName), OnSetAside);
    }

    public event Action<StoreOrder>? PurchasePending;
    public event Action<string>? PurchaseFailed;
    public event Action? Disconnected;
    public event Action<string, string>? FileSetAside;

    /// <summary>The purchase that is being asked about, if any.</summary>
    public PurchaseDialog? Dialog { get; private set; }

    public Task Connect() => Task.CompletedTask;

    public void Disconnect() => Disconnected?.Invoke();

    public Task<IReadOnlyList<StoreProduct>> FetchProducts(IReadOnlyList<string> productIds) =>
        Task.FromResult<IReadOnlyList<StoreProduct>>([.. productIds.Select(RowOf).OfType<Table_Shop_Data>().Select(ProductOf)]);

    // An order that was kept owed and then could not be confirmed is owed already: it is confirmed now, not fetched.
    public Task<IReadOnlyList<StoreOrder>> FetchPurchases()
    {
        var owed = FetchOwed().Select(grant => grant.Receipt).ToHashSet();
        var orders = _unconfirmed.Read() ?? [];
        foreach (var order in orders.Where(order => owed.Contains(order.Receipt)))
            Log.Guard(Confirm, order);
        return Task.FromResult<IReadOnlyList<StoreOrder>>([.. orders.Where(order => !owed.Contains(order.Receipt))]);
    }

    public void Purchase(string productId)
    {
        if (Dialog == null && RowOf(productId) is { } row)
            Dialog = Overlay.Show(new PurchaseDialog(row, ProductOf(row), isAccepted => OnAnswered(productId, isAccepted)));
        else
            PurchaseFailed?.Invoke(productId);
    }

    public void Confirm(StoreOrder order) => _unconfirmed.Write([.. (_unconfirmed.Read() ?? []).Where(open => open != order)]);

    public IReadOnlyList<OwedGrant> FetchOwed() => _owed.Read() ?? [];

    // Nothing owed is no file: a removal needs no room, so the last grant is settled on a full disk too.
    public void KeepOwed(IReadOnlyList<OwedGrant> owed)
    {
        if (owed.Count == 0)
            _owed.Delete();
        else
            _owed.Write([.. owed]);
    }

    private void OnSetAside(string file, string aside)
    {
        Log.Warning($"The store's file {file} could not be read, so what it held cannot be handed over. It was set aside as {aside}.");
        FileSetAside?.Invoke(file, aside);
    }

    private static Table_Shop_Data? RowOf(string productId) =>
        TableManager.Shop.Rows.FirstOrDefault(row => row.PriceType == E_Buy_Type.IAP && row.PurchaseKey == productId);

    private static StoreProduct ProductOf(Table_Shop_Data row) => new(row.PurchaseKey!, row.PriceValue * Cent, Currency);

    private void OnAnswered(string productId, bool isAccepted)
    {
        Dialog = null;
        var order = new StoreOrder(productId, Receipt: Guid.NewGuid().ToString("N"));
        if (isAccepted && TryKeep(order))
            PurchasePending?.Invoke(order);
        else
            PurchaseFailed?.Invoke(productId);
    }

    private bool TryKeep(StoreOrder order)
    {
        try
        {
            _unconfirmed.Write([.. _unconfirmed.Read() ?? [], order]);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The order could not be stored: {error.Message}");
            return false;
        }
    }
}
