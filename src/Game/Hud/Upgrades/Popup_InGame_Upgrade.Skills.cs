namespace LanternRoad.Hud;

// A hero's two tabs: skills for red souls, and stats ("default skills") for green ones.
public sealed partial class Popup_InGame_Upgrade
{
    /// <summary>What each hero bought last, while the screen is open.</summary>
    private readonly Dictionary<int, CardPlayerEntry> cardPlayerDict = [];

    // What the open tab was given, handed on when it redraws itself.
    private bool _tabRefreshButtons;
    private Action<Table_Card_Data>? _tabCb;

    // Each tab keeps its offers through purchases and switches.
    private List<Table_Upgrade_Data> defaultSkill_Datas = [];
    private List<Table_Card_Data> cardSkill_Datas = [];

    public void SetSkillType(bool isgreen)
    {
        if (_currentPData is not { } hero)
            return;

        if (isgreen)
            SetDefaultUI(hero, false, true, null);
        else
            SetSkillUI(hero, true, true, null);
    }

    /// <param name="cb">Is kept with the tab and handed on when it redraws; the screen never runs it.</param>
    public void SetSkillUI(Table_CardPlayer_Data pdata, bool enableRefreshButtons, bool uiAnimation, Action<Table_Card_Data>? cb)
    {
        (_tabRefreshButtons, _tabCb) = (enableRefreshButtons, cb);
        if (cardSkill_Datas.Count == 0)
            cardSkill_Datas = TableManager.Card.GetCardList(pdata.ID, CardCount);
        Deal(cardSkill_Datas, (card, skill, _) => card.SetSkill(skill, pdata, BuySkill));
        ShowTab(pdata, isgreen: false, uiAnimation);
    }

    /// <param name="enableRefreshButtons">Has no effect.</param>
    /// <param name="cb">Is kept with the tab and handed on when it redraws; the screen never runs it.</param>
    public void SetDefaultUI(Table_CardPlayer_Data pdata, bool enableRefreshButtons, bool uianimation, Action<Table_Card_Data>? cb)
    {
        _tabCb = cb;
        _pId = pdata.ID;
        FillDefaultUI(pdata, uianimation);
    }

    /// <summary>Fills the stats tab for the hero of this id, without opening the popup.</summary>
    /// <param name="npcid">Is read as a hero's id.</param>
    /// <param name="cb">Has no effect.</param>
    /// <param name="type">Has no effect.</param>
    public void SetDefaultUI(int npcid, Action? cb, UpgradeType type)
    {
        if (TableManager.CardPlayer.GetPlayerData(npcid) is { } hero)
            FillDefaultUI(hero, uianimation: true);
    }

    public void SetDefaultSkill(int npcid, Action? cb, UpgradeType type) => SetDefaultUI(npcid, cb, type);

    public void SafeSetToggleWithoutNotify(bool on) => ToggleType.SetSilently(on);

    public void ClearSkillDatas() => (cardSkill_Datas, defaultSkill_Datas) = ([], []);

    public void AddData(Table_CardPlayer_Data pdata, Table_Card_Data cdata) =>
        cardPlayerDict[pdata.ID] = EntryOf(pdata.ID) with { PlayerData = pdata, CardData = cdata };

    public void AddData(Table_CardPlayer_Data pdata, Table_Upgrade_Data udata)
    {
        cardPlayerDict[pdata.ID] = EntryOf(pdata.ID) with { PlayerData = pdata, UpgradeData = udata };
        RunTexts.Toast(GameUtil.GetDes(Texts.UpgradeApplied));
    }

    public void AddData(Table_Upgrade_Data data) => cardPlayerDict[data.Index] = EntryOf(data.Index) with { UpgradeData = data };

    public List<Table_Item_Data> GetRandomConsumeItems() =>
        TableManager.Item.Rows.Where(item => item.ItemType == E_ItemType.None).DrawDistinct(CardCount);

    public List<Table_Upgrade_Data> GetRandomUpgrades() =>
        TableManager.Upgrade.Rows.Where(row => row.StartLevel == 0).DrawDistinct(CardCount);

    private void FillDefaultUI(Table_CardPlayer_Data pdata, bool uianimation)
    {
        if (defaultSkill_Datas.Count == 0)
        {
            var stats = FieldStatsOf(pdata.ID);
            defaultSkill_Datas = TableManager.Upgrade.GetUpgrade(CardCount, stats?.GetHP < 1, stats?.GetMP < 1);
        }

        Deal(defaultSkill_Datas, (card, stat, _) => card.SetDefaultSkill(stat, pdata, BuyStat));
        ShowTab(pdata, isgreen: true, uianimation);
    }

    private CardPlayerEntry EntryOf(int id) => cardPlayerDict.GetValueOrDefault(id);

    /// <summary>The stats tab leaves the view that a refresh repeats as it was.</summary>
    private void ShowTab(Table_CardPlayer_Data hero, bool isgreen, bool animate)
    {
        if (!isgreen)
            _currentType = UpgradeType.Skill;
        ShowView(UpgradeType.Skill);
        ShowHero(hero);
        SafeSetToggleWithoutNotify(isgreen);
        if (animate)
            RestartShowcase();
    }

    /// <summary>A skill is charged for even after an ad.</summary>
    private void BuySkill(Table_Card_Data skill, Table_CardPlayer_Data hero, bool ads, int price)
    {
        if (!User.UpdateSoulGoods(E_SoulPoint.Red, -price))
        {
            RunTexts.Toast(GameUtil.GetDesc(E_SoulPoint.Red));
            return;
        }

        User.UpdateCardSkillLevel(skill.ID);
        AddData(hero, skill);
        SetSkillUI(hero, _tabRefreshButtons, false, _tabCb);
        RunTexts.Toast(GameUtil.GetDes(Texts.Success));

        // The hero should be able to use at once what was just paid for.
        if (FieldStatsOf(hero.ID) is { } stats && skill.Mana > stats.Mana)
            stats.UpdateStat(AttrType.Mana, skill.Mana + 1);
    }

    private void BuyStat(Table_Upgrade_Data stat, Table_CardPlayer_Data hero, bool ads, int price)
    {
        if (!ads && !User.UpdateSoulGoods(E_SoulPoint.Green, -price))
            return;

        if (upgradeSkillLayout.IsRefill(stat.BuffType))
        {
            Road.RefreshPlayerState(hero.ID, stat.BuffType);
            defaultSkill_Datas = [];
            SetDefaultUI(_pId, null, _currentType);
        }
        else
        {
            User.UpdateMainSkillLevel(hero.ID, stat.BuffType);
        }

        AddData(hero, stat);
        SetDefaultUI(hero, false, false, _tabCb);
        RunTexts.Toast(GameUtil.GetDes(Texts.Success));
    }

    private readonly record struct CardPlayerEntry(
        Table_CardPlayer_Data? PlayerData, Table_Card_Data? CardData, Table_Upgrade_Data? UpgradeData);
}
