namespace LanternRoad.Data;

/// <summary>The rewards for clearing stages.</summary>
public sealed class Table_StageReward() : RowTable<Table_StageReward_Data>("StageReward")
{
    /// <summary>The rewards of one stage of a chapter, by tier.</summary>
    public Dictionary<E_RewardType, List<Table_StageReward_Data>> GetRewardList(int stage, int stagesub) => Rows
        .Where(row => row.StageIndex == stage && (row.StageSubIndex == stagesub || !BelongsToOneStage(row)))
        .Grouped(row => row.RewardType);

    /// <summary>All rewards of a chapter, by tier.</summary>
    public Dictionary<E_RewardType, List<Table_StageReward_Data>> GetRewardList(int stage) =>
        Rows.Where(row => row.StageIndex == stage).Grouped(row => row.RewardType);

    private static bool BelongsToOneStage(Table_StageReward_Data row) =>
        row.RewardType == E_RewardType.Specialx2 || (row.RewardType == E_RewardType.Specialx1 && row.Tutorial);
}
