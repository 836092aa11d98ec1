namespace LanternRoad.Core.Player;

// What lives in memory only: souls, the fight counters, the companions' active buffs and the heroes' combat stats.
public sealed partial class UserData
{
    private readonly Dictionary<E_SoulPoint, int> _userSoulPoint = [];
    private readonly Dictionary<int, PlayerStats> _playerStats = [];

    private int _expPoint;

    /// <summary>Experience from the enemies defeated since <see cref="ClearExpPoint"/>.</summary>
    public int GetExp { get => _expPoint; private set => _expPoint = value; }

    private int _clearMonster;

    /// <summary>Enemies defeated since <see cref="ClearExpPoint"/>.</summary>
    public int GetClearMonstger { get => _clearMonster; private set => _clearMonster = value; }

    private Dictionary<int, List<E_Buff_Type>>? _npcBuffList = [];

    /// <summary>Companion to the buff kinds that it has active; none after a clear until the next buff is added.</summary>
    public Dictionary<int, List<E_Buff_Type>>? NpcBuffList { get => _npcBuffList; private set => _npcBuffList = value; }

    public int GetSoulGoods(E_SoulPoint type) => _userSoulPoint.GetValueOrDefault(type);

    public bool HasSoulGoods(E_SoulPoint type, int count) => GetSoulGoods(type) >= count;

    /// <summary>
    /// Gains or spends souls; false, without a message, when there are too few. Companions add to every gray gain.
    /// </summary>
    public bool UpdateSoulGoods(E_SoulPoint type, int delta, Action<bool>? result = null)
    {
        if (type == E_SoulPoint.Gray && delta > 0 && NpcManager.Instance.Exists())
            delta = SaturatingSum(delta, (int)NpcManager.Instance.GetAllBuff(E_Buff_Type.AddMoney));

        var total = SaturatingSum(GetSoulGoods(type), delta);
        if (total >= 0)
            SetSoulGoods(type, total);
        result?.Invoke(total >= 0);
        return total >= 0;
    }

    public void ResetSoulGoods(E_SoulPoint type) => SetSoulGoods(type, 0);

    /// <summary>Counts one defeated enemy and its experience.</summary>
    public void AddExpPoint(int value)
    {
        GetExp = SaturatingSum(GetExp, value);
        GetClearMonstger++;
    }

    public void ClearExpPoint() => GetExp = GetClearMonstger = 0;

    /// <summary>Companions without a mini-game start with all their buffs; the others earn theirs during runs.</summary>
    public void SetNpcBuff()
    {
        NpcBuffList?.Clear();
        foreach (var npc in NpcList.Values)
        {
            if (TableManager.Npc.Find(npc.Id) is not { } row || GameUtil.GetMiniGameBuff(row.NpcType) != E_MiniGameType.None)
                continue;

            foreach (var buff in GameUtil.npcBuffMap.GetValueOrDefault(row.NpcType) ?? [])
                AddNpcBuff(npc.Id, buff);
        }
    }

    public void AddNpcBuff(int npcid, E_Buff_Type buff)
    {
        NpcBuffList ??= [];
        NpcBuffList.TryAdd(npcid, []);
        if (!IsActiveNpcBuff(npcid, buff))
            NpcBuffList[npcid].Add(buff);
    }

    public bool IsActiveNpcBuff(int npcid, E_Buff_Type buff) =>
        NpcBuffList?.TryGetValue(npcid, out var buffs) == true && buffs.Contains(buff);

    public void ClearNpcBuffList()
    {
        NpcBuffList?.Clear();
        NpcBuffList = null;
    }

    /// <summary>Refills the stats of the party: its owned heroes only, or every seat's value.</summary>
    public void SetPlayerStats(bool filter)
    {
        foreach (var id in filter ? GetFiltertPlayerCardEquips() : GetNonFilterPlayerCardEquips())
            SetPlayerStats(id);
    }

    /// <summary>Builds a hero's stats, or refills the ones it has.</summary>
    public void SetPlayerStats(int cid)
    {
        var stats = GetPlayerStats(cid) ?? new PlayerStats();
        stats.SetStats(cid);
        _playerStats[cid] = stats;
    }

    public bool AddPlayerStats(int cid)
    {
        SetPlayerStats(cid);
        return true;
    }

    public PlayerStats? GetPlayerStats(int id) => _playerStats.GetValueOrDefault(id);

    /// <summary>The hero of the highest tier among all whose stats were ever built.</summary>
    public PlayerStats? GetPlayerStats() =>
        _playerStats.Values.Where(stats => stats.CardPlayer_Data != null).MaxBy(stats => stats.CardPlayer_Data!.Tier);

    public Dictionary<int, PlayerStats> GetPlayerAllStats() => _playerStats;

    private void SetSoulGoods(E_SoulPoint type, int count)
    {
        _userSoulPoint[type] = count;
        UIManager.Instance?.mainUI.OnUpdateSouls();
    }
}
