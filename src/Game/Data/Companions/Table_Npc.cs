namespace LanternRoad.Data;

/// <summary>The companions.</summary>
public sealed class Table_Npc() : RowTable<Table_Npc_Data>("Npc")
{
    private const int MaxCagedPrice = 5;

    /// <summary>Gray souls that the player may still pick up on the way to the cage.</summary>
    private const int SoulsOnTheWay = 20;

    public static bool IsListed(Table_Npc_Data npc) => npc.IsLock && !string.IsNullOrEmpty(npc.Path);

    public static bool CanBeCaged(Table_Npc_Data npc) =>
        IsListed(npc) && npc.PurchaseValue <= MaxCagedPrice && MiniGameOf(npc) != E_MiniGameType.None;

    public Table_Npc_Data? GetNpc(int id) => Rows.FirstOrDefault(npc => npc.ID == id);

    public int GetTotalProbability() => Rows.Sum(npc => npc.Probablity);

    /// <summary>0 to 100; a companion's copies count as its experience.</summary>
    public float GetPlayerLevelProgress(int npcid) =>
        TableManager.Level.GetExpPercentage(UserData.Instance.GetNpcJumpCount(npcid));

    /// <summary>The companions in play, owned ones first.</summary>
    public List<Table_Npc_Data> GetAllCardNpc() => [.. Rows.Where(IsListed).OrderByDescending(IsOwned)];

    /// <summary>The owned companions, by id, that give this buff in a slot which their level has opened.</summary>
    public Dictionary<int, Table_Npc_Data> GetNpcBuffList(E_Buff_Type type)
    {
        var givers = new Dictionary<int, Table_Npc_Data>();
        foreach (var (id, record) in UserData.Instance.NpcList)
        {
            if (id >= 1 && Find(id) is { } npc
                && GameUtil.npcBuffMap.TryGetValue(npc.NpcType, out var slots)
                && slots.Take(record.JumpLevel + 1).Contains(type))
                givers.TryAdd(npc.ID, npc);
        }
        return givers;
    }

    /// <summary>The owned companions by mini-game.</summary>
    public Dictionary<E_MiniGameType, List<Table_Npc_Data>> GetNpcList() => GetAllCardNpc().Where(IsOwned).Grouped(MiniGameOf);

    /// <summary>Who sits in the cage: one of the dearest mini-game within reach, a stranger if possible. 0 for nobody.</summary>
    public int GetRandNpc()
    {
        (E_MiniGameType Game, int Souls)[] dearestFirst =
        [
            (E_MiniGameType.Pachinko, ConfigData.PachinkoGameCoin - SoulsOnTheWay),
            (E_MiniGameType.DashGame, ConfigData.DashGameCoin - SoulsOnTheWay),
            (E_MiniGameType.JumpGame, ConfigData.JumpGameCoin),
        ];
        return dearestFirst
            .Where(offer => UserData.Instance.HasSoulGoods(E_SoulPoint.Gray, offer.Souls))
            .Select(offer => offer.Game)
            .Append(E_MiniGameType.None)
            .Select(BuildAndPick)
            .FirstOrDefault(id => id != 0);
    }

    /// <summary>The companion summon: nobody twice.</summary>
    public List<Table_Npc_Data> GetLootNpcDatas(int count) => Rows.DrawWeighted(npc => npc.Probablity, count, putBack: false);

    public Table_Npc_Data? GetLootNpcData(int stage) => StrangersOrAll([.. Rows]).DrawByTier(npc => npc.ClassLevel);

    /// <summary>Someone of this mini-game for the cage, or 0. None stands for any mini-game.</summary>
    private int BuildAndPick(E_MiniGameType game)
    {
        // Those of one mini-game stand together, in the order in which each mini-game first comes up.
        List<Table_Npc_Data> candidates = [.. GetAllCardNpc()
            .Where(npc => CanBeCaged(npc) && (game == E_MiniGameType.None || MiniGameOf(npc) == game))
            .GroupBy(MiniGameOf)
            .SelectMany(sameGame => sameGame)];
        return candidates.Count == 0 ? 0 : Dice.Pick(StrangersOrAll(candidates)).ID;
    }

    private static List<Table_Npc_Data> StrangersOrAll(List<Table_Npc_Data> npcs) =>
        npcs.TrueForAll(IsOwned) ? npcs : npcs.FindAll(npc => !IsOwned(npc));

    private static bool IsOwned(Table_Npc_Data npc) => UserData.Instance.HasNpc(npc.ID);

    private static E_MiniGameType MiniGameOf(Table_Npc_Data npc) => GameUtil.GetMiniGameBuff(npc.NpcType);
}
