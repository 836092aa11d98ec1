/*
 * Checks the four sources of rewards in turn: stages, missions, the lobby's roulette and the
 * weekly calendar. Stage rewards get the closest look, since one win can pay out several rows at
 * once: CheckChapter rebuilds what each tier of each stage would pay and looks for rows that would
 * overwrite each other. Breaches go to the content object, against the row where one can be named
 * and against the table otherwise.
 */
using static LanternRoad.Data.E_Goods_Type;

namespace LanternRoad.ContentBuilder.Tables;

/// <summary>The rules of the rewards: those of stages, missions, the roulette and the week.</summary>
public static class RewardChecks
{
    private const int DaysInWeek = 7;

    /// <summary>
    /// The goods that every source may give. Each check adds the further kinds that its own table
    /// allows, and the roulette adds none.
    /// </summary>
    private static readonly E_Goods_Type[] Currencies = [Gem, Coin, TicketNpc, TicketWeapon, TicketHero];

    /// <summary>In the order in which they are won; the Main row of the same position comes with each.</summary>
    private static readonly E_RewardType[] Tiers = [E_RewardType.Basic, E_RewardType.Specialx1, E_RewardType.Specialx2];

    /// <summary>
    /// A mission on one of these could not be completed, so its row is refused.
    /// </summary>
    private static readonly E_Mission_ID[] NeverCounted =
    [
        E_Mission_ID.AdsViewCount, E_Mission_ID.PlayTime, E_Mission_ID.LoginCount,
        E_Mission_ID.RoulleteCount, E_Mission_ID.VIP, E_Mission_ID.ClearChapter,
    ];

    public static void Run(TableContent content)
    {
        foreach (var reward in content.Tables.o_StageReward.Rows)
        {
            content.RequireGoods(reward, reward.RewardItem, [.. Currencies, ExpCard, Card, CardNpc], reward.RewardId);
            content.Require(reward, reward.RewardCount > 0, "RewardCount must be above 0");
        }
        foreach (var chapter in StageChecks.Chapters)
            CheckChapter(content, chapter);

        // The tutorial fills the party after the first stage, and needs a second hero for it.
        var firstStage = content.Tables.o_StageReward.GetRewardList(0, 0);
        // Takes the Basic and Specialx1 rows together with the first two Main rows, which are paid
        // with those tiers. A hero that comes only with Specialx2 does not satisfy the rule. A
        // tier without rows counts as an empty list.
        var firstTwoTiers = Tiers.Take(2).SelectMany(tier => firstStage.GetValueOrDefault(tier, []))
            .Concat(firstStage.GetValueOrDefault(E_RewardType.Main, []).Take(2));
        content.Require(content.Tables.o_StageReward, firstTwoTiers.Any(reward => reward.RewardItem == Card),
            "the first stage must give a hero at its first or second tier");
        foreach (var mission in content.Tables.o_Mission.Rows)
            CheckMission(content, mission);
        CheckRoulette(content);
        CheckWeek(content);
    }

    private static void CheckChapter(TableContent content, int chapter)
    {
        var table = content.Tables.o_StageReward;
        var all = table.GetRewardList(chapter);
        var main = all.GetValueOrDefault(E_RewardType.Main, []);
        content.Require(table, all.ContainsKey(E_RewardType.Basic),
            $"chapter {chapter} needs a Basic reward, or no clear is recorded");
        content.Require(table, main.Count == Tiers.Length, $"chapter {chapter} needs {Tiers.Length} Main rewards");

        // Stages count from 0 and the last is included: a StageSub of 4 gives stages 0 to 4. A
        // chapter without stage data still has stage 0 checked, and Math.Max keeps Range from
        // throwing on a negative count.
        var lastStage = content.Tables.o_StageSub.GetStageSubData(chapter)?.StageSub ?? 0;
        // Each receipt is the rows of one tier at one stage, followed by the Main row of the same
        // position. Within a kind of goods only the last row survives, so the earlier ones are
        // selected: Basic rows of Coin and Gem with a Main row of Coin yield the Basic Coin. Being
        // last, the Main row is not selected itself.
        var replaced =
            from stage in Enumerable.Range(0, Math.Max(0, lastStage) + 1)
            from tier in Tiers.Zip(main)
            let paidTogether = table.GetRewardList(chapter, stage).GetValueOrDefault(tier.First, []).Append(tier.Second)
            from sameGoods in paidTogether.GroupBy(reward => reward.RewardItem)
            from reward in sameGoods.SkipLast(1)
            select reward;
        // A row found under several stages is reported once.
        foreach (var reward in replaced.Distinct())
            content.Require(reward, false, $"a later {reward.RewardItem} reward of the same receipt would replace this one");
    }

    private static void CheckMission(TableContent content, Table_Mission_Data mission)
    {
        content.RequireText(mission, mission.Name);
        content.RequireGoods(mission, mission.Reward_Type, [.. Currencies, ExpCard, Energy]);
        content.Require(mission, mission is { Index: > 0, MissionCount: > 0, Reward: > 0 },
            "Index, MissionCount and Reward must be above 0");
        content.Require(mission, !NeverCounted.Contains(mission.MissionID), $"nothing counts {mission.MissionID}");
    }

    private static void CheckRoulette(TableContent content)
    {
        var table = content.Tables.o_RoulleteReward;
        // Segments of other roulette types are neither counted nor checked.
        var wheel = table.Rows.Where(segment => segment.RoulleteType == E_RoulleteType.Lobby).ToList();
        const int segments = Table_RoulleteReward.LobbySegments;
        content.Require(table, wheel.Count == segments, $"the lobby's wheel has {segments} segments");
        foreach (var segment in wheel)
            content.RequireGoods(segment, segment.Reward_Type, Currencies);
    }

    private static void CheckWeek(TableContent content)
    {
        var table = content.Tables.o_WeaklyReward;
        foreach (var reward in table.Rows)
        {
            // RewardCount is passed where the stage rewards pass RewardId.
            content.RequireGoods(reward, reward.Reward_Type, [.. Currencies, Energy, Card, CardNpc], reward.RewardCount);
            content.Require(reward, reward.Day is >= 1 and <= DaysInWeek, $"Day must be 1 to {DaysInWeek}");
        }
        // Compares neighbours, so 1, 2, 2 fails at the third row; a table of one row or none has
        // nothing to compare.
        foreach (var (earlier, later) in table.Rows.Zip(table.Rows.Skip(1)))
            content.Require(later, later.Index > earlier.Index, "the rows must come in ascending Index");
        for (var day = 1; day <= DaysInWeek; day++)
        {
            var rows = table.Rows.Count(reward => reward.Day == day);
            // Days 1 to 6 must have exactly one reward each, while the last day may have several.
            content.Require(table, day == DaysInWeek ? rows >= 1 : rows == 1, $"day {day} has {rows} rewards");
        }
    }
}
