namespace LanternRoad.Data;

/// <summary>The chapters, and the flat numbering that counts through the stages of all of them.</summary>
public sealed class Table_StageSub() : RowTable<Table_StageSub_Data>("StageSub")
{
    /// <summary>The first row of a chapter, or else the row of Index 0.</summary>
    public Table_StageSub_Data? GetStageSubData(int id)
    {
        foreach (var row in Rows)
        {
            if (row.StageIndex == id)
                return row;
        }
        return Find(0);
    }

    /// <summary>The number of waves before the boss.</summary>
    public int GetStageDistance(int stage, int substage) =>
        Math.Clamp(substage + (GetStageSubData(stage)?.MoveDistance ?? 0), ConfigData.MinDistance, ConfigData.MaxDistance);

    /// <summary>The position of a flat number. A number on the border of two chapters belongs to the earlier one.</summary>
    public (int Stage, int SubStage) GetStageSubIndex(int stagesub)
    {
        var left = Math.Max(0, stagesub);
        var last = (0, 0);
        foreach (var (stage, count) in Counts())
        {
            if (left <= count)
                return (stage, left);
            left -= count;
            last = (stage, count);
        }
        return last;
    }

    /// <summary>The flat number of a position.</summary>
    public int GetConvertStageIndex(int mainstage, int substage) =>
        Counts().Where(chapter => chapter.Stage <= mainstage)
            .Sum(chapter => chapter.Stage < mainstage ? chapter.Count : substage);

    /// <summary>Whether the flat number <paramref name="targetstage"/> has reached a position.</summary>
    public bool IsOpenStage(int currentstage, int currentsstagesub, int targetstage) =>
        Counts().Any(chapter => chapter.Stage <= currentstage)
        && targetstage >= GetConvertStageIndex(currentstage, currentsstagesub);

    public int GetStageIndex(int stage) => Rows.Where(row => row.StageIndex < stage).Sum(row => row.StageSub);

    private IEnumerable<(int Stage, int Count)> Counts() => Rows
        .Where(row => row.StageSub > 0)
        .GroupBy(row => row.StageIndex)
        .OrderBy(chapter => chapter.Key)
        .Select(chapter => (chapter.Key, chapter.Max(row => row.StageSub)));
}
