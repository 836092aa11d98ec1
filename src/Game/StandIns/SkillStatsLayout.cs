/*
 * Accepts a skill's or an npc's data for a tool layout, and leaves the layout unchanged.
 */
namespace LanternRoad.Collection;

public sealed partial class SkillStatsLayout : BaseToolLayout
{
    public void SetSkillStats(Table_CardPlayer_Data pdata, Table_Card_Data cdata, int idx, float weather) { }
    public void SetNpcValue(Table_Npc_Data data, int idx, float percentage) { }
}
