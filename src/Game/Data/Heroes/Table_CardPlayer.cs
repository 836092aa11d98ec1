namespace LanternRoad.Data;

/// <summary>The heroes. A hero may have several rows, in ascending level.</summary>
public sealed class Table_CardPlayer() : RowTable<Table_CardPlayer_Data>("CardPlayer")
{
    /// <summary>Lower instance ids mark an empty gear slot.</summary>
    private const int FirstInstanceId = 2;

    public static bool IsListed(Table_CardPlayer_Data hero) => hero.IsLock && !string.IsNullOrEmpty(hero.Path);

    public Table_CardPlayer_Data? GetPlayerData(int playerid) => RowsOf(playerid).FirstOrDefault();

    /// <summary>The hero's row at the level that <paramref name="count"/> experience reaches, or else its first.</summary>
    public Table_CardPlayer_Data? GetPlayerData(int playerid, int count)
    {
        var level = GetPlayerLevel(playerid, count);
        return RowsOf(playerid).FirstOrDefault(row => row.Level == level) ?? GetPlayerData(playerid);
    }

    public Table_CardPlayer_Data? GetCardPlayerDatas(int id) => GetPlayerData(id);

    public int GetPlayerLevel(int playerid, int cardcount) => RowsOf(playerid).Count(row => row.LevelCount <= cardcount);

    public Table_CardPlayer_Data? GetNextPlayerData(int playerid)
    {
        var level = GetPlayerLevel(playerid, UserData.Instance.GetCardPlayerExp(playerid));
        return RowsOf(playerid).Take(level + 2).LastOrDefault();
    }

    /// <summary>0 to 100.</summary>
    public float GetPlayerLevelProgress(int playerid) =>
        TableManager.Level.GetExpPercentage(UserData.Instance.GetCardPlayerExp(playerid));

    /// <summary>One row for each hero in play.</summary>
    public List<Table_CardPlayer_Data> GetAllCardPlayer() => [.. Rows.Where(IsListed).DistinctBy(row => row.ID)];

    public List<Table_CardPlayer_Data> GetHasCardPlayer() =>
        GetAllCardPlayer().FindAll(row => UserData.Instance.HasCardPlayer(row.ID));

    /// <summary>Ids of random heroes that the player has not found yet.</summary>
    public List<int> GetRandPlayer(int count, int purchasevalue) =>
        GetAllCardPlayer().Select(row => row.ID).Where(id => !UserData.Instance.IsFindCardPlayer(id)).DrawDistinct(count);

    /// <summary>The hero summon; a hero may come more than once.</summary>
    public List<Table_CardPlayer_Data> GetLootCardPlayerDatas(int count) =>
        Rows.DrawWeighted(row => row.Probablity, count, putBack: true);

    public Table_CardPlayer_Data? GetLootCardPlayerDatas() =>
        Rows.Where(row => !UserData.Instance.IsFindCardPlayer(row.ID)).ToList().DrawByTier(row => row.Tier);

    public int GetTotalProbability() => Rows.Sum(row => row.Probablity);

    public List<Table_CardPlayer_Data> GetAllLootItemList() => [.. Rows.Where(row => row.Level == 0)];

    /// <summary>The gear that a hero wears, each piece with its tool level.</summary>
    public Dictionary<Table_Equipments_Data, int> EquipmentList(int playerid)
    {
        var player = UserData.Instance;
        var worn = new Dictionary<Table_Equipments_Data, int>();
        if (!player.CardPlayerList.TryGetValue(playerid, out var hero) || hero.Equip == null)
            return worn;

        foreach (var instanceId in hero.Equip.Values)
        {
            if (instanceId >= FirstInstanceId
                && player.CardEpuipmentsList.TryGetValue(instanceId, out var index)
                && TableManager.Equipments.Find(index) is { } gear)
                worn[gear] = player.GetEquipmentsToolLevel(gear.OriginIndex);
        }
        return worn;
    }

    private IEnumerable<Table_CardPlayer_Data> RowsOf(int playerId) => Rows.Where(row => row.ID == playerId);
}
