namespace LanternRoad.Data;

/// <summary>The enemies of every chapter, a row for each of their actions.</summary>
public sealed class Table_Stage() : RowTable<Table_Stage_Data>("Stage")
{
    /// <summary>The StageIndex of rows that join every chapter and every rank.</summary>
    public const int SharedStage = 100;

    /// <summary>The rows of each enemy, by eIndex.</summary>
    public Dictionary<int, List<Table_Stage_Data>> GetStageDatas(int stageidx, EnemyType type) =>
        Rows.Where(row => (row.StageIndex == stageidx && row.type == type) || row.StageIndex == SharedStage)
            .Grouped(row => row.eIndex);

    public Table_Stage_Data? GetStageData(int stageidx, EnemyType type) =>
        Rows.FirstOrDefault(row => row.StageIndex == stageidx && row.type == type);

    /// <summary>The rows of a rank, by chapter.</summary>
    public Dictionary<int, List<Table_Stage_Data>> GetStageDataByType(EnemyType type) =>
        Rows.Where(row => row.type == type).Grouped(row => row.StageIndex);

    /// <summary>Item id to count. Stages drop no products, so it is empty.</summary>
    public Dictionary<int, int> GetStageRewardList(int stageindex) => [];
}
