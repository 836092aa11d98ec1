namespace LanternRoad.Hud;

/// <summary>The preview of a skill: its power, and a row for each thing that adds to it.</summary>
public sealed class MultipleInfoLayout : BaseToolLayout
{
    private const int MostFixedRows = 13;
    private const int NpcRows = 5;
    private const float MarginPerRow = 2.5f;
    private const int Columns = 2;

    private CellList<CommonLayout> infoLayouts = null!;
    private Label nameText = null!;
    private int _usedRows;

    public string Headline => nameText.Text;
    public IEnumerable<CommonLayout> Rows => infoLayouts.Shown;

    public void SetInfo(Table_Card_Data data, PlayerStats? playerStats, ElementType targetelement, bool useable)
    {
        Begin(useable ? "" : GameUtil.GetDes(Texts.SkillUnavailable));
        if (!useable)
            return;

        EnsureLayoutCount(MostFixedRows);
        if (data.CardActionType == CardActionType.Heal)
            NextRow().SetUI(E_Buff_Type.Health, HealthRestored(data, playerStats), true, 0);
        else if (data.CardActionType == CardActionType.Attack)
            ShowAttack(data, playerStats, targetelement);
        infoLayouts.Container.Pad(0, (int)(_usedRows * MarginPerRow), 0, 0);
    }

    /// <summary>Lists a companion's buffs.</summary>
    public void SetInfo(Table_Npc_Data data, bool useable)
    {
        Begin(useable ? "" : "-");
        if (!useable)
            return;

        EnsureLayoutCount(NpcRows);
        foreach (var buff in (GameUtil.npcBuffMap.GetValueOrDefault(data.NpcType) ?? []).Take(infoLayouts.Count - 1))
            NextRow().SetUI(buff, data);
    }

    /// <summary>Lists an item's buffs.</summary>
    public void SetInfo(Table_Item_Data data, bool useable)
    {
        Begin(useable ? "" : "-");
        if (!useable)
            return;

        (E_Buff_Type Kind, int Value)[] buffs =
            [(data.Buff1, data.BuffValue1), (data.Buff2, data.BuffValue2), (data.Buff3, data.BuffValue3)];
        foreach (var (kind, value) in buffs.Where(buff => buff.Kind != E_Buff_Type.None))
            NextRow().SetItemUI(kind, value);
    }

    public void EnsureLayoutCount(int count)
    {
        if (count > 0)
            _ = infoLayouts[count - 1];
    }

    public void DeactivateAllLayouts() => infoLayouts.HideAll();

    protected override Node Build() =>
        Kit.Column(
                Kit.Number(out nameText).Tint(Theme.Gold),
                Kit.Grid(Columns).Gap(20, 0).Cells(out infoLayouts, () => CommonLayout.Create(CellShape.Chip)).Nudge(0, 8))
            .Gap(-8).Pad(14, 6, 16, 4).Width(684).Backed(KitArt.Inset, Color.White.WithAlpha(0.85f)).Springs();

    private void Begin(string headline)
    {
        DeactivateAllLayouts();
        _usedRows = 0;
        ShowHeadline(headline);
    }

    private void ShowHeadline(string headline)
    {
        nameText.Text = headline;
        nameText.Node.SetActive(headline.Length > 0);
    }

    private CommonLayout NextRow() => infoLayouts.Show(_usedRows++);

    private void ShowAttack(Table_Card_Data card, PlayerStats? stats, ElementType targetElement)
    {
        var hasElement = card.ElementType != ElementType.Gray;
        // The least damage is the base that the headline grows from; the most is never reached.
        NextRow().SetUI(E_Buff_Type.Power, card.MinDamage, true, 0);
        if (hasElement && targetElement != ElementType.Gray)
            NextRow().SetUI(card.ElementType, targetElement);
        NextRow().SetUI(E_Buff_Type.Critical, card.Critical, true, 0);
        NextRow().SetUI(E_Buff_Type.CriticalPer, card.CriticalPercentage, true, 0);

        foreach (var item in UserData.Instance.GetUseItem().Keys.Select(TableManager.Item.Find).OfType<Table_Item_Data>())
            NextRow().SetUI(item);
        ShowCompanion(E_Buff_Type.Power);
        ShowCompanion(E_Buff_Type.Critical);

        if (hasElement && WeatherManager.Instance.currentWeather is not WeatherState.Sunny and var weather)
            NextRow().SetUI(weather, card.ElementType);
        if (stats?.IsMaxStamina() == true)
            NextRow().SetMaxStaminaUI();
        NextRow().SetEquipment(StatsValueManager.Instance.GetTotalEquipmentsValue(E_Buff_Type.Power, card.PlayerID, true));
        NextRow().SetUI(E_Buff_Type.Mana, card.Mana, true, 0);

        // Against the target of the matchup row above, not against the card's own element.
        var power = StatsValueManager.Instance.GetStatsValue(StatsType.Pow, targetElement, card, null, null, false);
        ShowHeadline($"{GameUtil.GetDes(Texts.StatPower)} : {power:N0}");
    }

    /// <summary>A heal gives back its least value as a share of the hero's most health.</summary>
    private static int HealthRestored(Table_Card_Data card, PlayerStats? stats) =>
        (int)(card.MinDamage / 100f * (stats?.MaxHP ?? 0));

    private void ShowCompanion(E_Buff_Type buff)
    {
        if (TableManager.Npc.GetNpcBuffList(buff).FirstOrDefault(entry => entry.Key != 0).Value is not { } companion)
            return;

        // The portrait says whose bonus it is, which leaves the name to say what it raises.
        var row = NextRow();
        row.SetUI(companion, buff);
        row.Rename(GameUtil.GetDes(buff, "N", false));
    }
}
