using System.Diagnostics.CodeAnalysis;

namespace LanternRoad.Core.Player;

/// <summary>The player's record of the stages, keyed by flat stage number.</summary>
public sealed class StageData
{
    public StageData()
    {
    }

    public StageData(Dictionary<int, int>? stageProgress, Dictionary<int, int>? rewardCount) =>
        (StageProgress, RewardCount) = (stageProgress, rewardCount);

    /// <summary>The reward tier claimed on each stage; a stage has an entry only once it was played to a result.</summary>
    [AllowNull]
    public Dictionary<int, int> RewardCount { get => field ??= []; set; }

    [AllowNull]
    public Dictionary<int, int> StageProgress { get => field ??= []; set; }

    public int GetClearCount(int stage) => RewardCount.GetValueOrDefault(stage);

    public int GetMaxStage() => RewardCount.Count;
}
