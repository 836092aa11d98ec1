/*
 * Identifies a stage by chapter and number, lists those in the tables, and reads from the user's
 * clear count how many bosses have fallen.
 */
namespace LanternRoad.Harness.Players;

/// <summary>A stage of the road. Both numbers count from 0, and are shown from 1.</summary>
public readonly record struct Stage(int Chapter, int Number)
{
    public const int Bosses = 2;

    /// <summary>
    /// The 1 is added because MaxStage and StageSub are last indexes, not counts.
    /// </summary>
    public static List<Stage> All =>
    [
        .. Enumerable.Range(0, ConfigData.MaxStage + 1).SelectMany(chapter =>
            Enumerable.Range(0, TableManager.StageSub.GetStageSubData(chapter)!.StageSub + 1)
                .Select(number => new Stage(chapter, number))),
    ];

    /// <summary>
    /// A record of 0 or 1 gives 0 bosses, 2 gives 1, and 3 or more gives 2.
    /// </summary>
    public int BossesBeaten => Math.Clamp(Record - 1, 0, Bosses);

    private int Record => UserData.Instance.GetStageData.GetClearCount(TableManager.StageSub.GetConvertStageIndex(Chapter, Number));

    public override string ToString() => $"{Chapter + 1}-{Number + 1}";
}
