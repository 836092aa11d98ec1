using System.Text;

namespace LanternRoad.Combat;

/// <summary>
/// The formulas that turn table rows, the player's progress and the run's buffs into damage, healing and maxima.
/// </summary>
public sealed class StatsValueManager : OnDemandService<StatsValueManager>
{
    private const float MaxCriticalChance = 90f;
    private const float MaxCriticalMultiplier = 20f;

    private static UserData User => UserData.Instance;
    private static NpcManager Npcs => NpcManager.Instance;

    /// <summary>
    /// A skill card's damage, healing or mana cost, unrounded. A critical hit is announced at <paramref name="trans"/>.
    /// A preview passes <paramref name="critical"/> false: a hit that is not being struck has no critical roll.
    /// </summary>
    public float GetStatsValue(
        StatsType type, ElementType targetElement, Table_Card_Data card, Table_CardPlayer_Data? player, Node? trans, bool rand,
        bool critical = true)
    {
        if (card.Index < 1)
            return 0f;

        if (type == StatsType.Mana)
            return card.Mana;

        if (type is not (StatsType.Pow or StatsType.Health))
            return 1f;

        int baseValue = rand ? Dice.Range(card.MinDamage, card.MaxDamage) : card.MinDamage;
        return type == StatsType.Health ? Healing(card, baseValue) : Damage(card, baseValue, targetElement, trans, critical);
    }

    /// <summary>One stat summed over the gear a hero wears: in percent points, or else as a fraction.</summary>
    public float GetTotalEquipmentsValue(E_Buff_Type type, int playerId, bool percentage)
    {
        float sum = 0f;
        foreach (var gear in TableManager.CardPlayer.EquipmentList(playerId).Keys)
        {
            sum += type switch
            {
                E_Buff_Type.Mana => gear.MANA,
                E_Buff_Type.Health => gear.HP,
                E_Buff_Type.Power => gear.DAMAGE,
                E_Buff_Type.Critical => gear.CRITICAL,
                E_Buff_Type.CriticalPer => gear.ELEMENTS,
                _ => 0,
            };
        }

        return percentage ? sum : sum / 100f;
    }

    /// <summary>A hero's maximum health or mana, or its block or dodge chance in percent; always a whole number.</summary>
    public float GetPlayerMaxStats(Table_CardPlayer_Data data, E_Buff_Type type)
    {
        float levelShare = (float)User.GetPlayerLevel(data.ID) / ConfigData.LevelPerHp;
        float factor = Npcs.GetAllBuffPer(type) + 1f + GetTotalEquipmentsValue(type, data.ID, false) + levelShare;
        return Numbers.RoundToInt(GetValueType(data, type) * factor);
    }

    public float GetValueType(Table_CardPlayer_Data data, E_Buff_Type type) => type switch
    {
        E_Buff_Type.Mana => data.Mana,
        E_Buff_Type.Health => data.Hp,
        E_Buff_Type.Shield => data.Shield,
        E_Buff_Type.Doge or E_Buff_Type.DogeRatio => data.Doge,
        _ => 0,
    };

    /// <summary>A line for each buff that an item gives.</summary>
    public string GetItemBuffInfo(Table_Item_Data itemdata)
    {
        var lines = new StringBuilder();
        Append(itemdata.Buff1, itemdata.BuffValue1);
        Append(itemdata.Buff2, itemdata.BuffValue2);
        Append(itemdata.Buff3, itemdata.BuffValue3);
        return lines.ToString();

        void Append(E_Buff_Type buff, float value)
        {
            if (value > 0f && buff != E_Buff_Type.None)
                lines.Append(GameUtil.SafeFormat(GameUtil.SafeFormat("{0} +{1}%", GameUtil.GetDes(buff, "N", false), GameUtil.FloatText(value)))).Append('\n');
        }
    }

    private float Healing(Table_Card_Data card, int baseValue)
    {
        float gear = GetTotalEquipmentsValue(E_Buff_Type.Power, card.PlayerID, false);
        return (gear + 1f) * baseValue * ((float)User.GetPlayerLevel(card.PlayerID) / ConfigData.LevelPerHealth + 1f);
    }

    private float Damage(Table_Card_Data card, int baseValue, ElementType targetElement, Node? textAnchor, bool critical)
    {
        int hero = card.PlayerID;
        int skillLevel = User.GetCardSkillLevel(card.ID);
        float power = baseValue + Numbers.RoundToInt(skillLevel * ConfigData.LevelSkillPerPow / 100f * baseValue);
        float element = GameUtil.GetElementRelation(card.ElementType, targetElement, false);
        float weather = GameUtil.GetElementRelation(WeatherManager.Instance.currentWeather, card.ElementType, false);

        // Every bonus is a share of the same base, so they add up instead of multiplying.
        float damage = (element - 1f) * power + power;
        damage += Npcs.GetAllBuffPer(E_Buff_Type.Power) * power;
        damage += GetTotalEquipmentsValue(E_Buff_Type.Power, hero, false) * power;
        damage += (float)User.GetPlayerLevel(hero) / ConfigData.LevelPerPow * power;
        damage += skillLevel / ConfigData.LevelPerPowerSkill * power;
        damage += (weather - 1f) * power;
        if (critical)
            damage += (RollCritical(card, skillLevel, textAnchor) - 1f) * power;
        return damage + RunUpgrade(E_Buff_Type.Power, hero) / 100f * power;
    }

    /// <summary>The hit's multiplier: 1 unless it is critical.</summary>
    private float RollCritical(Table_Card_Data card, int skillLevel, Node? textAnchor)
    {
        int hero = card.PlayerID;
        float chance = RunUpgrade(E_Buff_Type.CriticalPer, hero) + card.CriticalPercentage
            + Npcs.GetNpcRawBuff(ElementType.Gray, E_Buff_Type.CriticalPer, E_BuffTarget.Player)
            + Npcs.GetNpcRawBuff(ElementType.Gray, E_Buff_Type.CriticalPer, E_BuffTarget.Weapon)
            + GetTotalEquipmentsValue(E_Buff_Type.CriticalPer, hero, false);
        if (Math.Min(chance, MaxCriticalChance) < Dice.Range(1, 101))
            return 1f;

        float growth = RunUpgrade(E_Buff_Type.Critical, hero) / 100f + (skillLevel / ConfigData.LevelPerCriticalSkill + 1f)
            + Npcs.GetAllBuffPer(E_Buff_Type.Critical);
        float gear = GetTotalEquipmentsValue(E_Buff_Type.Critical, hero, false);
        float multiplier = Math.Clamp(card.Critical / 100f * (gear + growth), 1f, MaxCriticalMultiplier);
        FloatingTexts.Critical(multiplier, textAnchor);
        return multiplier;
    }

    /// <summary>What a hero has bought of a stat during this run, in percent points.</summary>
    private static float RunUpgrade(E_Buff_Type type, int hero) =>
        (TableManager.Upgrade.GetUpgrade(type, 0)?.Value ?? 0f) * User.GetMainSkillLevel(hero, type);
}
