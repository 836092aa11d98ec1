namespace LanternRoad.Collection;

/// <summary>
/// Turns the owned companions into buff values. It keeps nothing: every query reads the model and the tables afresh.
/// </summary>
public sealed class NpcManager : PlacedService<NpcManager>
{
    /// <summary>The share of a slot's value that each level adds to the level buff.</summary>
    private const float LevelBuffRate = 0.03f;

    /// <summary>The amount in a companion's slot 1 to 5.</summary>
    public static float GetValueBySlot(Table_Npc_Data? row, int slot) => row == null ? 0 : slot switch
    {
        1 => row.Value1,
        2 => row.Value2,
        3 => row.Value3,
        4 => row.Value4,
        5 => row.Value5,
        _ => 0,
    };

    public static bool IsMiniGameBuff(E_Buff_Type kind) =>
        kind is E_Buff_Type.Pachinko or E_Buff_Type.DashGame or E_Buff_Type.JumpGame;

    /// <summary>The basic stats reach weapons from smiths only, heroes from everyone else, and no other target.</summary>
    public static bool IsBuffAllowedByTarget(E_Buff_Type kind, Table_Npc_Data? row, E_BuffTarget target) =>
        row != null
            && (!IsBasicStat(kind) || target == (row.NpcType == E_NpcType.Smith ? E_BuffTarget.Weapon : E_BuffTarget.Player));

    public static float GetSummedNpcBuffValueByLevel(Table_Npc_Data? row, E_Buff_Type kind, int level) =>
        SumSlots(row, kind, level, factor: 1, bonus: 0);

    public static int GetSummedNpcGameBuffValueByLevel(Table_Npc_Data? row, E_Buff_Type kind, int level) =>
        (int)SumSlots(row, kind, level, factor: 1, bonus: level);

    public static float GetSummedNpcLevelBuffValueByLevel(Table_Npc_Data? row, E_Buff_Type kind, int level) =>
        SumSlots(row, kind, level, level * LevelBuffRate, bonus: 0);

    /// <summary>One companion's stat buff at its level; one that is not owned counts as level 0.</summary>
    public float GetNpcBuff(E_Buff_Type kind, Table_Npc_Data? row) =>
        IsMiniGameBuff(kind) ? 0 : GetSummedNpcBuffValueByLevel(row, kind, LevelOf(row));

    /// <summary>One companion's bonus, in percent, on a mini-game's souls.</summary>
    public int GetNpcGameBuff(E_Buff_Type kind, Table_Npc_Data? row) =>
        IsMiniGameBuff(kind) ? GetSummedNpcGameBuffValueByLevel(row, kind, LevelOf(row)) : 0;

    /// <summary>For display only: it is part of no sum.</summary>
    public float GetNpcLevelBuff(E_Buff_Type kind, Table_Npc_Data? row) =>
        IsMiniGameBuff(kind) ? 0 : GetSummedNpcLevelBuffValueByLevel(row, kind, LevelOf(row));

    /// <summary>All level buffs of a companion, at the level that its copies would reach on the heroes' level curve.</summary>
    public Dictionary<E_Buff_Type, float> GetNpcLevelBuffs(E_NpcType ntype, Table_Npc_Data? row)
    {
        var buffs = new Dictionary<E_Buff_Type, float>();
        if (row == null || !GameUtil.npcBuffMap.TryGetValue(ntype, out var kinds))
            return buffs;

        var level = TableManager.Level.GetLevel(UserData.Instance.GetNpcJumpCount(row.ID));
        foreach (var (index, kind) in kinds.Take(level + 1).Index().Where(slot => !IsMiniGameBuff(slot.Item)))
            buffs[kind] = buffs.GetValueOrDefault(kind) + level * LevelBuffRate * GetValueBySlot(row, index + 1);
        return buffs;
    }

    /// <summary>The capped sum over all owned companions.</summary>
    public float GetAllBuff(E_Buff_Type kind)
    {
        var sum = 0f;
        foreach (var id in UserData.Instance.NpcList.Keys)
            sum += BuffOf(kind, TableManager.Npc.GetNpc(id));
        return Math.Min(sum, ConfigData.MaxNpcBuff);
    }

    /// <summary>The same as a fraction: 0.25 is +25 %.</summary>
    public float GetAllBuffPer(E_Buff_Type kind) => GetAllBuff(kind) / 100f;

    /// <summary>The uncapped sum over the owned companions of one target. The element has no effect.</summary>
    public float GetNpcRawBuff(ElementType etype, E_Buff_Type kind, E_BuffTarget target)
    {
        var sum = 0f;
        foreach (var id in UserData.Instance.NpcList.Keys)
        {
            var row = TableManager.Npc.Find(id);
            if (row?.BuffTarget == target && IsBuffAllowedByTarget(kind, row, target))
                sum += BuffOf(kind, row);
        }

        return sum;
    }

    private float BuffOf(E_Buff_Type kind, Table_Npc_Data? row) =>
        IsMiniGameBuff(kind) ? GetNpcGameBuff(kind, row) : GetNpcBuff(kind, row);

    private static int LevelOf(Table_Npc_Data? row) => row == null ? 0 : UserData.Instance.GetNpcLevel(row.ID);

    private static bool IsBasicStat(E_Buff_Type kind) => kind is E_Buff_Type.Mana or E_Buff_Type.Health or E_Buff_Type.Power
        or E_Buff_Type.Shield or E_Buff_Type.Critical or E_Buff_Type.CriticalPer;

    // The first slot is active from level 0, and each level opens one more.
    private static float SumSlots(Table_Npc_Data? row, E_Buff_Type kind, int level, float factor, float bonus)
    {
        if (row == null || !GameUtil.npcBuffMap.TryGetValue(row.NpcType, out var kinds))
            return 0;

        var sum = 0f;
        for (var index = 0; index < kinds.Count && index <= level; index++)
        {
            if (kinds[index] == kind)
                sum += bonus + factor * GetValueBySlot(row, index + 1);
        }

        return sum;
    }
}
