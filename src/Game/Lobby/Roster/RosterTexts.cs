using System.Globalization;
using System.Text.RegularExpressions;

namespace LanternRoad.Lobby;

/// <summary>The lines that describe a hero or a companion, shared by the training room and the detail popup.</summary>
public static partial class RosterTexts
{
    private const string OpenSlotColor = "#FFFFFF";
    private const string LockedSlotColor = "#FF3B30";

    [GeneratedRegex(@"\{0(?:\:.*)?\}")]
    private static partial Regex FirstPlaceholder { get; }

    public static string Tinted(string color, object text) => $"<color={color}>{text}</color>";

    public static string Format(int textId, params object?[] values) => GameUtil.SafeFormat(GameUtil.GetDes(textId), values);

    public static string NameAndTier(Table_CardPlayer_Data hero) =>
        $"{GameUtil.GetDes(hero.Name)}/{GameUtil.GetTierToString(hero.Tier)}";

    public static string PartyAction(bool isInParty) => GameUtil.GetDes(isInParty ? Texts.LeaveParty : Texts.Equip);

    /// <summary>Level, rank and cap, then each base stat with what the level adds to it.</summary>
    public static string HeroStats(Table_CardPlayer_Data hero)
    {
        var level = UserData.Instance.GetPlayerLevel(hero.ID);
        var rank = UserData.Instance.GetPlayerJump(hero.ID);
        return Format(Texts.HeroStats, HeroLevel.Shown(hero.ID), rank, TableManager.Level.GetMaxLevel(rank),
            hero.Hp, hero.Mana, hero.MulipleDamage,
            Growth(hero.Hp, ConfigData.LevelPerHp),
            Growth(hero.Mana, ConfigData.LevelPerMana),
            Growth(hero.MulipleDamage, ConfigData.LevelPerPow));

        string Growth(int stat, int levelsToDouble) =>
            ((float)level / levelsToDouble * stat).ToString("0.#", CultureInfo.InvariantCulture);
    }

    /// <summary>A heading and every buff slot, the locked ones in red; none for a kind without slots.</summary>
    /// <param name="openSlots">How many slots show as open; by default the level's, one more than the level.</param>
    public static string? NpcSlots(Table_Npc_Data npc, string separator, int? openSlots = null)
    {
        if (!GameUtil.npcBuffMap.TryGetValue(npc.NpcType, out var kinds))
            return null;

        var rank = UserData.Instance.GetNpcLevel(npc.ID);
        var lines = kinds.Select((kind, slot) => Tinted(
            slot >= (openSlots ?? rank + 1) ? LockedSlotColor : OpenSlotColor,
            SlotValue(kind, NpcManager.GetValueBySlot(npc, slot + 1), npc)));
        return $"<{GameUtil.GetDes(npc.Name)} {Format(Texts.CompanionLevel, rank)}>\n{string.Join(separator, lines)}";
    }

    public static string SlotValue(E_Buff_Type kind, float value, Table_Npc_Data npc)
    {
        var plain = GameUtil.FloatText(value);
        var line = GameUtil.GetDes(kind, npc.NpcType, plain);
        if (!FirstPlaceholder.IsMatch(line))
            return line;

        return GameUtil.TryFormat(line, [value], out var formatted) ? formatted : $"{line} ({plain})";
    }
}
