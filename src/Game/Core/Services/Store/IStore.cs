namespace LanternRoad.Core.Services;

/// <summary>A store of consumable products. It raises its events on the main thread; a task that faults means failure.</summary>
public interface IStore
{
    /// <summary>An order is paid and waits for <see cref="Confirm"/>.</summary>
    event Action<StoreOrder>? PurchasePending;

    /// <summary>A purchase of this product failed or was cancelled.</summary>
    event Action<string>? PurchaseFailed;

    event Action? Disconnected;

    /// <summary>
    /// One of the store's files could not be read, so what it held cannot be handed over; it was set aside beside itself,
    /// and the store goes on without it. Given the file and where it now lies.
    /// </summary>
    event Action<string, string>? FileSetAside;

    Task Connect();

    /// <summary>Those of the given products that the store sells.</summary>
    Task<IReadOnlyList<StoreProduct>> FetchProducts(IReadOnlyList<string> productIds);

    /// <summary>The orders that were paid and never confirmed, in earlier runs too.</summary>
    Task<IReadOnlyList<StoreOrder>> FetchPurchases();

    void Purchase(string productId);

    /// <summary>Tells the store that the goods were handed over.</summary>
    void Confirm(StoreOrder order);

    /// <summary>
    /// What confirmed orders still owe, as last kept, in earlier runs too. An unconfirmed order that this names is not
    /// fetched again, so that it is handed over once.
    /// </summary>
    IReadOnlyList<OwedGrant> FetchOwed();

    /// <summary>Keeps what confirmed orders still owe in place of what was kept before; throws when it cannot.</summary>
    void KeepOwed(IReadOnlyList<OwedGrant> owed);
}

/// <summary>A product and its price in the player's currency, named by ISO code.</summary>
public sealed record StoreProduct(string Id, decimal Price, string Currency)
{
    /// <summary>The price as a buy button gives it: the amount, then the code with no space, such as "1.99USD".</summary>
    public string PriceText => FormattableString.Invariant($"{Price}{Currency}");
}

/// <summary>A paid order.</summary>
public sealed record StoreOrder(string ProductId, string Receipt);

/// <summary>One thing that a paid order still owes the player: a kind of goods, how many, and which hero, companion or product.</summary>
/// <param name="Receipt">The order's receipt, which names it.</param>
/// <param name="ShopRow">The shop row whose purchase is counted once the order owes nothing more; 0 for none.</param>
/// <param name="Part">The grant's place among its order's grants, which the server knows it by; files of older versions
/// have none (<see cref="Unnumbered"/>).</param>
public sealed record OwedGrant(string Receipt, string ProductId, int Kind, int Amount, int Id = 0, bool AsExperience = false,
    int ShopRow = 0, int Part = OwedGrant.Unnumbered)
{
    public const int Unnumbered = -1;

    /// <summary>The part of an order, after all its grants, that counts the purchase of its shop row.</summary>
    public const int PurchasePart = int.MaxValue;
}
