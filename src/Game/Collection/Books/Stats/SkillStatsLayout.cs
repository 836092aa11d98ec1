/*
 * Fills one reusable row of a stat table from gear, a skill, a companion's buffs, or a value and
 * its cap. The public fills decide through ActiveUI whether the row shows, then mostly use Show
 * for icon, name and two values, and FillBar for the gauge. Since a row keeps its state between
 * fills, each fill has to switch the gauge and the next value on or off for itself.
 */
namespace LanternRoad.Collection;

/// <summary>One row of a stat table. Each fill picks the row's stat by its index, and hides the row when there is none.</summary>
public sealed partial class SkillStatsLayout : BaseToolLayout
{
    private const float BarSeconds = 0.5f;

    private Image Icon = null!, sliderImage = null!;
    private Label textValue_1 = null!, textValue_2 = null!, textName = null!, textSlider = null!;
    private Slider slider = null!;
    private Node _nextLevel = null!, _gauge = null!;

    /// <summary>
    /// The columns here, StatLook.Gear and the array in GearStat share one order, so a stat added
    /// or moved in one must change in all three.
    /// </summary>
    public void SetEquipmentStats(Table_Equipments_Data edata, int idx)
    {
        if (idx < 0 || idx >= StatLook.Gear.Length)
            return;

        // Shown by the row's own column, whatever its value comes to at the level.
        int[] columns = [edata.DAMAGE, edata.HP, edata.MANA, edata.CRITICAL, edata.SHIELD, edata.ELEMENTS];
        var current = GearStat(edata, idx, 0);
        ActiveUI(columns[idx] > 0);
        _gauge.SetActive(false);
        Show(StatLook.Gear[idx], current, GearStat(edata, idx, 1));
    }

    /// <param name="weather">How far the bar fills, from 0 to 1.</param>
    public void SetSkillStats(Table_CardPlayer_Data pdata, Table_Card_Data cdata, int idx, float weather)
    {
        // Same order as the array in SkillStat: element, critical, attack, mana.
        StatLook[] looks = [StatLook.Of(cdata.ElementType), StatLook.Critical, StatLook.Attack, StatLook.Mana];
        ActiveUI(idx >= 0 && idx < looks.Length);
        if (!Node.ActiveSelf)
            return;

        Show(looks[idx], SkillStat(cdata, idx, 0), SkillStat(cdata, idx, 1));
        FillBar(weather, 1, animated: true);
    }

    /// <param name="percentage">How far the bar fills, from 0 to 100.</param>
    public void SetNpcValue(Table_Npc_Data data, int idx, float percentage)
    {
        // The index counts only buffs above zero, in enum order. If just the second and fourth
        // kinds have a value, index 1 gives the fourth and index 2 gives the default, whose value
        // of 0 hides the row.
        var (kind, value) = Enum.GetValues<E_Buff_Type>()
            .Where(kind => kind != E_Buff_Type.None)
            .Select(kind => (Kind: kind, Value: NpcManager.Instance.GetNpcBuff(kind, data)))
            .Where(buff => buff.Value > 0)
            .ElementAtOrDefault(idx);
        ActiveUI(value > 0);
        if (value <= 0)
            return;

        // The name, the second value and the colours stay as the row had them.
        Icon.Sprite = Sprites.Get(GameUtil.GetBuffPath(kind));
        textValue_1.Text = GameUtil.FloatText(value);
        _nextLevel.SetActive(false);
        FillBar(percentage / 100, 1, animated: false);
    }

    /// <summary>One stat against its cap.</summary>
    public void SetSkillStats(E_Buff_Type kind, float value)
    {
        var look = kind switch
        {
            E_Buff_Type.Mana => StatLook.ManaCap,
            E_Buff_Type.Health => StatLook.Critical,
            E_Buff_Type.Shield => StatLook.Attack,
            E_Buff_Type.Doge => StatLook.Mana,
            _ => null,
        };
        ActiveUI(look is not null);
        if (look is null)
        {
            // A slide still running would move the bar away from the zero set next.
            slider.KillTweens();
            slider.Max = slider.Value = 0;
            return;
        }

        // The cap takes the place of the next level's value. With 30 against a cap of 50 the row
        // reads 30%, then (+20)50%, and the bar's text ends at 60.0%.
        ShowAgainstCap(look, value, GameUtil.GetMaxValue(kind), recolour: kind != E_Buff_Type.Mana);
    }

    public void SetSkillStats(ElementType element, float value)
    {
        ActiveUI(true);
        // The cast drops the fraction, so 12.7 is shown and measured as 12.
        ShowAgainstCap(StatLook.Of(element), (int)value, ConfigData.MaxElement, recolour: false);
    }

    /// <summary>
    /// The first value's colour also tints the bar's fill; sliderColor is for the text of the
    /// gauge, not the bar.
    /// </summary>
    public void SetTextColors(Color nameColor, Color value1Color, Color value2Color, Color sliderColor)
    {
        textName.Color = nameColor;
        textValue_1.Color = sliderImage.Color = value1Color;
        textValue_2.Color = value2Color;
        textSlider.Color = sliderColor;
    }

    /// <summary>
    /// An addedLevel of 0 gives the stat as it is now, 1 what the next level would give.
    /// </summary>
    private static int GearStat(Table_Equipments_Data gear, int index, int addedLevel)
    {
        var stats = TableManager.Equipments.GetEquipmentConvertValue(gear, addedLevel);
        return new[] { stats.Att, stats.HP, stats.MP, stats.CRI, stats.SHIELD, stats.ELEMENT }[index];
    }

    private static int SkillStat(Table_Card_Data skill, int index, int addedLevel)
    {
        var stats = TableManager.Card.GetCardSkillConvertValue(skill, addedLevel);
        return new[] { stats.ELEMENT, stats.CRI, stats.Att, stats.MP }[index];
    }

    private void ShowAgainstCap(StatLook look, float value, float cap, bool recolour)
    {
        Show(look, value, cap, recolour);
        FillBar(value, cap, animated: true);
    }

    /// <summary>
    /// Without recolour the row keeps the colours last given to SetTextColors.
    /// </summary>
    private void Show(StatLook look, float current, float next, bool recolour = true)
    {
        Icon.Sprite = Sprites.Get(look.Icon);
        textName.Text = look.Name;
        textValue_1.Text = $"{GameUtil.FloatText(current)}%";
        textValue_2.Text = $"<color=red>(+{GameUtil.FloatText(next - current)})</color>{GameUtil.FloatText(next)}%";
        _nextLevel.SetActive(true);
        if (recolour)
            SetTextColors(look.Colors.Name, look.Colors.Value, look.Colors.NextValue, look.Colors.Bar);
    }

    /// <summary>
    /// Value and max share one unit, and max must not be zero because the text divides by it. Only
    /// the bar heeds animated; the text scrambles from 0% either way.
    /// </summary>
    private void FillBar(float value, float max, bool animated)
    {
        _gauge.SetActive(true);
        slider.KillTweens();
        slider.Max = max;
        slider.Value = animated ? 0 : value;
        if (animated)
            slider.SlideTo(value, BarSeconds).Eased(Ease.OutQuad);
        textSlider.KillTweens();
        textSlider.Text = "0%";
        textSlider.ScrambleTo($"{value / max * 100:N1}%", BarSeconds);
    }
}
