namespace LanternRoad.Core.Player;

// The parts of the model that live on the device. Each stored text is a JSON object whose members hold JSON as text.
public sealed partial class UserData
{
    public const string GoogleLoginType = "google";
    public const string GuestLoginType = "guest";
    public const string PlayerIdKey = "dlstmxjstmdkdlel";
    public const string LoginTypeKey = "fhrmdlsxkdlq";

    private const string PartyKey = "UserCard";
    private const string HeroPartyMember = "cardEquipList";
    private const string NpcPartyMember = "npcEquipList";
    private const string SkillsKey = "skillCard";
    private const string CardSkillsMember = "cardSkillList";
    private const string MainSkillsMember = "mainSkillList";
    private const string ProductsKey = "UserProduct";
    private const string BuyCountsMember = "productLimitDailiyBuyList";
    private const string StageKey = "UserStage";
    private const string DistanceMember = "stageDistance";

    public string LoginType
    {
        get => LoadPlayerPrefs(LoginTypeKey);
        set => SavePlayerPrefs(LoginTypeKey, value);
    }

    /// <summary>The player id; empty while this device has no account.</summary>
    public string GetInstanceID() => LoadPlayerPrefs(PlayerIdKey);

    /// <summary>Written to disk at once and never emptied: for a guest it is the only way back to the account.</summary>
    public void SetInstanceID(string? userid)
    {
        if (!string.IsNullOrEmpty(userid) && userid != GetInstanceID())
            PlayerPrefsManager.Instance.SetString(PlayerIdKey, userid);
    }

    public static void SavePlayerPrefs(string saveKey, string data) => Prefs.SetText(saveKey, data);

    public static string LoadPlayerPrefs(string saveKey) => Prefs.GetText(saveKey);

    public Dictionary<string, string> LoadExistingData(string key) =>
        GameJson.Read<Dictionary<string, string>>(LoadPlayerPrefs(key)) ?? [];

    public void LoadCardsData()
    {
        cardPlayerEquipList = Restore(PartyKey, HeroPartyMember, cardPlayerEquipList);
        cardNpcEquipList = Restore(PartyKey, NpcPartyMember, cardNpcEquipList);
    }

    public void SaveCardsData()
    {
        Store(PartyKey, FormFields.Of(HeroPartyMember, cardPlayerEquipList).With(NpcPartyMember, cardNpcEquipList));

        // The server does not know the party, so a crash would lose every change since the game was started.
        Prefs.SaveChanges();
    }

    public void LoadSkillData()
    {
        CardSkillLvList = Restore(SkillsKey, CardSkillsMember, CardSkillLvList);
        MainSkillLvList = Restore(SkillsKey, MainSkillsMember, MainSkillLvList).Where(hero => hero.Value != null).ToDictionary();
    }

    public void SaveCardSkillLvData() =>
        Store(SkillsKey, FormFields.Of(CardSkillsMember, CardSkillLvList).With(MainSkillsMember, MainSkillLvList));

    public void LoadProductsData() => ProductDailyLimitList = Restore(ProductsKey, BuyCountsMember, ProductDailyLimitList);

    public void SaveProductsData() => Store(ProductsKey, FormFields.Of(BuyCountsMember, ProductDailyLimitList));

    public void LoadMainData() => stageDiscance = Restore(StageKey, DistanceMember, stageDiscance);

    public void SaveStageDistance()
    {
        var stored = LoadExistingData(StageKey);
        stored[DistanceMember] = GameJson.Write(stageDiscance);
        Store(StageKey, stored);
    }

    private static void Store(string key, Dictionary<string, string> members) => SavePlayerPrefs(key, GameJson.Write(members));

    private T Restore<T>(string key, string member, T current) =>
        GameJson.TryRead(LoadExistingData(key).GetValueOrDefault(member), out T? stored) && stored is not null ? stored : current;
}
