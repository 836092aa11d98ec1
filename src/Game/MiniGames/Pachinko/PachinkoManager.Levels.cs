namespace LanternRoad.MiniGames.Pachinko;

// Which of the board's alternative layouts is shown.
public sealed partial class PachinkoManager
{
    public List<ObstacleLevel> obstacleLevels = [];
    public int currentObstacleLevelIndex;

    public void SetObstacleLevel(int levelIndex, bool refreshNow)
    {
        currentObstacleLevelIndex = Math.Clamp(levelIndex, 0, Math.Max(obstacleLevels.Count - 1, 0));
        if (!refreshNow || obstacleLevels.Count == 0)
            return;

        foreach (var layout in obstacleLevels.SelectMany(level => level.objects))
            layout.SetActive(false);

        ActivateOneInLevel(currentObstacleLevelIndex);
    }

    private void ActivateOneInLevel(int levelIndex)
    {
        var level = obstacleLevels[levelIndex];
        var layouts = level.objects.FindAll(layout => layout.Exists());
        if (layouts.Count > 0 && level.noneProbability < 1 && Dice.Value >= level.noneProbability)
            Dice.Pick(layouts).SetActive(true);
    }

    /// <summary>A set of layouts of which one is drawn, or with some chance none.</summary>
    public sealed record ObstacleLevel(string name, List<Node> objects, float noneProbability = 0);
}
