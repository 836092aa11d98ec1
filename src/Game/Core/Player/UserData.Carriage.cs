namespace LanternRoad.Core.Player;

// The companion party, and the order in which companions take the carriage's seats.
public sealed partial class UserData
{
    /// <summary>Companion to the same companion; a negative value is a free entry.</summary>
    private Dictionary<int, int> cardNpcEquipList = [];

    public int GetTotalNpcCount() => cardNpcEquipList.Count;

    public bool CheckNpcEquip(int cardindex) => cardNpcEquipList.ContainsValue(cardindex);

    public bool IsEquipNpc(int npcid) => cardNpcEquipList.ContainsKey(npcid);

    public bool AddNpcCardEquipList(int cardId)
    {
        if (GetTotalNpcCount() >= GameConfig.StartNpcCount)
        {
            Toast(Texts.CannotContinue);
            return false;
        }

        if (CheckNpcEquip(cardId) || cardNpcEquipList.GetValueOrDefault(cardId, -1) >= 0)
            return false;

        cardNpcEquipList[cardId] = cardId;
        SaveCardsData();
        AnnouncePartyChange(cardId);
        return true;
    }

    public bool RemoveNpcCardEquipList(int cardId)
    {
        if (cardId == ConfigData.StartNpcID_1 || cardId == ConfigData.StartNpcID_2)
        {
            Toast(Texts.CannotContinue);
            return false;
        }

        if (!cardNpcEquipList.Remove(cardId))
            return false;

        SaveCardsData();
        AnnouncePartyChange(cardId);
        return true;
    }

    /// <summary>The owned companions in seating order: the best ready one of each kind first, then the rest.</summary>
    public List<Table_Npc_Data> GetRandNpcList()
    {
        var riders = OwnedNpcRows().Where(row => CanRide(row.NpcType)).ToList();
        var bestOfKind = riders
            .Where(row => AbleToUseNpc(row.ID) == 0)
            .GroupBy(row => row.NpcType, (_, rows) => rows.MaxBy(row => row.ClassLevel)!)
            .OrderByDescending(row => row.ClassLevel)
            .ToList();
        var rest = riders.Except(bestOfKind)
            .OrderBy(row => AbleToUseNpc(row.ID) != 0)
            .ThenByDescending(row => row.ClassLevel)
            .ThenBy(row => AbleToUseNpc(row.ID));
        return [.. bestOfKind, .. rest];
    }

    private static bool CanRide(E_NpcType kind) =>
        kind is <= E_NpcType.Mermaid and not (E_NpcType.Carrige or E_NpcType.Lady or E_NpcType.Barmaid);
}
