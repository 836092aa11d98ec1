/*
 * Chooses at most one layout of a level to show. SetObstacleLevel hides the layouts of all levels,
 * then ActivateOneInLevel draws one by chance; StartTheGame does this with level 0. Without
 * refreshNow only the index changes and the board stays as it is.
 */
namespace LanternRoad.MiniGames.Pachinko;

// Which of the board's alternative layouts is shown.
public sealed partial class PachinkoManager
{
    public List<ObstacleLevel> obstacleLevels = [];
    public int currentObstacleLevelIndex;

    public void SetObstacleLevel(int levelIndex, bool refreshNow)
    {
        // The inner Max keeps the upper bound at 0 for an empty list, as -1 would make Clamp
        // throw.
        currentObstacleLevelIndex = Math.Clamp(levelIndex, 0, Math.Max(obstacleLevels.Count - 1, 0));
        if (!refreshNow || obstacleLevels.Count == 0)
            return;

        foreach (var layout in obstacleLevels.SelectMany(level => level.objects))
            layout.SetActive(false);

        ActivateOneInLevel(currentObstacleLevelIndex);
    }

    private void ActivateOneInLevel(int levelIndex)
    {
        if (obstacleLevels.Count == 0)
            return;

        var level = obstacleLevels[Math.Clamp(levelIndex, 0, obstacleLevels.Count - 1)];
        if (level.objects.Count == 0)
            return;

        foreach (var layout in level.objects)
            layout?.SetActive(false);
        if (Dice.Value < level.noneProbability)
            return;

        // Collects the indices of layouts that still exist. UpdateWaitTimers fills the same list,
        // so nothing in it may be kept between calls.
        _listCache.Clear();
        for (var i = 0; i < level.objects.Count; i++)
        {
            if (level.objects[i].Exists())
                _listCache.Add(i);
        }

        if (_listCache.Count > 0)
            level.objects[Dice.Pick(_listCache)].SetActive(true);
    }

    /// <summary>A set of layouts of which one is drawn, or with some chance none.</summary>
    public sealed record ObstacleLevel(string name, List<Node> objects, float noneProbability = 0);
}
