/*
 * Checks the chapter rows and the enemies, from three directions. Run first tests each chapter row
 * alone, then each chapter from 0 to MaxStage for the rows and enemies it must have, then each
 * enemy row alone. The middle pass is what notices absent rows, since a loop over the rows cannot
 * meet a row that is not there.
 */
namespace LanternRoad.ContentBuilder.Tables;

/// <summary>The rules of the chapters and their enemies.</summary>
public static class StageChecks
{
    /// <summary>The tutorial's cage comes with the second wave, which must not be the last.</summary>
    private const int FewestTutorialWaves = 2;

    /// <summary>
    /// The second argument of Range is a count, hence the + 1: a MaxStage of 3 gives chapters 0, 1,
    /// 2 and 3.
    /// </summary>
    public static IEnumerable<int> Chapters => Enumerable.Range(0, ConfigData.MaxStage + 1);

    public static void Run(TableContent content)
    {
        var chapters = content.Tables.o_StageSub;
        content.RequireRow(chapters, chapters, 0);
        foreach (var row in chapters.Rows)
            CheckChapterRow(content, row);
        foreach (var chapter in Chapters)
            CheckChapter(content, chapter);
        foreach (var action in content.Tables.o_Stage.Rows)
            CheckEnemy(content, action);
    }

    private static void CheckChapterRow(TableContent content, Table_StageSub_Data row)
    {
        content.RequireText(row, row.Name);
        content.RequireText(row, row.Desc);
        content.Require(row, Enum.IsDefined((WeatherState)row.Weather), $"there is no weather {row.Weather}");
        content.Require(row, row is { AttackLerpValue: > 0, HpLerpValue: > 0, ExpLerpValue: > 0 },
            "the lerp values must be above 0");
        // Only chapter 0 is held to this minimum; other rows pass whatever their MoveDistance.
        content.Require(row, row.StageIndex != 0 || row.MoveDistance >= FewestTutorialWaves,
            $"the tutorial needs a MoveDistance of {FewestTutorialWaves}");
    }

    private static void CheckChapter(TableContent content, int chapter)
    {
        var (chapters, enemies) = (content.Tables.o_StageSub, content.Tables.o_Stage);

        // The selector reads the first row and the flat numbering the largest; were they equal, two stages would share a record.
        var rows = chapters.Rows.Where(row => row.StageIndex == chapter).ToList();
        // The pattern matches exactly two rows, in table order. StageSub 5 then 6 passes; 5 then
        // 7, 6 then 5, or a third row is refused.
        content.Require(chapters, rows is [{ StageSub: >= 1 } first, var second] && second.StageSub == first.StageSub + 1,
            $"chapter {chapter} needs two rows: the first with its last stage (1 or more), the second with one more");

        foreach (var rank in (EnemyType[])[EnemyType.Normal, EnemyType.Boss])
            content.Require(enemies, enemies.GetStageData(chapter, rank) != null, $"chapter {chapter} has no {rank} enemy");
        // With no boss the pattern fails and these checks are skipped, as the loop above deals
        // with the absence.
        if (enemies.GetStageDatas(chapter, EnemyType.Boss).Values.FirstOrDefault() is [var boss, ..])
        {
            content.Require(boss, boss.StageIndex == chapter, $"this shared enemy would become the boss of chapter {chapter}");
            content.RequireDialogue(boss, boss.Name);
            content.RequireClip(boss, boss.Path, "Land", strikes: false);
        }
    }

    private static void CheckEnemy(TableContent content, Table_Stage_Data action)
    {
        content.RequireText(action, action.Name);
        content.RequireFigure(action, action.Path);
        content.RequireClip(action, action.Path, action.Animation, strikes: true);
        content.Require(action, action.Health > 0, "Health must be above 0");
        content.Require(action, action.MinD <= action.MaxD, "MinD is above MaxD");
        // The limit is the same on both sides of zero: 2147483647 and -2147483647 pass,
        // -2147483648 does not.
        content.Require(action, BigInteger.Abs(action.RewardCost) <= int.MaxValue, "RewardCost must fit 32 bits");
        if (action.Desc != 0)
            content.RequireText(action, action.Desc);
    }
}
