namespace LanternRoad.Hud;

/// <summary>Which companions belong to which mini-game.</summary>
internal static class GameCompanions
{
    /// <summary>The owned companions by game, with a guest who counts whether owned or not.</summary>
    public static Dictionary<E_MiniGameType, List<Table_Npc_Data>> OwnedAnd(Table_Npc_Data? guest)
    {
        var lists = TableManager.Npc.GetNpcList();
        if (guest is null)
            return lists;

        var game = GameUtil.GetMiniGameBuff(guest.NpcType);
        lists.TryAdd(game, []);
        if (!lists[game].Exists(npc => npc.ID == guest.ID))
            lists[game].Add(guest);
        return lists;
    }
}
