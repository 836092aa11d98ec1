namespace LanternRoad.Core.Player;

// The companion roster. A companion with a record is owned, even with no copies left.
public sealed partial class UserData
{
    private const string AddMode = "add";

    private readonly ActionQueue _npcQueue = new();

    public delegate void EquipListChangedHandler(Dictionary<int, NpcData> npcs);

    public event EquipListChangedHandler? OnNpcEquipListChanged;

    public Dictionary<int, NpcData> NpcList { get; private set; } = [];

    /// <summary>The companion whose mini-game is being played.</summary>
    public Table_Npc_Data? NpcTempData { get; set; }

    public void NotifyNpcEquipListChanged() => OnNpcEquipListChanged?.Invoke(NpcList);

    public bool HasNpc(int id) => NpcList.ContainsKey(id);

    public bool IsFindNpc(int id) => HasNpc(id);

    public int GetNpcLevel(int id) => Npc(id)?.JumpLevel ?? 0;

    public int GetNpcJumpCount(int id) => Npc(id)?.Count ?? 0;

    public int NpcCount() => NpcList.Values.Count(npc => npc.Count > 0);

    /// <summary>The owned companions, the highest class first.</summary>
    public List<int> GetNpcList() =>
        [.. OwnedNpcRows().OrderByDescending(row => row.ClassLevel).ThenBy(row => row.ID).Select(row => row.ID)];

    public Dictionary<int, NpcData> GetUseNpc() => new(NpcList);

    public int GetNotFindCount(E_Frame_Type type) => type switch
    {
        E_Frame_Type.Npc => TableManager.Npc.Rows.Count(row => row.IsLock && !IsFindNpc(row.ID)),
        E_Frame_Type.Player => TableManager.CardPlayer.Rows.Count(row => row.IsLock && !IsFindCardPlayer(row.ID)),
        _ => 0,
    };

    /// <summary>Adds copies to several companions, in memory at once.</summary>
    public void SaveNpcData(Dictionary<int, int>? list, Action<bool>? cb = null)
    {
        var request = new Dictionary<int, NpcData>();
        var hasNewcomer = false;
        foreach (var (id, copies) in list?.Where(entry => entry.Value != 0) ?? [])
        {
            request[id] = NpcGain(id, copies);
            hasNewcomer |= NpcList.TryAdd(id, new NpcData(id, 0, request[id].JumpLevel));
            NpcList[id].Count = Math.Max(0, SaturatingSum(NpcList[id].Count, copies));
        }

        SendNpcGains(request, hasNewcomer, cb);
    }

    /// <summary>Adds copies to one companion; memory changes when the server has confirmed it.</summary>
    /// <param name="order">The part of a store order that this hands over, so that the server makes it once.</param>
    public void SaveNpcCountData(int id, int addcount, Action<bool>? cb = null, OrderPart? order = null)
    {
        if (id > 0 && addcount > 0 && (HasNpc(id) || TableManager.Npc.Find(id) != null))
            SendNpcGains(new() { [id] = NpcGain(id, addcount) }, announce: true, cb, order);
        else
            cb?.Invoke(id > 0 && addcount == 0);
    }

    /// <summary>Sends records whose counts are differences.</summary>
    public void SaveNpcData(
        Dictionary<int, NpcData>? updatedNpcs, Action<bool>? cb, string applyMode = AddMode, OrderPart? order = null)
    {
        if (updatedNpcs is not { Count: > 0 })
        {
            cb?.Invoke(false);
            return;
        }

        var fields = OrderPart.Named(FormFields.Of("updated_npc_list", updatedNpcs).With("apply_mode", applyMode), order);
        _npcQueue.Send("savenpc", () => fields, reply =>
        {
            foreach (var (id, npc) in reply.Applied("UpdatedNpcList").Records<NpcData>())
                NpcList[id] = npc.JumpLevel == 0 ? new NpcData(npc.Id, npc.Count, GetNpcLevel(id)) : npc;
            Report(reply, reply.IsApplied, cb);
        });
    }

    /// <summary>Promotes a companion for a number of its copies.</summary>
    public void SaveNpcJumpLevel(NpcData? pdata, int minuscount, Action<bool>? cb = null)
    {
        var npcId = pdata?.Id ?? 0;
        _npcQueue.Send("updatenpcjumplevel", () => BuildPromotion("npc_id", npcId, Npc(npcId)?.Count, minuscount, cb), reply =>
        {
            var promoted = reply.Applied("UpdatedNpcList");
            foreach (var (id, npc) in promoted.Records<NpcData>())
                NpcList[id] = npc;
            ReportPromotion(reply, promoted.IsObject, cb);
        });
    }

    private NpcData? Npc(int id) => NpcList.GetValueOrDefault(id);

    private IEnumerable<Table_Npc_Data> OwnedNpcRows() => NpcList.Keys.Select(TableManager.Npc.GetNpc).OfType<Table_Npc_Data>();

    /// <summary>Only a newcomer is sent with a level: the one its class starts at.</summary>
    private NpcData NpcGain(int id, int copies) => !HasNpc(id) && TableManager.Npc.Find(id) is { } row
        ? new NpcData(id, copies, GameUtil.GetNpcStartLevelByClass(row.ClassLevel))
        : new NpcData(id, copies, 0);

    private void SendNpcGains(Dictionary<int, NpcData> gains, bool announce, Action<bool>? cb, OrderPart? order = null) =>
        SaveNpcData(gains, isSaved =>
        {
            if (isSaved && announce)
                NotifyNpcEquipListChanged();
            cb?.Invoke(isSaved);
        }, AddMode, order);
}
