/*
 * Claims mission rewards, one by one from a cell or all together from the button. Both ways go
 * through MarkClaimed, which holds the mission's index in _claimsInFlight until its answer comes,
 * so that no mission is asked for twice at once. While _isReceivingAll is set, single claims are
 * refused. ClaimAll first marks the missions in turn, then grants the summed rewards and shows one
 * receipt.
 */
namespace LanternRoad.Lobby;

// A reward is paid only once the server has marked its mission as claimed, and whether or not the popup is still open.
public sealed partial class Popup_Lobby_Mission
{
    /// <summary>Real seconds that claiming all waits for one answer before it goes on.</summary>
    private const float AnswerPatience = 10;

    private readonly HashSet<int> _claimsInFlight = [];
    private bool _isReceivingAll;

    public void RecieveAll()
    {
        if (_isReceivingAll)
            return;

        _isReceivingAll = true;
        acceptAllBtn.SetUsable(false);
        CoroutineRunner.Run(ClaimAll());
    }

    private static Prize RewardOf(Table_Mission_Data mission) => new(mission.Reward_Type, mission.Reward);

    /// <summary>Waits for a request's answer. One that comes too late for the wait goes to <paramref name="late"/>.</summary>
    private static Steps Ask(Action<Action<bool>> request, Action inTime, Action late)
    {
        var isWaiting = true;
        // Asked at 50, the wait ends at 60: an answer at 57 runs inTime, one at 63 runs late. A
        // refusal runs neither, but ends the wait too.
        var deadline = Clock.RealTime + AnswerPatience;
        request(isStored =>
        {
            if (isStored)
                (isWaiting ? inTime : late)();
            isWaiting = false;
        });
        yield return Wait.While(() => isWaiting && Clock.RealTime < deadline);
        isWaiting = false;
    }

    private bool CanClaim(Table_Mission_Data mission) =>
        MissionLayout.IsClaimable(mission) && !_claimsInFlight.Contains(mission.Index);

    private void Claim(Table_Mission_Data mission)
    {
        if (_isReceivingAll || !CanClaim(mission))
            return;

        MarkClaimed(mission, isClaimed =>
        {
            if (isClaimed)
                PayOut(mission);
        });
    }

    private void PayOut(Table_Mission_Data mission)
    {
        RewardOf(mission).Award();
        Redraw();
    }

    /// <summary>
    /// The callback of RewardMission carries no result, so success is read from the mission's
    /// record; a missing record counts as not claimed.
    /// </summary>
    private void MarkClaimed(Table_Mission_Data mission, Action<bool> done)
    {
        _claimsInFlight.Add(mission.Index);
        Player.RewardMission(mission.Index, mission.MissionCount, isReward: true, () =>
        {
            _claimsInFlight.Remove(mission.Index);
            done(Player.Mission.GetValueOrDefault(mission.Index) is { IsReward: true });
        });
    }

    private Steps ClaimAll()
    {
        List<Prize> earned = [];
        foreach (var mission in Missions.FindAll(CanClaim))
        {
            // A mission marked after the wait is over has missed the sum below, so it is paid out
            // alone.
            yield return Wait.For(
                Ask(done => MarkClaimed(mission, done), () => earned.Add(RewardOf(mission)), () => PayOut(mission)));
        }

        List<Prize> granted = [];
        // One grant for each kind: 50 gems, 30 gems and 200 coins go out as 80 gems and 200 coins.
        foreach (var same in earned.GroupBy(prize => prize.Kind))
        {
            var total = new Prize(same.Key, same.Sum(prize => prize.Amount));
            yield return Wait.For(Ask(total.Grant, () => granted.Add(total), () => Prize.ShowReceipt(total)));
        }

        // Cleared before Redraw, which keeps acceptAllBtn unusable while it is set.
        _isReceivingAll = false;
        Redraw();
        yield return Wait.NextFrame;
        Prize.ShowReceipt(granted);
    }
}
