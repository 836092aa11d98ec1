/*
 * Writes the progress that a client reports into the account it is given. GameApi runs these
 * methods inside Accounts.Update, by way of HandOver.Apply, so they only alter the object and
 * leave storing to that call. Mission saves and resets answer with the whole mission map, while
 * the reward count and stage replies carry just the entries sent.
 */
using LanternRoad.Server.Accounts;
using LanternRoad.Server.Api;

namespace LanternRoad.Server.Actions;

/// <summary>Missions, the tutorial step, the login day and the stage record.</summary>
internal static class ProgressActions
{
    public static Reply SaveMission(Account account, Form form)
    {
        var id = form.Count("missionid");
        // The claim is carried over from the stored record, so a claimed mission 7 sent with value
        // 5 becomes (7, 5, true). A mission without a record starts unclaimed.
        var claimed = account.Missions.GetValueOrDefault(id)?.IsReward ?? false;
        return Store(account, new Mission(id, form.Count("missionvalue"), claimed));
    }

    public static Reply RewardMission(Account account, Form form) =>
        Store(account, new Mission(form.Count("missionid"), form.Count("missionvalue"), form.Flag("missionreward")));

    // The records stay, at zero: the client only merges, so a deleted record would remain claimed there.
    public static Reply ResetMissions(Account account, Form form)
    {
        foreach (var id in form.Ids("resetlist"))
        {
            account.Missions[id] = new Mission(id, 0, false);
        }

        return Reply.Ok(new { AllMissions = account.Missions });
    }

    public static Reply SaveTutorial(Account account, Form form)
    {
        account.Tutorial = form.Count("tutorial_value");
        return Reply.Ok(new { TutorialValue = account.Tutorial });
    }

    public static Reply AdvanceRewardDay(Account account)
    {
        // Counts on from the stored day instead of taking a total from the form, so two calls turn
        // 4 into 6.
        account.RewardDay++;
        return Reply.Ok(new { account.RewardDay });
    }

    public static Reply SaveRewardCount(Account account, Form form) =>
        Reply.Ok(new { UpdatedRewardCount = account.RewardCount.Upsert(form.Counts("updated_reward_list")) });

    public static Reply SaveStageProgress(Account account, Form form) =>
        Reply.Ok(new { UpdatedStageProgress = account.StageProgress.Upsert(form.Counts("updated_stage_list")) });

    private static Reply Store(Account account, Mission mission)
    {
        account.Missions[mission.Id] = mission;
        return Reply.Ok(new { Mission = mission, AllMissions = account.Missions });
    }
}
