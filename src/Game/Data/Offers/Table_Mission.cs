/*
 * Filters missions by type in row order, and can group that result by MissionID so that related
 * rows stay together.
 */
namespace LanternRoad.Data;

/// <summary>The missions.</summary>
public sealed class Table_Mission() : RowTable<Table_Mission_Data>("Mission")
{
    public List<Table_Mission_Data> GetMission(E_Mission_Type type) => [.. Rows.Where(mission => mission.MissionType == type)];

    public Dictionary<E_Mission_ID, List<Table_Mission_Data>> GetMissions(E_Mission_Type type) =>
        GetMission(type).Grouped(mission => mission.MissionID);
}
