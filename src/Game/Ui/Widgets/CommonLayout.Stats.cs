using static LanternRoad.Data.GameUtil;

namespace LanternRoad.Ui;

// What adds to a hero's attack, and the heroes' own stats and skills.
public partial class CommonLayout
{
    public void SetUI(E_BuffType type)
    {
        if (type == E_BuffType.LevelUp)
            Show("Potion_6", null, $"+{UserData.Instance.GetGoods(E_Goods_Type.ExpCard)}");
        else if (type is E_BuffType.PowerUp or E_BuffType.UnlimitedMana or E_BuffType.Run or E_BuffType.Auto)
            Show($"Icon_{type}", null, "-");
        else
            ActiveUI(true);
    }

    // The rows of a skill's preview that have one figure empty the second value, for the preview's rows are reused
    // and another row's figure would stay beside them.
    public void SetEquipment(float value) => Show("Equip_Icon14", GetDes(Texts.BonusGear), Percent(value), "");

    public void SetMaxStaminaUI() => Show("Stamina", GetDes(Texts.BonusFullStamina), Percent(ConfigData.MaxStaminaRelation), "");

    public void SetUI(ElementType from, ElementType to) =>
        Show($"{from}", GetDes(Texts.BonusElement), Percent(GetElementRelation(from, to, true)), "");

    public void SetUI(WeatherState data, ElementType element) =>
        Show($"{data}", GetDesc(data), Percent(GetElementRelation(data, element, true)), "");

    public void SetUI(ElementType type, float value) => Show($"{type}", GetElementName(type), GetElementDesc(type), $"{FloatText(value)}%");

    /// <summary>An item's first power or critical bonus; hidden if it has neither.</summary>
    public void SetUI(Table_Item_Data data)
    {
        Show(data.Icon, GetDes(data.Name), "-");
        (E_Buff_Type Kind, int Value)[] buffs =
            [(data.Buff1, data.BuffValue1), (data.Buff2, data.BuffValue2), (data.Buff3, data.BuffValue3)];
        var index = Array.FindIndex(buffs, buff => buff.Kind is E_Buff_Type.Power or E_Buff_Type.Critical);
        if (index < 0)
            ActiveUI(false);
        else
            Write(null, $"{Percent(buffs[index].Value)}({PowerOrCritical(buffs[index].Kind)})");
    }

    /// <summary>A skill with the bonuses of its skill level.</summary>
    public void SetUI(Table_Card_Data data)
    {
        float level = UserData.Instance.GetCardSkillLevel(data.ID);
        var bonus = level / ConfigData.LevelPerPowerSkill;
        var criticalBonus = level / ConfigData.LevelPerCriticalSkill;
        var rateBonus = level * ConfigData.LevelPerCriticalRateSkill;
        var damage = data.MaxDamage * (1 + bonus);
        var critical = data.Critical * (1 + bonus);
        var rate = data.CriticalPercentage + rateBonus;
        var (power, crit, cost) = (GetDes(Texts.StatPower), GetDes(Texts.StatCritical), $"{GetDes(Texts.StatMana)} -{data.Mana}");

        Show(data.Path_Icon, $"{GetDes(data.Name)} Lv.{FloatText(level + 1)}", null);
        if (bonus > 0)
        {
            Write(null, $"{power} +{damage:N1}(+{bonus * 100:N1}%) {cost}",
                $"{crit} x{critical:N1}(+{criticalBonus * 100:N1}%) {crit} {rate:N1}% (+{rateBonus * 100:N1}%)");
        }
        else
        {
            Write(null, $"{power} +{FloatText(damage)} {cost}", $"{crit} {critical:N1} {crit} {rate:N1}%");
        }
    }

    /// <summary>A stat with the bonus of its upgrade level.</summary>
    /// <param name="symbol">False writes mana as a cost.</param>
    public void SetUI(E_Buff_Type type, float value, bool symbol, int level)
    {
        var bonus = $"(+{FloatText(TableManager.Upgrade.GetUpgradeValue(type, level, true))}%)";
        var total = value * (1 + TableManager.Upgrade.GetUpgradeValue(type, level, false));
        var name = GetDes(type, "N", false);
        Show(GetBuffPath(type), level > 0 ? $"{name} Lv.{level}" : name, GetDes(type, "N", true), type switch
        {
            E_Buff_Type.Mana => $"{(symbol ? "" : "-")}{FloatText(total)}{bonus}",
            E_Buff_Type.Power => GetStringPow(total, false),
            E_Buff_Type.Critical or E_Buff_Type.DogeRatio or E_Buff_Type.CriticalPer => Percent(total) + bonus,
            _ => $"+{FloatText(total)}{bonus}",
        });
    }

    /// <summary>What the items give of one kind; hidden if nothing.</summary>
    public void SetItemUI(E_Buff_Type type, float value)
    {
        var hasFigure = type is E_Buff_Type.Mana or E_Buff_Type.Health or E_Buff_Type.Power or E_Buff_Type.Shield
            or E_Buff_Type.Critical or E_Buff_Type.CriticalPer or E_Buff_Type.Stamina;
        var figure = hasFigure ? Percent(value) : "";
        Show(GetBuffPath(type), GetDes(type, FloatText(value), false), figure, figure);
        ActiveUI(value > 0);
    }

    /// <summary>
    /// Puts a chip on one line, or back on two: folded, a row that has its figure beside its name drops the description
    /// below, and a row of one figure shows that figure beside its name in place of below it.
    /// </summary>
    public void Fold(bool folded)
    {
        if (lvText is null || lvText_1 is null || _foldedDetail is null)
            return;

        var oneFigure = lvText_1.Text.Length == 0;
        _foldedDetail.Text = folded && oneFigure ? lvText.Text : "";
        _foldedDetail.Node.SetActive(folded && oneFigure);
        lvText.Node.SetActive(!folded);
    }

    private static string Percent(float value) => GetStringPow(value, true);

    private static string PowerOrCritical(E_Buff_Type kind) => kind == E_Buff_Type.Power ? "pow" : "cri";
}
