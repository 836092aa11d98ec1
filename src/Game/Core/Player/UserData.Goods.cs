namespace LanternRoad.Core.Player;

// Currencies, tickets and flags. A balance changes only when the server's reply brings it.
public sealed partial class UserData
{
    private readonly ActionQueue _goodsQueue = new();
    private readonly List<(E_Goods_Type Type, BigInteger Change)> _unconfirmedChanges = [];
    private readonly Dictionary<E_Goods_Type, Action<BigInteger>?> _goodsChangeCallbacks = [];
    private Dictionary<int, BigInteger> _userGoodsData = [];

    /// <summary>The balance that the server has confirmed.</summary>
    public BigInteger GetGoods(E_Goods_Type type) => GetGoods((int)type);

    public BigInteger GetGoods(int type) => _userGoodsData.GetValueOrDefault(type);

    /// <summary>Whether the amount can be spent now; what is already being spent does not count.</summary>
    public bool HasGoods(int goods, E_Goods_Type type) => Spendable(type) >= goods;

    /// <summary>
    /// Spends or gains. Returns whether the change goes to the server; the callback says whether it was stored.
    /// </summary>
    /// <param name="type">Any kind but products, which have a map of their own.</param>
    /// <param name="value">The signed change. Nothing, or a gain at the cap, answers false.</param>
    /// <param name="resultcb">Runs before the kind's change callbacks.</param>
    /// <param name="isCheckMax">Stop a gain at <see cref="GameConfig.MaxGoodsValue"/>.</param>
    /// <param name="isBackground">The player did not ask for this change, so a failed save shows no toast.</param>
    /// <param name="order">The part of a store order that a gain hands over, so that the server makes it once.</param>
    public bool UpdateGoods(E_Goods_Type type, BigInteger value, Action<bool>? resultcb = null, bool isCheckMax = true,
        bool isBackground = false, OrderPart? order = null)
    {
        BigInteger Apply(BigInteger balance) =>
            isCheckMax && value >= 0 ? BigInteger.Min(balance + value, GameConfig.MaxGoodsValue) : balance + value;

        var expected = Balance(type, countGains: true);
        var changesNothing = type == E_Goods_Type.ProductItem || Apply(expected) == expected;
        if (changesNothing || (value < 0 && !CanPay(type, Spendable(type), -value)))
        {
            resultcb?.Invoke(false);
            return false;
        }

        _unconfirmedChanges.Add((type, value));
        SendGoods(type, () => Apply(GetGoods(type)), isBackground, isSaved =>
        {
            _unconfirmedChanges.Remove((type, value));
            resultcb?.Invoke(isSaved);
        }, order);
        return true;
    }

    /// <summary>Sets a balance outright.</summary>
    public void SaveGoods(E_Goods_Type type, BigInteger value, Action<bool>? cb = null) =>
        SendGoods(type, () => value, false, cb);

    public void SaveGoods(int type, BigInteger value, Action<bool>? cb = null) => SaveGoods((E_Goods_Type)type, value, cb);

    public bool HandleGoodsResponse(string? jsonData, Result result) => HandleGoodsResponse(new ServerReply(jsonData, result));

    /// <summary>Replaces all balances by the reply's; false, with nothing changed, when it has none.</summary>
    public bool HandleGoodsResponse(ServerReply reply)
    {
        if (reply.Applied("UpdatedGoods").As<Dictionary<int, BigInteger>>() is not { } balances)
            return false;

        _userGoodsData = balances;
        return true;
    }

    /// <summary>The callback runs after every save of the kind, stored or not, with the total that was sent.</summary>
    public void RegisterGoodsChangeCallback(E_Goods_Type goodsType, Action<BigInteger> callback) =>
        _goodsChangeCallbacks[goodsType] = _goodsChangeCallbacks.GetValueOrDefault(goodsType) + callback;

    public void RegisterAllGoodsChangeCallbacks(Action<E_Goods_Type, BigInteger> callback)
    {
        foreach (var type in Enum.GetValues<E_Goods_Type>())
            RegisterGoodsChangeCallback(type, value => callback(type, value));
    }

    private void SendGoods(
        E_Goods_Type type, Func<BigInteger> computeTotal, bool isBackground, Action<bool>? cb, OrderPart? order = null)
    {
        BigInteger total = default;
        _goodsQueue.Send("savegoods", () => OrderPart.Named(Build(), order), reply =>
        {
            var isSaved = HandleGoodsResponse(reply);
            if (!isSaved && !isBackground)
                ToastSaveFailed(reply);
            cb?.Invoke(isSaved);
            _goodsChangeCallbacks.GetValueOrDefault(type)?.Invoke(reply.WasHandedOverBefore ? GetGoods(type) : total);
        });

        // A reply that came in meanwhile may have shown the balance to be lower than it was thought to be.
        FormFields? Build()
        {
            total = computeTotal();
            return CanPay(type, total, 0) ? FormFields.Of("goods_type", (int)type).With("goods_value", total) : Drop(cb, false);
        }
    }

    private BigInteger Spendable(E_Goods_Type type) => BigInteger.Max(0, Balance(type, countGains: false));

    private BigInteger Balance(E_Goods_Type type, bool countGains)
    {
        var balance = GetGoods(type);
        foreach (var (kind, change) in _unconfirmedChanges)
        {
            if (kind == type && (countGains || change < 0))
                balance += change;
        }

        return balance;
    }

    private static bool CanPay(E_Goods_Type type, BigInteger balance, BigInteger price)
    {
        if (balance < price)
            Toast(GameUtil.SafeFormat(GameUtil.GetDes(Texts.NotEnoughGoods), GameUtil.GetDesc(type)));
        return balance >= price;
    }
}
