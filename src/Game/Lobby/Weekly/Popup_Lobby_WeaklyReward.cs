namespace LanternRoad.Lobby;

/// <summary>The login calendar. Opening it is what asks the server whether a new day has begun.</summary>
public sealed partial class Popup_Lobby_WeaklyReward : LobbyPopup
{
    private const int DaysInWeek = 7;

    private static Dictionary<int, Table_WeaklyReward_Data>? _rewardByDay;
    private static List<Table_WeaklyReward_Data>? _day7Sequence;

    /// <summary>The kinds that are granted as plain goods; heroes and companions come as themselves.</summary>
    private static readonly E_Goods_Type[] _simpleGoods =
    [
        E_Goods_Type.Gem, E_Goods_Type.Coin, E_Goods_Type.Energy, E_Goods_Type.TicketNpc, E_Goods_Type.TicketWeapon,
        E_Goods_Type.TicketHero,
    ];

    public List<WeaklyLayout_Sub> weaklyLayouts = null!;

    private ResetCountdown _countdown = null!;

    /// <summary>The running count of login days, from 1.</summary>
    private int _rawDay = 1;

    /// <summary>
    /// The count the server answered after a claim, and the loaded count it followed: the model keeps the loaded count, so
    /// a second new day within one run of the app reads this one.
    /// </summary>
    private (int Loaded, int Answered) _claimed = (-1, -1);

    /// <summary>The day of the week, 1 to 7.</summary>
    private int _rewardDay => (_rawDay - 1) % DaysInWeek + 1;

    /// <summary>Whether the last opening found a new day with a reward.</summary>
    private bool _rewardAble;

    private Table_WeaklyReward_Data? _todayData;

    public static void EnsureCache()
    {
        if (_rewardByDay != null && _day7Sequence != null)
            return;

        var byDay = TableManager.WeaklyReward.Rows.OrderBy(row => row.Index).ToLookup(row => row.Day);
        _day7Sequence = [.. byDay[DaysInWeek]];
        _rewardByDay = byDay.Where(day => day.Key != DaysInWeek).ToDictionary(day => day.Key, day => day.Last());
    }

    public static void InvalidateCache() => (_rewardByDay, _day7Sequence) = (null, null);

    /// <summary>The reward of a running day. The seventh day's changes from week to week.</summary>
    public static Table_WeaklyReward_Data? GetWeeklyRewardFor(int rawDay, bool forceDay7 = false)
    {
        EnsureCache();
        var (week, weekday) = Math.DivRem(Math.Max(rawDay, 1) - 1, DaysInWeek);
        if (!forceDay7 && weekday + 1 < DaysInWeek)
            return _rewardByDay!.GetValueOrDefault(weekday + 1);

        return _day7Sequence!.Count > 0 ? _day7Sequence[week % _day7Sequence.Count] : null;
    }

    /// <param name="onDayChecked">Learns whether a new day has begun.</param>
    public void SetUI(Action<bool>? onDayChecked = null)
    {
        ShowInFront();
        _countdown.Restart();
        _rawDay = Math.Max(_claimed.Loaded == Player.RewardDay ? _claimed.Answered : Player.RewardDay, 1);
        UpdateUI();

        Player.UpdateTime(isNewDay =>
        {
            onDayChecked?.Invoke(isNewDay);
            _todayData = isNewDay ? GetWeeklyRewardFor(_rawDay) : null;
            _rewardAble = _todayData != null;

            // The day is used up by now, so it is paid even if the new count could not be stored.
            if (_todayData is { } today)
                Player.SaveRewardDay(day =>
                {
                    if (day > 0)
                        _claimed = (Player.RewardDay, day);
                    GrantReward(today);
                });
        });
    }

    public void UpdateUI()
    {
        for (var day = 1; day <= weaklyLayouts.Count; day++)
        {
            var row = day < DaysInWeek ? GetWeeklyRewardFor(day) : GetWeeklyRewardFor(_rawDay, forceDay7: true);
            weaklyLayouts[day - 1].Set(day, _rewardDay, row);
        }
    }

    /// <summary>Grants the day's reward and, once it is stored, shows its receipt.</summary>
    public static void GrantReward(Table_WeaklyReward_Data row)
    {
        var prize = PrizeOf(row);
        if (prize is { CanBeGranted: true } granted)
            granted.Grant(isStored =>
            {
                if (isStored)
                    ShowRewardPopup(row);
            });
    }

    public static void ShowRewardPopup(Table_WeaklyReward_Data row)
    {
        if (PrizeOf(row) is { } prize)
            Prize.ShowReceipt(prize);
    }

    // Other kinds grant nothing.
    private static Prize? PrizeOf(Table_WeaklyReward_Data row) => row.Reward_Type switch
    {
        E_Goods_Type.Card or E_Goods_Type.CardNpc => new Prize(row.Reward_Type, 1, Id: row.RewardCount) { AsExperience = true },
        var kind when _simpleGoods.Contains(kind) => new Prize(kind, row.RewardCount),
        _ => null,
    };
}
