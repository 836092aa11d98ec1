/*
 * Turns a buff kind and a value that is already text into the words a player sees. The GetDes
 * overloads pick a text id through BuffTextIds, CompanionBuffTextId or SlotTextId, and WithValue
 * then looks the text up and fills its placeholder. The summary of all companions' buffs wraps
 * name and value in a colour from _buffHex. BuffTextIds and SlotTextId answer StatCritical for a
 * kind they do not list, so a new kind needs a line in both to get words of its own.
 */
using static LanternRoad.Data.E_Buff_Type;

namespace LanternRoad.Data;

public static partial class GameUtil
{
    /// <summary>The name, or with <paramref name="desc"/> the description, of a buff kind.</summary>
    public static string GetDes(E_Buff_Type type, string value, bool desc)
    {
        // A text without a plain {0} comes back as it stands, and value is then not part of the
        // result.
        var (name, description) = BuffTextIds(type);
        return WithValue(desc ? description : name, value);
    }

    /// <summary>The same for a companion's buff, for which some companions have words of their own.</summary>
    public static string GetDes(E_Buff_Type type, E_NpcType npctype, string value, bool desc) =>
        CompanionBuffTextId(type, npctype) is { } id ? WithValue(id, value) : GetDes(type, value, desc);

    /// <summary>The line of one buff slot of a companion, with its value.</summary>
    public static string GetDes(E_Buff_Type type, E_NpcType npctype, string value) => WithValue(SlotTextId(type), value);

    /// <summary>A buff's name and value in the buff's colour.</summary>
    public static string ColorSeg(E_Buff_Type type, string value) =>
        Tinted("#" + _buffHex.GetValueOrDefault(type, WhiteHex), GetDes(type, "N", false) + value);

    /// <summary>The buffs of all owned companions together, on one line.</summary>
    public static string GetBuffInfoList() => string.Join(' ', GetBuffInfoSegments());

    /// <summary>The same buffs, one coloured text each, for a screen that lays them out itself.</summary>
    public static string[] GetBuffInfoSegments()
    {
        // Mana is a plain amount and passes an empty unit, while the other sums take the default
        // percent sign. Cool time shows the fixed word Reset instead of a sum. The order here is
        // also the order on the joined line.
        return [Total(Mana, ""), Total(Health), Total(Power), Total(Shield), Total(Critical), Total(CriticalPer),
            ColorSeg(CoolTime, "+Reset"), Total(Stamina)];

        // With no NpcManager the sum counts as 0, so Health reads +0% instead of failing.
        // GetStringPow is asked for the bare number because sign and unit are added here: 12.5
        // becomes +12.5% for Health and +12.5 for Mana.
        static string Total(E_Buff_Type type, string unit = "%") =>
            ColorSeg(type, $"+{GetStringPow(NpcManager.Instance?.GetAllBuff(type) ?? 0, false)}{unit}");
    }

    /// <summary>Only a plain {0} is filled; one that carries a format is left for the caller's own number.</summary>
    private static string WithValue(int id, string value) =>
        GetDes(id)?.Contains("{0}") == true ? FormatText(id, value) : GetDes(id);

    /// <summary>
    /// Kinds with the same id twice, such as Speed or Stamina, read alike whether the name or the
    /// description is asked for. The soul kinds get here only from the overload without a
    /// companion, since CompanionBuffTextId has an id for them whoever the companion is.
    /// </summary>
    private static (int Name, int Description) BuffTextIds(E_Buff_Type type) => type switch
    {
        Mana => (Texts.StatMana, Texts.StatManaDesc),
        Health => (Texts.StatHealth, Texts.StatHealthDesc),
        Power => (Texts.StatPower, Texts.StatPowerDesc),
        Shield => (Texts.StatShield, Texts.StatShieldDesc),
        Critical => (Texts.StatCritical, Texts.StatCriticalDesc),
        Speed => (Texts.StatSpeed, Texts.StatSpeed),
        SpeedTime => (Texts.StatSpeedTime, Texts.StatSpeedTimeDesc),
        StackCount => (Texts.StatStackCount, Texts.StatStackCountDesc),
        NpcCount => (Texts.StatNpcCount, Texts.StatNpcCountDesc),
        RewardCount => (Texts.StatRewardCount, Texts.StatRewardCountDesc),
        RewardRatio => (Texts.StatRewardRatio, Texts.StatRewardRatioDesc),
        RareRatio => (Texts.StatRareRatio, Texts.StatRareRatioDesc),
        PlayerRatio => (Texts.StatPlayerRatio, Texts.StatPlayerRatioDesc),
        Doge => (Texts.StatDodge, Texts.StatDodgeDesc),
        DogeRatio => (Texts.StatDodgeRatio, Texts.StatDodgeRatioDesc),
        CriticalPer => (Texts.StatCriticalChance, Texts.StatCriticalChance),
        Stamina => (Texts.StatStamina, Texts.StatStamina),
        CoolTime => (Texts.StatCoolTime, Texts.StatCoolTime),
        Exp => (Texts.StatExp, Texts.StatExp),
        SoulHero => (Texts.BuffWitchSouls, Texts.BuffWitchSouls),
        SoulSkill => (Texts.BuffCookSouls, Texts.BuffCookSouls),
        _ => (Texts.StatCritical, Texts.StatCritical),
    };

    /// <summary>
    /// Null means that the companion has no words of its own for this buff, and the caller then
    /// uses the general text. The first matching arm wins, so the soul arms that name a companion
    /// must stand before the two that accept anyone.
    /// </summary>
    private static int? CompanionBuffTextId(E_Buff_Type type, E_NpcType npc)
    {
        // These three share one set of texts for power, critical and critical chance. The Witch is
        // also named further down, but only for souls, so the two groups of arms do not compete.
        var fights = npc is E_NpcType.Sodier or E_NpcType.Witch or E_NpcType.Nyxelle;
        return (type, npc) switch
        {
            (Power, E_NpcType.Smith) => Texts.BuffSmithPower,
            (Critical, E_NpcType.Smith) => Texts.BuffSmithCritical,
            (CriticalPer, E_NpcType.Smith) => Texts.BuffSmithCriticalChance,
            (Power, _) when fights => Texts.BuffFighterPower,
            (Critical, _) when fights => Texts.BuffFighterCritical,
            (CriticalPer, _) when fights => Texts.BuffFighterCriticalChance,
            (SoulHero or SoulSkill, E_NpcType.Cook) => Texts.BuffCookSouls,
            (SoulHero or SoulSkill, E_NpcType.Witch) => Texts.BuffWitchSouls,
            (SoulHero or SoulSkill, E_NpcType.Farmer) => Texts.BuffFarmerSouls,
            (SoulHero or SoulSkill, E_NpcType.Barmaid) => Texts.BuffBarmaidSouls,
            (SoulHero, _) => Texts.BuffCookSouls,
            (SoulSkill, _) => Texts.BuffWitchSouls,
            _ => null,
        };
    }

    /// <summary>
    /// The text depends on the buff kind alone, so a kind reads the same in any companion's slot.
    /// Each kind used in npcBuffMap has an arm here, including the mini-games and AddMoney, which
    /// BuffTextIds does not list; keep it so when the map gains a kind.
    /// </summary>
    private static int SlotTextId(E_Buff_Type type) => type switch
    {
        Mana => Texts.SlotMana,
        Health => Texts.SlotHealth,
        Power => Texts.SlotPower,
        Shield => Texts.SlotShield,
        Critical => Texts.SlotCritical,
        RewardCount => Texts.SlotRewardCount,
        RewardRatio => Texts.SlotRewardRatio,
        Doge => Texts.StatDodge,
        DogeRatio => Texts.StatDodgeRatio,
        CriticalPer => Texts.SlotCriticalChance,
        Stamina => Texts.SlotStamina,
        CoolTime => Texts.SlotCoolTime,
        SoulHero => Texts.SlotSoulHero,
        Exp => Texts.SlotExp,
        Pachinko => Texts.SlotPachinko,
        E_Buff_Type.DashGame => Texts.SlotRunner,
        JumpGame => Texts.SlotTower,
        AddMoney => Texts.SlotMoney,
        _ => Texts.StatCritical,
    };
}
