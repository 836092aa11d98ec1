/*
 * Keeps the tutorial step, the stage record and the player's position, and saves the first two
 * through separate queues. ChangeRewardCount and ChangeStage write to memory first and then pass a
 * one-entry map to their save method; both save methods meet in SaveStageMap, which merges the
 * server's reply into the record. The tutorial step goes the other way round and moves only on a
 * confirmed reply. The position values are plain memory and are not sent from here.
 */
using System.Text.Json;

namespace LanternRoad.Core.Player;

// The tutorial step, the stage record and where the player stands on the road.
public sealed partial class UserData
{
    private readonly ActionQueue _tutorialQueue = new();
    private readonly ActionQueue _stageQueue = new();

    private int _tutorial;

    /// <summary>The saved tutorial step; it changes only when the server confirms a new one.</summary>
    public int GetTutorial { get => _tutorial; private set => _tutorial = value; }

    private StageData _stageData = new();

    public StageData GetStageData { get => _stageData; set => _stageData = value; }

    private int _currentIndex;

    /// <summary>The chapter chosen in the lobby.</summary>
    public int CurrentStageIndex { get => _currentIndex; set => _currentIndex = value; }

    private int _currentSubIndex;

    public int CurrentSubStageIndex { get => _currentSubIndex; set => _currentSubIndex = value; }

    private int _stageDistance;

    /// <summary>Waves won in the current run.</summary>
    public int stageDiscance { get => _stageDistance; set => _stageDistance = value; }

    public void SaveTutorial(int target, Action? cb = null) =>
        _tutorialQueue.Send("savetutorial", () => FormFields.Of("tutorial_value", target), reply =>
        {
            // A reply without a numeric TutorialValue leaves the step as it was.
            if (reply.Applied("TutorialValue") is { ValueKind: JsonValueKind.Number } step)
                GetTutorial = step.AsInt() ?? GetTutorial;
            // Runs after a failed save too and carries no outcome, so a caller that needs one has
            // to compare GetTutorial with its target.
            cb?.Invoke();
        });

    /// <summary>Records the reward tier reached on a stage, in memory at once.</summary>
    public void ChangeRewardCount(int rewardId, int newCount, Action<bool>? endcb = null)
    {
        // A failed save does not put the old count back; the caller learns of it only through a
        // false in endcb.
        GetStageData.RewardCount[rewardId] = newCount;
        SaveRewardCount(new() { [rewardId] = newCount }, endcb);
    }

    public void SaveRewardCount(Dictionary<int, int>? updateRewards, Action<bool>? cb = null) =>
        SaveStageMap("saverewardcount", "updated_reward_list", "UpdatedRewardCount", stage => stage.RewardCount,
            updateRewards, cb);

    public void ChangeStage(int stage, int clearCount, Action<bool>? endcb = null)
    {
        // The count replaces the stored one and is not added to it: 2 written over 3 leaves 2.
        GetStageData.StageProgress[stage] = clearCount;
        SaveStageData(new() { [stage] = clearCount }, endcb);
    }

    public void SaveStageData(Dictionary<int, int>? updateStage, Action<bool>? cb = null) =>
        SaveStageMap("savestageprogress", "updated_stage_list", "UpdatedStageProgress", stage => stage.StageProgress,
            updateStage, cb);

    private void SaveStageMap(
        string method, string field, string replyMember, Func<StageData, Dictionary<int, int>> mapOf,
        Dictionary<int, int>? changes, Action<bool>? cb)
    {
        if (changes is not { Count: > 0 })
        {
            // Having nothing to save counts as false here, but shows no message, because Report is
            // not reached.
            cb?.Invoke(false);
            return;
        }

        var fields = FormFields.Of(field, changes);
        _stageQueue.Send(method, () => fields, reply =>
        {
            // Looked up when the reply arrives, not when the save is queued, because the record or
            // its maps may have been replaced in the meantime.
            var stage = GetStageData;
            SetAll(mapOf(stage), reply.Applied(replyMember).As<Dictionary<int, int>>());

            // Read after the merge so that a full map wins. With {1:3} in memory, an update of
            // {2:1} merges to {1:3, 2:1}; if stagedata then brings a StageProgress of {2:5}, only
            // {2:5} remains. A map missing from the reply keeps its merged state.
            var whole = reply.Applied("stagedata");
            stage.StageProgress = whole.Member("StageProgress").As<Dictionary<int, int>>() ?? stage.StageProgress;
            stage.RewardCount = whole.Member("RewardCount").As<Dictionary<int, int>>() ?? stage.RewardCount;
            Report(reply, reply.IsApplied, cb);
        });
    }
}
