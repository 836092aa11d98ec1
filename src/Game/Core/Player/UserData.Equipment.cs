namespace LanternRoad.Core.Player;

// Equipment. Each piece is an instance with an id of its own that points at a table row; an upgrade moves it to another row.
public sealed partial class UserData
{
    private readonly ActionQueue _equipmentQueue = new();

    private Dictionary<int, int> _cardEpuipmentsList = [];

    /// <summary>Instance id to table row.</summary>
    public Dictionary<int, int> CardEpuipmentsList { get => _cardEpuipmentsList; private set => _cardEpuipmentsList = value; }

    public int GetEquipmentsLevel(int id) => CardEpuipmentsList.GetValueOrDefault(id);

    public int GetEquipmentsToolLevel(int id) => id > 0 ? GetEquipmentsLevel(id) : 0;

    /// <summary>The instance's row, or -1.</summary>
    public int GetEquipmentId(int instanceid) => CardEpuipmentsList.GetValueOrDefault(instanceid, -1);

    /// <summary>The hero who wears the instance, or -1.</summary>
    public int GetPlayerEquipment(int instanceid) =>
        CardPlayerList.Keys.LastOrDefault(id => CardPlayerList[id].Equip?.ContainsValue(instanceid) ?? false, -1);

    /// <summary>Whether anyone wears the instance.</summary>
    public bool CheckEquipments(int instanceid) => GetPlayerEquipment(instanceid) != -1;

    /// <summary>Every worn instance.</summary>
    public List<int> GetEquipResourceList() => [.. CardPlayerList.Values
        .SelectMany(hero => hero.Equip ?? [])
        .Select(slot => slot.Value)
        .Where(instance => instance > 0)];

    /// <summary>The free instances of a grade that could be spent on upgrading the given one.</summary>
    public Dictionary<int, int> GetUpgradeResource(int grade, int instanceid) =>
        InstancesWhere((id, row) => id != instanceid && row.grade == grade && !CheckEquipments(id));

    /// <summary>The instances of a kind that no other hero wears. <c>Weapon</c> stands for every kind.</summary>
    public Dictionary<int, int> GetEquipment(E_Equip_Type type, int pid) =>
        InstancesWhere((id, row) => IsOfKind(row, type) && !IsWornByAnother(id, pid));

    public Dictionary<int, int> GetEquipment(E_Equip_Type type) => InstancesWhere((_, row) => IsOfKind(row, type));

    /// <summary>Each party hero's share, in percent, among those of an element.</summary>
    public float GetElementPercentage(ElementType type) =>
        100f / Math.Max(1, GetFiltertPlayerCardEquips()
            .Count(id => TableManager.CardPlayer.GetPlayerData(id, 1)?.ElementType == type));

    /// <summary>Creates instances or moves them to other rows, in memory at once.</summary>
    public void SaveCardEquipments(Dictionary<int, int>? updatedEquipments, Action<bool>? cb = null)
    {
        if (updatedEquipments is not { Count: > 0 })
        {
            cb?.Invoke(false);
            return;
        }

        SetAll(CardEpuipmentsList, updatedEquipments);
        var fields = FormFields.Of("updated_equipment_list", updatedEquipments);
        _equipmentQueue.Send("saveequipment", () => fields, reply =>
        {
            SetAll(CardEpuipmentsList, reply.Applied("UpdatedEquipmentList").As<Dictionary<int, int>>());
            Report(reply, reply.IsApplied, cb);
        });
    }

    public void SaveCardEquipmentsList(Dictionary<int, int>? updateEquipments, Action<bool>? cb = null) =>
        SaveCardEquipments(updateEquipments, cb);

    public void SaveCardEquipments(int id, int index, Action<bool>? cb = null) =>
        SaveCardEquipments(id > 0 && index != 0 ? new Dictionary<int, int> { [id] = index } : null, cb);

    /// <summary>
    /// Moves an instance one grade up; the callback gets the new row, or (false, 0). The caller spends the materials, so a
    /// move the server did not store is undone and reported as failed, and the chain that paid for it can settle up.
    /// </summary>
    /// <returns>Always false: the outcome comes through the callback.</returns>
    public bool UpgradeEpuipments(int id, Action<bool, int>? cb = null)
    {
        if (TableManager.Equipments.Find(GetEquipmentId(id)) is not { } row
            || TableManager.Equipments.GetEquipmentsData(row.Index, row.grade) is not { } next)
        {
            cb?.Invoke(false, 0);
            return false;
        }

        SaveCardEquipments(id, next.Index, isSaved =>
        {
            if (!isSaved && CardEpuipmentsList.ContainsKey(id))
                CardEpuipmentsList[id] = row.Index;
            cb?.Invoke(isSaved, isSaved ? next.Index : 0);
        });
        return false;
    }

    /// <summary>Deletes instances; they leave memory when the server has confirmed it.</summary>
    public void RemoveEpuipments(IEnumerable<int>? list, Action<bool>? cb = null)
    {
        var ids = list?.ToList() ?? [];
        _equipmentQueue.Send("removeequipment", Build, reply =>
        {
            if (reply.Applied("UpdatedEquipmentList").As<Dictionary<int, int>>() is { } remaining)
                CardEpuipmentsList = remaining;
            else if (reply.IsApplied)
                ids.ForEach(id => CardEpuipmentsList.Remove(id));
            Report(reply, reply.IsApplied, cb);
        });

        FormFields? Build()
        {
            ids.RemoveAll(id => id < 1 || !CardEpuipmentsList.ContainsKey(id));
            return ids.Count > 0 ? FormFields.Of("remove_equipment_list", ids) : Drop(cb, false);
        }
    }

    /// <summary>
    /// Puts an instance into a hero's slot, or empties it for an id below 1. The slot changes in memory at once and stays
    /// so when the save fails: the next save of the hero's record carries it.
    /// </summary>
    public void SavePlayerEquipment(int pid, int eqid, E_Equip_Type type, Action<bool>? cb = null)
    {
        if (pid < 1 || !IsFindCardPlayer(pid))
        {
            cb?.Invoke(false);
            return;
        }

        // Once more at sending: a reply that arrives meanwhile replaces the record.
        Wear();
        SendHeroes<PlayerData>("updateplayerdata", cb, () => new() { [pid] = Wear() });

        PlayerData Wear()
        {
            var hero = CardPlayerList[pid];
            hero.Equip ??= [];
            if (eqid > 0)
                hero.Equip[(int)type] = eqid;
            else
                hero.Equip.Remove((int)type);
            return hero;
        }
    }

    public void UnequipPlayerEquipment(int pid, E_Equip_Type type, Action<bool>? cb = null) =>
        SavePlayerEquipment(pid, 0, type, cb);

    public void TogglePlayerEquipment(int pid, int eqid, E_Equip_Type type, Action<bool>? cb = null) =>
        SavePlayerEquipment(pid, Hero(pid)?.Equip?.GetValueOrDefault((int)type) == eqid ? 0 : eqid, type, cb);

    private static bool IsOfKind(Table_Equipments_Data row, E_Equip_Type type) =>
        type == E_Equip_Type.Weapon || row.EquipmentType == type;

    private bool IsWornByAnother(int instance, int pid) =>
        GetPlayerEquipment(instance) is var wearer && wearer != pid && TableManager.CardPlayer.GetPlayerData(wearer, 1) != null;

    private Dictionary<int, int> InstancesWhere(Func<int, Table_Equipments_Data, bool> test) => CardEpuipmentsList
        .Where(instance => TableManager.Equipments.Find(instance.Value) is { } row && test(instance.Key, row))
        .ToDictionary();
}
