namespace LanternRoad.Core.Player;

// The per-day counters: roulette spins and free draws used.
public sealed partial class UserData
{
    private readonly ActionQueue _dailyGoodsQueue = new();
    private Dictionary<int, int> _userDailyGoodsData = [];

    public int GetDailyGoods(E_DailyGoods type) => _userDailyGoodsData.GetValueOrDefault((int)type);

    /// <summary>Sets a counter to a new total.</summary>
    public void SaveDailyGoods(E_DailyGoods type, int value, Action<bool>? cb = null) => _dailyGoodsQueue.Send(
        "savedailygoods",
        () => FormFields.Of("goods_type", (int)type).With("goods_value", value),
        reply => Report(reply, HandleDailyGoodsResponse(reply), cb));

    public void ResetDailyGoods(Action? cb = null) => _dailyGoodsQueue.Send("resetdailygoods", () => [], reply =>
    {
        HandleDailyGoodsResponse(reply);
        cb?.Invoke();
    });

    /// <summary>
    /// For everyone who runs the daily check: a new day is reported only once, so whoever hears of it must reset.
    /// </summary>
    public void ResetDailyGoodsOnNewDay(bool isNewDay)
    {
        if (isNewDay)
            ResetDailyGoods();
    }

    public bool HandleDailyGoodsResponse(string? jsonData, Result result) =>
        HandleDailyGoodsResponse(new ServerReply(jsonData, result));

    /// <summary>Takes the reply's counters; the old map is emptied first, so counters that cannot be read are all 0.</summary>
    public bool HandleDailyGoodsResponse(ServerReply reply)
    {
        var counters = reply.Applied("UpdatedGoods");
        if (!counters.IsObject)
            return false;

        _userDailyGoodsData.Clear();
        _userDailyGoodsData = counters.As<Dictionary<int, int>>() ?? [];
        return true;
    }
}
