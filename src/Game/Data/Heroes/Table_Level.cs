/*
 * Turns total experience into a level by paying for levels one at a time from level 1. Climb does
 * that walk, and the level, remainder and percentage queries each read a part of its result.
 */
namespace LanternRoad.Data;

/// <summary>The experience curve. Levels start at 1; given a promotion level, only the bands that it opens count.</summary>
public sealed class Table_Level() : RowTable<Table_Level_Data>("Level")
{
    public int GetLevel(int exp, int? jumpLevel = null) => Climb(exp, jumpLevel).Level;

    /// <summary>0 at the top.</summary>
    public int GetExpToNextLevel(int exp, int? jumpLevel = null)
    {
        var (_, spare, cost) = Climb(exp, jumpLevel);
        return cost > 0 ? cost - spare : 0;
    }

    public bool IsLevelUp(int exp, int addExp, int? jumpLevel = null)
    {
        // Adds as long and clamps to int.MaxValue, so a huge gain can't wrap to a negative total
        // and hide a level-up.
        var total = int.CreateSaturating((long)Math.Max(0, exp) + Math.Max(0, addExp));
        return GetLevel(exp, jumpLevel) < GetLevel(total, jumpLevel);
    }

    /// <summary>Progress inside the level, 0 to 100; 100 at the top.</summary>
    public float GetExpPercentage(int exp, int? jumpLevel = null)
    {
        var (_, spare, cost) = Climb(exp, jumpLevel);
        return cost > 0 ? (float)spare / cost * 100 : 100;
    }

    public int GetMaxLevel(int jumplv) => Math.Max(1, GetSortedRows(jumplv).LastOrDefault()?.TargetLevel ?? 1);

    public List<Table_Level_Data> GetSortedRows(int? jumpLevel = null) =>
        [.. Rows.Where(band => jumpLevel == null || band.JumpLevel <= jumpLevel).OrderBy(band => band.TargetLevel)];

    /// <summary>0 when no band reaches the level.</summary>
    public int GetRequiredExpForNextLevel(int nextLevel, List<Table_Level_Data> sortedRows)
    {
        // Takes the first band that reaches the level, so the rows must come in ascending
        // TargetLevel, as GetSortedRows gives them.
        foreach (var band in sortedRows)
        {
            if (band.TargetLevel >= nextLevel)
                return band.Level_1;
        }
        return 0;
    }

    /// <summary>
    /// With bands of 100 up to level 5 and 300 up to level 10, 450 experience pays 400 for four
    /// levels and returns (5, 50, 300).
    /// </summary>
    private (int Level, int Spare, int NextCost) Climb(int exp, int? jumpLevel)
    {
        var bands = GetSortedRows(jumpLevel);
        var spare = Math.Max(0, exp);
        for (var level = 1; ; level++)
        {
            var cost = GetRequiredExpForNextLevel(level + 1, bands);
            // A cost of 0 marks the top and must end the loop, which has no other bound.
            if (cost <= 0 || spare < cost)
                return (level, spare, cost);
            spare -= cost;
        }
    }
}
