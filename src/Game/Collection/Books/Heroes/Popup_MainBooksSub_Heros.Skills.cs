/*
 * Runs the skill tab, where stats and skills share one list of rows. SetSkillUI shows the points
 * left, fills the stat rows, then the skill rows, and selects the first skill, whose details
 * SetInfoUI draws. A tap on an upgrade button reaches OnUpgradeStat or OnUpgradeSkill, and both
 * leave the price check, the new level and the redraw to Raise. All of it reads playerData, so
 * ShowPopup must have set the hero first.
 */
namespace LanternRoad.Collection;

// The skill tab. Points are a budget for this run: what is left follows from the levels.
public sealed partial class Popup_MainBooksSub_Heros
{
    private const float SkillBarFill = 0.6f;

    /// <summary>
    /// The order here is the order of the rows, and the length is the index where skills begin:
    /// with two stats, the first skill is row 2.
    /// </summary>
    private static readonly E_Buff_Type[] TrainedStats = [E_Buff_Type.Mana, E_Buff_Type.Health];

    /// <summary>
    /// Paired by position with the weather rows, whose number Details takes from this length.
    /// </summary>
    private static readonly WeatherManager.DayState[] Weathers =
    [
        WeatherManager.DayState.Day, WeatherManager.DayState.Night, WeatherManager.DayState.Rain,
        WeatherManager.DayState.Snow, WeatherManager.DayState.Thunder,
    ];

    public CellList<UpgradeSkillLayout> skillLayout = null!;
    private List<SkillStatsLayout> skillStatsLayouts = null!;
    private List<WeatherLayout> weatherStatsLayouts = null!;
    private List<ElementIconLayout> elementIconLayouts = null!;
    private Node skillPanel = null!, weatherObject = null!, statsSkill = null!;
    private Label remainText_1 = null!, skillName = null!;

    public void SetSkillUI()
    {
        var id = playerData.ID;
        ShowTab(TabType.SKill);
        remainText_1.Text = $"{User.GetRemainSkillPoint(id)}/{User.GetPlayerSkillTotalPoint(id)}";
        // OfType drops a stat for which no table row is found. Skills still begin at
        // TrainedStats.Length, so their rows do not shift.
        var stats = TrainedStats
            .Select(kind => UpgradeRowAt(kind, User.GetMainSkillLevel(id, kind)))
            .OfType<Table_Upgrade_Data>().ToList();
        var skills = TableManager.Card.GetCardList(id);
        // Rows are reused between heroes, so those beyond the present hero's skills must be hidden
        // before the needed ones are shown again.
        skillLayout.HideAll();
        UpdateSkillLayout(stats, 0, (row, stat, _) => row.SetUI(id, stat, OnUpgradeStat));
        UpdateSkillLayout(skills, TrainedStats.Length, (row, skill, _) => row.SetUI(skill, false, OnUpgradeSkill, OnSelectSkill));
        if (skills.Count > 0)
            OnSelectSkill(skills[0], 0, skillLayout[TrainedStats.Length].SelectUI);
    }

    /// <summary>
    /// The row that starts at this level, or else the one in force there: the table gives a row only where a range of
    /// levels begins, and a stat raised once must keep its row.
    /// </summary>
    private static Table_Upgrade_Data? UpgradeRowAt(E_Buff_Type kind, int level) =>
        TableManager.Upgrade.GetUpgrade(kind, level)
        ?? TableManager.Upgrade.Rows.Where(row => row.BuffType == kind && row.StartLevel <= level).MaxBy(row => row.StartLevel);

    public void SetInfoUI(Table_Card_Data cdata, Table_CardPlayer_Data pdata)
    {
        SetInfo();
        mainLayout.SetAnimation(cdata.Animation ?? "", pdata.Path ?? "", loop: false);
        SetWeatherUI(cdata.ElementType);
        skillName.Text = GameUtil.GetDes(cdata.Name);
        foreach (var (index, row) in skillStatsLayouts.Index())
            row.SetSkillStats(pdata, cdata, index, SkillBarFill);

        // Union removes repeats and adds the hero's own element if no card has it. With three
        // elements in all, icons 0 to 2 get them and icons 3 to 5 get Gray.
        var elements = TableManager.Card.GetCardElementList(pdata.ID).Union([pdata.ElementType]).ToList();
        foreach (var (index, icon) in elementIconLayouts.Index())
            icon.SetUI(index < elements.Count ? elements[index] : ElementType.Gray, cdata.ElementType);
    }

    public void SetWeatherUI(ElementType element)
    {
        foreach (var (row, day) in weatherStatsLayouts.Zip(Weathers))
            row.SetUI(day, element);
    }

    /// <summary>
    /// Passes updateUI the row's place in the whole list, not in dataList: with startindex 2, the
    /// third item goes to row 4.
    /// </summary>
    public void UpdateSkillLayout<T>(List<T> dataList, int startindex, Action<UpgradeSkillLayout, T, int> updateUI)
    {
        foreach (var (index, item) in dataList.Index())
            updateUI(skillLayout.Show(startindex + index), item, startindex + index);
    }

    private void OnSelectSkill(Table_Card_Data skill, int level, Node mark)
    {
        SetInfoUI(skill, playerData);
        MoveSelection(mark);
    }

    private void OnUpgradeSkill(Table_Card_Data skill, int level, Node mark, Node icon)
    {
        OnSelectSkill(skill, level, mark);
        Raise(level, icon, () => User.UpdateCardSkillLevel(skill.ID));
    }

    private void OnUpgradeStat(Table_Upgrade_Data stat, int level, Node mark, Node icon)
    {
        MoveSelection(mark);

        // Past the table's last level a stat gains nothing, and the points would be spent for nothing.
        if (!TableManager.Upgrade.Covers(stat.BuffType, level + 1))
        {
            BookKit.Toast(Texts.StatAtHighestLevel);
            return;
        }

        Raise(level, icon, () => User.UpdateMainSkillLevel(playerData.ID, stat.BuffType));
    }

    /// <summary>
    /// The price follows from the present level, and having exactly that many points is enough: at
    /// a price of 3, a hero with 3 left is raised and one with 2 gets the message.
    /// </summary>
    private void Raise(int level, Node icon, Action addLevel)
    {
        if (User.GetRemainSkillPoint(playerData.ID) < GameUtil.GetNeedPoint(level))
        {
            BookKit.Toast(Texts.NotEnoughSkillPoints);
            return;
        }

        // The level must be added before the redraw, because the points left and the price of the
        // next level are both read again from it.
        addLevel();
        SetSkillUI();
        SetUI();
        BookKit.Toast(Texts.SkillRaised);
        BookKit.Sparkle(icon);
    }
}
