namespace LanternRoad.Lobby;

/// <summary>The order in which every list shows heroes and companions.</summary>
public static class RosterOrder
{
    /// <summary>The party, then the other found heroes, then the rest.</summary>
    public static IEnumerable<Table_CardPlayer_Data> PartyFirst(this IEnumerable<Table_CardPlayer_Data> heroes) =>
        heroes.OrderByDescending(hero => UserData.Instance.CheckPlayerEquip(hero.ID))
            .ThenByDescending(hero => UserData.Instance.IsFindCardPlayer(hero.ID));

    /// <summary>The owned companions, then the rest; higher classes before lower ones.</summary>
    public static IEnumerable<Table_Npc_Data> OwnedFirst(this IEnumerable<Table_Npc_Data> npcs) =>
        npcs.OrderByDescending(npc => (UserData.Instance.HasNpc(npc.ID), npc.ClassLevel));
}
