using System.Globalization;
using System.Text.Json;

namespace LanternRoad.Core.Player;

// Loading the model at start-up.
public sealed partial class UserData
{
    /// <summary>
    /// Fetches everything that the server holds; the settings load meanwhile. The account loaded, its id is the one that
    /// the kept copy of the preferences holds from then on.
    /// </summary>
    /// <param name="onDamaged">Takes, in place of <paramref name="cb"/>, where the account's damaged record lies.</param>
    public void LoadAllUserData(Action<bool>? cb, Action<string>? onDamaged = null)
    {
        Post("loadall", null, reply =>
        {
            var isLoaded = MergeAccount(reply);
            if (isLoaded)
            {
                Prefs.ConfirmCopy();
                Prefs.SaveChanges();
            }

            if (!isLoaded && reply.DamagedStore is { } store && onDamaged is not null)
                onDamaged(store);
            else
                cb?.Invoke(isLoaded);
        });
        if (!UserSettingData.IsLoaded)
            UserSettingData.LoadSettingData();
    }

    /// <summary>Adds the device's share to a loaded model and connects it to the HUD and the field. Once per start.</summary>
    public void LoadAllData()
    {
        LoadCardsData();
        LoadSkillData();
        LoadProductsData();
        LoadMainData();
        RegisterAllGoodsChangeCallbacks((type, _) => UIManager.Instance?.mainUI.OnUpdateGoods(type));
        RegisterBuildChangeCallback(_ => RebuildAlliesOutsideFights());
        CheckInitSetting();
    }

    /// <summary>Seats the start hero and the start companions in parties that are empty.</summary>
    public void CheckInitSetting()
    {
        if (cardPlayerEquipList.Count == 0)
            AddPlayerCardEquipList(ConfigData.StartPlayerID, true);

        if (cardNpcEquipList.Count == 0)
        {
            AddNpcCardEquipList(ConfigData.StartNpcID_1);
            AddNpcCardEquipList(ConfigData.StartNpcID_2);
        }
    }

    /// <summary>Takes over a "loadall" reply; false, with nothing changed, when it holds no account.</summary>
    public bool MergeAccount(ServerReply reply)
    {
        var account = reply.Applied("UserData");
        if (!account.IsObject)
            return false;

        SetInstanceID(account.Member("user_id").Text);
        _userGoodsData = ReadMap(account, "goods", _userGoodsData);
        _userDailyGoodsData = ReadMap(account, "dailygoods", _userDailyGoodsData);
        CardPlayerList = account.Member("cardList").Records<PlayerData>().DistinctBy(hero => hero.Id).ToDictionary();
        CardEpuipmentsList = ReadMap(account, "equipment_list", CardEpuipmentsList);
        PurchaseInfoList = ReadMap(account, "purchaseInfo", PurchaseInfoList);
        NpcList = ReadNpcs(account.Member("npccard"));
        GetTutorial = account.Member("tutorial").AsInt() ?? GetTutorial;
        RewardDay = account.Member("rewardday").AsInt() ?? RewardDay;
        ProductList = ReadMap(account, "product_list", ProductList);
        GetStageData = account.Member("stagedata").As<StageData>() ?? new StageData();
        Mission = account.Member("mission").Records<MissionData>().DistinctBy(mission => mission.Id).ToDictionary();
        return true;
    }

    /// <summary>
    /// A map of the account, entry by entry: an entry that cannot be read is left out and logged, since the next save sends
    /// the map's totals and would otherwise wipe every entry beside it on the server too.
    /// </summary>
    private static Dictionary<int, T> ReadMap<T>(JsonElement account, string name, Dictionary<int, T> whenMissing)
        where T : IParsable<T>
    {
        var member = account.Member(name);
        if (member.IsMissing)
            return whenMissing;

        var map = new Dictionary<int, T>();
        var unreadable = new List<string>();
        foreach (var entry in GameJson.Parse(member.Text).Members)
        {
            var text = entry.Value.Text ?? "";
            if (!int.TryParse(entry.Name, CultureInfo.InvariantCulture, out var key)
                || !T.TryParse(text, CultureInfo.InvariantCulture, out var value) || !map.TryAdd(key, value))
                unreadable.Add($"\"{entry.Name}\": {entry.Value.GetRawText()}");
        }

        if (unreadable.Count > 0)
            Log.Warning($"The account's \"{name}\" left out {unreadable.Count} unreadable entries: {string.Join(", ", unreadable)}");
        return map;
    }

    private static Dictionary<int, NpcData> ReadNpcs(JsonElement member)
    {
        var npcs = new Dictionary<int, NpcData>();
        foreach (var (name, stored) in member.As<Dictionary<string, NpcData?>>() ?? [])
        {
            if (!int.TryParse(name, CultureInfo.InvariantCulture, out var id))
                continue;

            var npc = stored ?? new NpcData();
            npcs[id] = new NpcData(npc.Id == 0 ? id : npc.Id, Math.Max(0, npc.Count), npc.JumpLevel);
        }

        return npcs;
    }

    private static void RebuildAlliesOutsideFights()
    {
        var combat = CombatManager.Instance;
        if (combat?.CurrentCombatStateType
            is CombatStateType.PrepareCombat or CombatStateType.EndCombat or CombatStateType.Arrive)
            combat.UpdateBuildAllies(true);
    }
}
