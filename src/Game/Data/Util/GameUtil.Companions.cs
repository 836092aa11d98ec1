/*
 * Says which buffs a companion's slots hold and which mini-game, if any, comes with them. The map
 * is the source: MiniGamesOf walks a companion's slots in order, turns each buff into a mini-game
 * through GetConvertGameType and drops those that are none, and the two lookups read that
 * sequence. Slot order therefore matters, both for the slots and for which mini-game is found
 * first. The start level is separate arithmetic: tiers 3, 4 and 5 give 1, 2 and 3, and other tiers
 * give 0.
 */
using static LanternRoad.Data.E_Buff_Type;

namespace LanternRoad.Data;

public static partial class GameUtil
{
    /// <summary>The buff kind of each of a companion's five slots.</summary>
    public static readonly Dictionary<E_NpcType, List<E_Buff_Type>> npcBuffMap = new()
    {
        [E_NpcType.Pope] = [JumpGame, Critical, CriticalPer, Power, Critical],
        [E_NpcType.Carrige] = [Health, Mana, Exp, Shield, Health],
        [E_NpcType.Cook] = [Health, Shield, Mana, Health, Health],
        [E_NpcType.Lady] = [Exp, Exp, Exp, Critical, CriticalPer],
        [E_NpcType.Sodier] = [Power, Critical, CriticalPer, Power, Critical],
        [E_NpcType.Smith] = [Power, Critical, Power, Critical, CriticalPer],
        [E_NpcType.Witch] = [JumpGame, Mana, Shield, Health, CriticalPer],
        [E_NpcType.Farmer] = [Health, Critical, Mana, Shield, Health],
        [E_NpcType.Barmaid] = [AddMoney, Exp, Health, Health, CriticalPer],
        [E_NpcType.Nurse] = [Health, Shield, Health, Exp, Shield],
        [E_NpcType.Nun] = [Exp, Shield, Critical, CriticalPer, CriticalPer],
        [E_NpcType.Nyxelle] = [Pachinko, Power, Power, Critical, CriticalPer],
        [E_NpcType.Doctor] = [Health, Shield, Health, Health, Health],
        [E_NpcType.NormalGirl] = [Shield, Mana, Exp, Exp, Exp],
        [E_NpcType.Ects] = [AddMoney, Mana, Power, Critical, CriticalPer],
        [E_NpcType.CatDog] = [Power, Critical, Health, Mana, Critical],
        [E_NpcType.Mermaid] = [Pachinko, AddMoney, Power, Critical, CriticalPer],
        [E_NpcType.Artist] = [Critical, CriticalPer, Mana, Critical, CriticalPer],
        [E_NpcType.Toad] = [JumpGame, CriticalPer, Power, Critical, CriticalPer],
        [E_NpcType.ToadWizard] = [JumpGame, Health, Power, Critical, CriticalPer],
        [E_NpcType.BeeGirl] = [E_Buff_Type.DashGame, Health, Power, Critical, CriticalPer],
        [E_NpcType.Fairy] = [E_Buff_Type.DashGame, Health, Power, Critical, CriticalPer],
    };

    /// <summary>The mini-game of the first slot that names one.</summary>
    public static E_MiniGameType GetMiniGameBuff(E_NpcType npc) => MiniGamesOf(npc).FirstOrDefault(E_MiniGameType.None);

    /// <summary>
    /// Looks at all slots, not just the first mini-game. Asking for None gives false, because
    /// MiniGamesOf has already removed it.
    /// </summary>
    public static bool HasMiniGameBuff(E_MiniGameType type, E_NpcType npc) => MiniGamesOf(npc).Contains(type);

    /// <summary>
    /// None marks a buff that is not a mini-game, and MiniGamesOf filters on it. A new mini-game
    /// buff must be added here, or its slot is passed over.
    /// </summary>
    public static E_MiniGameType GetConvertGameType(E_Buff_Type type) => type switch
    {
        Pachinko => E_MiniGameType.Pachinko,
        E_Buff_Type.DashGame => E_MiniGameType.DashGame,
        JumpGame => E_MiniGameType.JumpGame,
        _ => E_MiniGameType.None,
    };

    /// <summary>In gray souls.</summary>
    public static int GetMiniGamePrice(E_MiniGameType type) => type switch
    {
        E_MiniGameType.Pachinko => ConfigData.PachinkoGameCoin,
        E_MiniGameType.DashGame => ConfigData.DashGameCoin,
        E_MiniGameType.JumpGame => ConfigData.JumpGameCoin,
        _ => 1,
    };

    /// <summary>The promotion level at which a companion of this tier joins.</summary>
    public static int GetNpcStartLevelByClass(int clevel) => clevel is >= 3 and <= 5 ? clevel - 2 : 0;

    /// <summary>
    /// A companion missing from the map counts as having no slots, so the result is empty and not
    /// an error. For the Mermaid, the slots Pachinko, AddMoney, Power, Critical and CriticalPer
    /// leave only Pachinko.
    /// </summary>
    private static IEnumerable<E_MiniGameType> MiniGamesOf(E_NpcType npc) =>
        npcBuffMap.GetValueOrDefault(npc, []).Select(GetConvertGameType).Where(game => game != E_MiniGameType.None);
}
