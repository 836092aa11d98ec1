/*
 * Checks the companion rows one by one, then the table as a whole: the two companions named in
 * ConfigData must exist, the odds of the listed ones must suit a draw of TicketTen, and the cage
 * must be able to offer every mini-game in its list. Breaches are reported through the content
 * object against the row or table concerned.
 */
namespace LanternRoad.ContentBuilder.Tables;

/// <summary>The rules of the companions.</summary>
public static class CompanionChecks
{
    /// <summary>The field keeps its figures in one map, under companion ids, slot numbers and these two keys.</summary>
    private static readonly int[] ReservedIds = [1000, 1001];

    public static void Run(TableContent content)
    {
        var npcs = content.Tables.o_Npc;
        foreach (var npc in npcs.Rows)
        {
            content.RequireText(npc, npc.Name);
            content.Require(npc, npc.Index == npc.ID, "Index must equal ID");
            content.Require(npc, npc.ID > GameConfig.StartNpcCount && !ReservedIds.Contains(npc.ID),
                $"the id {npc.ID} is reserved");
            // An unlisted row may lack a figure and a dialogue, but the name and id rules above
            // still bind it.
            if (!Table_Npc.IsListed(npc))
                continue;

            content.RequireFigure(npc, npc.Path);
            content.RequireDialogue(npc, npc.ChatIndex);
        }

        content.RequireRow(npcs, npcs, ConfigData.Vip_Npc);
        content.RequireRow(npcs, npcs, ConfigData.AD_Npc);
        content.RequireOdds(npcs, npc => npc.Probablity, Table_Npc.IsListed, ConfigData.TicketTen);

        // A companion's kind decides its mini-game, so the test is on the games that the cageable
        // companions cover, not on how many there are.
        var offered = npcs.Rows.Where(Table_Npc.CanBeCaged).Select(npc => GameUtil.GetMiniGameBuff(npc.NpcType)).ToList();
        foreach (var game in (E_MiniGameType[])[E_MiniGameType.JumpGame, E_MiniGameType.DashGame, E_MiniGameType.Pachinko])
            content.Require(npcs, offered.Contains(game), $"no companion of {game} is cheap enough to sit in the cage");
    }
}
