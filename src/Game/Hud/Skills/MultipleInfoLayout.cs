namespace LanternRoad.Hud;

/// <summary>The preview of a skill: its power, and a row for each thing that adds to it.</summary>
public sealed class MultipleInfoLayout : BaseToolLayout
{
    private const int FixedRows = 13;
    private const int NpcRows = 5;
    private const int ItemRows = 3;
    private const float MarginPerRow = 2.5f;
    private const int Columns = 2;

    private readonly List<CommonLayout> infoLayouts = [];
    private CommonLayout infoPrefab = null!;
    private Label nameText = null!;
    private Node verticalLayoutGroup = null!;
    private int _usedRows;

    /// <summary>Between the panel's foot and what it must leave in sight.</summary>
    private const float Clearance = 10;

    /// <summary>
    /// How far below its parent's top the panel's top may stand, in canvas units: first where it stands when nothing is in
    /// its way, then higher places, each over whole widgets that it then covers.
    /// </summary>
    public float[] Stations { get; init; } = [0];

    public string Headline => nameText.Text;
    public IEnumerable<CommonLayout> Rows => infoLayouts.Where(row => row.Node.ActiveSelf);

    public void SetInfo(Table_Card_Data data, PlayerStats? playerStats, ElementType targetelement, bool useable)
    {
        nameText.Node.SetActive(true);
        if (!useable)
        {
            DeactivateAllLayouts();
            nameText.Text = GameUtil.GetDes(Texts.SkillUnavailable);
            return;
        }

        var items = UserData.Instance.GetUseItem().Keys.Count(id => TableManager.Item.Find(id) is not null);
        var npcs = UserData.Instance.NpcList.Keys.Count(id => TableManager.Npc.Find(id) is not null);
        EnsureLayoutCount(items + npcs + FixedRows);
        DeactivateAllLayouts();
        _usedRows = 0;
        nameText.Text = "";
        if (data.CardActionType == CardActionType.Heal)
            NextRow()?.SetUI(E_Buff_Type.Health, playerStats?.HealthRestoredBy(data.MinDamage) ?? 0, true, 0);
        else if (data.CardActionType == CardActionType.Attack)
            ShowAttack(data, playerStats, targetelement);
        verticalLayoutGroup.Pad(0, (int)(_usedRows * MarginPerRow), 0, 0);
    }

    /// <summary>Lists a companion's buffs.</summary>
    public void SetInfo(Table_Npc_Data data, bool useable)
    {
        if (!Begin(useable, NpcRows))
            return;

        foreach (var buff in (GameUtil.npcBuffMap.GetValueOrDefault(data.NpcType) ?? []).Take(infoLayouts.Count - 1))
            NextRow()?.SetUI(buff, data);
    }

    /// <summary>Lists an item's buffs.</summary>
    public void SetInfo(Table_Item_Data data, bool useable)
    {
        if (!Begin(useable, ItemRows))
            return;

        (E_Buff_Type Kind, int Value)[] buffs =
            [(data.Buff1, data.BuffValue1), (data.Buff2, data.BuffValue2), (data.Buff3, data.BuffValue3)];
        foreach (var (kind, value) in buffs.Where(buff => buff.Kind != E_Buff_Type.None))
            NextRow()?.SetItemUI(kind, value);
    }

    /// <summary>True while its rows stand on one line each, without their descriptions.</summary>
    public bool IsFolded { get; private set; }

    /// <summary>
    /// Stands at the first of its stations where its foot clears every one of these boxes, which are in canvas units.
    /// Where none is clear, it folds its rows onto one line each and tries again, and stands at the highest at last.
    /// </summary>
    public void StandAbove(IEnumerable<Rect> kept)
    {
        if (Node.Parent?.Get<Box>() is not { } parent || Node.Get<Box>() is not { } box)
            return;

        var highest = kept.Where(shown => !shown.IsEmpty).Select(shown => shown.Max.Y).DefaultIfEmpty(float.NegativeInfinity).Max();
        var room = parent.WorldBounds.Max.Y - highest - Clearance;
        var clear = -1;
        foreach (var folded in (bool[])[false, true])
        {
            Fold(folded);
            var height = box.MeasureHeight(box.MeasureWidth());
            clear = Array.FindIndex(Stations, station => station + height <= room);
            if (clear >= 0)
                break;
        }

        box.Offset = box.Offset with { Y = -Stations[clear < 0 ? ^1 : clear] };
    }

    private void Fold(bool folded)
    {
        IsFolded = folded;
        foreach (var row in Rows)
            row.Fold(folded);
    }

    /// <summary>Copies the row template until the pool holds this many rows; the new rows are shown.</summary>
    public void EnsureLayoutCount(int count) => infoLayouts.Grow(infoPrefab, count, shown: true);

    public void DeactivateAllLayouts()
    {
        foreach (var row in infoLayouts)
            row.ActiveUI(false);
    }

    // It may stand over the books, so a tap on it is its own and never opens what lies hidden beneath.
    protected override Node Build() =>
        Kit.Column(
                Kit.Number(out nameText).Tint(Theme.Gold),
                Kit.Grid(Columns).Gap(20, 0).Template(out infoPrefab, () => CommonLayout.Create(CellShape.Chip))
                    .Ref(out verticalLayoutGroup).Nudge(0, 8))
            .Gap(-8).Pad(14, 6, 16, 4).Width(684).Backed(KitArt.Inset, Color.White).Springs().Blocks();

    /// <summary>
    /// Clears the rows, then grows the pool to at least <paramref name="rows"/>; an unusable companion or item shows only
    /// "-". Rows made here come shown, as the pool makes them.
    /// </summary>
    private bool Begin(bool useable, int rows)
    {
        DeactivateAllLayouts();
        if (useable)
            EnsureLayoutCount(rows);
        _usedRows = 0;
        nameText.Text = useable ? "" : "-";
        nameText.Node.SetActive(!useable);
        return useable;
    }

    /// <summary>The next row of the pool, shown, or none past its end; the place moves on either way.</summary>
    private CommonLayout? NextRow()
    {
        var index = _usedRows++;
        if (index >= infoLayouts.Count)
            return null;

        infoLayouts[index].ActiveUI(true);
        return infoLayouts[index];
    }

    private void ShowAttack(Table_Card_Data card, PlayerStats? stats, ElementType targetElement)
    {
        var hasElement = card.ElementType != ElementType.Gray;
        NextRow()?.SetUI(E_Buff_Type.Power, card.MaxDamage, true, 0);
        if (hasElement && targetElement != ElementType.Gray)
            NextRow()?.SetUI(card.ElementType, targetElement);
        NextRow()?.SetUI(E_Buff_Type.Critical, card.Critical, true, 0);
        NextRow()?.SetUI(E_Buff_Type.CriticalPer, card.CriticalPercentage, true, 0);

        foreach (var item in UserData.Instance.GetUseItem().Keys.Select(TableManager.Item.Find).OfType<Table_Item_Data>())
            NextRow()?.SetUI(item);
        ShowCompanion(E_Buff_Type.Power);
        ShowCompanion(E_Buff_Type.Critical);

        if (hasElement && WeatherManager.Instance.currentWeather is not WeatherState.Sunny and var weather)
            NextRow()?.SetUI(weather, card.ElementType);
        if (stats?.IsMaxStamina() == true)
            NextRow()?.SetMaxStaminaUI();
        NextRow()?.SetEquipment(StatsValueManager.Instance.GetTotalEquipmentsValue(E_Buff_Type.Power, card.PlayerID, true));
        NextRow()?.SetUI(E_Buff_Type.Mana, card.Mana, true, 0);

        // A preview strikes nothing, so it rolls no critical hit: the headline is the same at every look.
        var power = StatsValueManager.Instance.GetStatsValue(StatsType.Pow, card.ElementType, card, null, null, false, critical: false);
        nameText.Text = $"{GameUtil.GetDes(Texts.StatPower)} : {power:N0}";
    }

    private void ShowCompanion(E_Buff_Type buff)
    {
        if (TableManager.Npc.GetNpcBuffList(buff).FirstOrDefault(entry => entry.Key != 0).Value is not { } companion)
            return;

        NextRow()?.SetUI(companion, buff);
    }
}
