/*
 * Maps buff, companion and goods kinds to icon names. The two buff methods serve different icon
 * sets: Power is Gray in one and Power in the other, and the first uses one icon for both critical
 * kinds, so a name from one does not fit the other.
 */
namespace LanternRoad.Data;

public static partial class GameUtil
{
    /// <summary>Empty for a kind without an icon.</summary>
    public static string GetBuffPath(E_Buff_Type type) => type switch
    {
        E_Buff_Type.Mana => "Mana",
        E_Buff_Type.Health => "Health",
        E_Buff_Type.Power => "Gray",
        E_Buff_Type.Shield => "Shield",
        E_Buff_Type.Critical or E_Buff_Type.CriticalPer => "Critical",
        E_Buff_Type.Doge => "Doge",
        E_Buff_Type.Stamina => "Stamina",
        E_Buff_Type.CoolTime => "CoolTime",
        _ => "",
    };

    /// <summary>Empty for a kind without an icon.</summary>
    public static string GetBuffNewPath(E_Buff_Type type) => type switch
    {
        E_Buff_Type.Mana => "sk4_dispel_B",
        E_Buff_Type.Health => "Health",
        E_Buff_Type.Power => "Power",
        E_Buff_Type.Shield => "Shield",
        E_Buff_Type.Critical => "Critical",
        E_Buff_Type.CriticalPer => "CriticalPer",
        _ => "",
    };

    /// <summary>
    /// Kinds without an arm build the name from the enum member, so Toad gives Icon_Toad. Renaming
    /// such a member changes the icon that is asked for.
    /// </summary>
    public static string GetNpcSkillPath(E_NpcType type) => type switch
    {
        E_NpcType.Pope or E_NpcType.Nun => "Icon_myth",
        E_NpcType.Carrige => "Icon_Carrige",
        E_NpcType.Cook => "Icon_food",
        E_NpcType.Lady => "Icon_Books",
        E_NpcType.Sodier => "Defensive_Training",
        E_NpcType.Smith => "Icon_Weapon",
        E_NpcType.Witch or E_NpcType.Nyxelle => "Icon_magic",
        E_NpcType.Farmer => "Icon_Item",
        E_NpcType.Barmaid => "Icon_RewardCount",
        E_NpcType.Nurse or E_NpcType.Doctor => "Icon_health",
        E_NpcType.NormalGirl or E_NpcType.Ects => "Icon_Player",
        E_NpcType.CatDog => "Icon_PlayerRatio",
        E_NpcType.Mermaid => "Icon_Medicine",
        E_NpcType.Artist => "Advanced_Weapon_Crafting",
        _ => $"Icon_{type}",
    };

    /// <summary>
    /// The enum member's name is part of the result, as in Icon_Gem, so members and icon names must
    /// be renamed together.
    /// </summary>
    public static string GetGoodsPath(E_Goods_Type type) => $"Icon_{type}";
}
