namespace OrvGames.OrvDeck.Scripts.Managers;

// The companions: five ride on the carriage, the others stand about the camp.
public sealed partial class CombatManager
{
    private const int KingKey = 1000;
    private const int CageCarrierKey = 1001;
    private const float CompanionScale = 1.1f;

    /// <summary>Figures on foot by slot index; riders by a key of their own or their companion id.</summary>
    public OrderedDictionary<int, NpcBase> CurrentNpcList { get; } = [];

    public void ShowNpc(bool active) => npcObject.SetActive(active);

    public NpcBase? GetNpc(int id)
    {
        var npc = CurrentNpcList.Values.FirstOrDefault(figure => figure.GetNpcIndex == id);
        if (npc == null)
            Log.Error($"{id} npc is null");

        return npc;
    }

    /// <summary>Places the listed companions; without a list, those who travel with the player.</summary>
    public void BuildNpc(List<Table_Npc_Data>? npcList)
    {
        npcList ??= User.GetRandNpcList();
        for (int i = 0; i < npcPosList.Count; i++)
            CurrentNpcList.GetValueOrDefault(i)?.Node.SetActive(false);

        int slot = 0;
        foreach (var npc in npcList)
        {
            if (slot == npcPosList.Count)
            {
                Log.Info($"[BuildNpc] 초과: {npcList.Count}명 중 {npcPosList.Count}명만 배치");
                return;
            }

            if (IsRider(npc.ID))
                SeatRider(npc.ID);
            else if (FillNpcSlot(npc.ID, slot))
                slot++;
        }
    }

    /// <summary>Companions who ride on the carriage and never stand on a slot.</summary>
    private static bool IsRider(int id) =>
        id == ConfigData.StartNpcID_1 || id == ConfigData.StartNpcID_2 || CarriageExample.RiderIds.Contains(id);

    private void SeatRider(int id)
    {
        int nyxelle = CarriageExample.RiderIds.IndexOf(id);
        var (key, rider) =
            id == ConfigData.StartNpcID_1 ? (KingKey, CarrageHorse?.kingAnimator)
            : id == ConfigData.StartNpcID_2 ? (CageCarrierKey, CarrageHorse?.cageCarrierAnimator)
            : nyxelle >= 0 ? (id, CarrageHorse?.nyxelleAnimator[nyxelle])
            : default;
        if (rider == null)
            return;

        rider.GetNpcIndex = id;
        CurrentNpcList.TryAdd(key, rider);
    }

    /// <summary>False when the slot is still free for the next companion. A slot keeps the figure it was first given.</summary>
    private bool FillNpcSlot(int id, int slot)
    {
        if (TableManager.Npc.GetNpc(id) is not { Path: { } path })
            return false;

        if (!CurrentNpcList.TryGetValue(slot, out var figure))
        {
            if (CurrentNpcList.Values.Any(other => other.GetNpcIndex == id))
                return true;

            figure = PrefabManager.Instance.GetPrefab<NpcBase>(path, npcPosList[slot]);
            if (figure == null)
                return false;

            (figure.Node.LocalPosition, figure.Node.Mirrored) = (Vector2.Zero, false);
            figure.GetNpcIndex = id;
            CurrentNpcList[slot] = figure;
        }

        figure.Node.SetActive(true);
        figure.UpdateSortingOrder();
        figure.ChangeMaterial();
        figure.SetScale(CompanionScale);
        figure.OnFlip(true);
        return true;
    }
}
