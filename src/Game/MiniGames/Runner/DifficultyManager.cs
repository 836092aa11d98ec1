namespace LanternRoad.MiniGames.Runner;

/// <summary>Hands out the difficulty steps in order of distance.</summary>
public sealed class DifficultyManager : Component
{
    /// <summary>In any order, at distinct distances, one of them 0.</summary>
    public List<DifficultyConfigAsset> difficultyConfigAssets = [];

    private readonly SortedList<float, DifficultyConfigAsset> sortedDifficultyConfigAssets = [];
    private float currentDifficultyLevel = -1;

    public void SortDifficultyConfigAssets()
    {
        sortedDifficultyConfigAssets.Clear();
        foreach (var step in difficultyConfigAssets)
            sortedDifficultyConfigAssets.Add(step.distanceToReachToUnlockThisDifficulty, step);
    }

    /// <summary>The distance of the step after the one fetched last, or -1.</summary>
    public float GetNextDifficultyStep() =>
        sortedDifficultyConfigAssets.Keys.FirstOrDefault(distance => distance > currentDifficultyLevel, -1);

    public DifficultyConfigAsset GetDifficultyConfigAssetFor(float distance)
    {
        if (!sortedDifficultyConfigAssets.TryGetValue(distance, out var step))
            throw new ArgumentException($"The given distance ({distance}) doesn't match any Config");

        currentDifficultyLevel = distance;
        return step;
    }

    protected override void OnCreate() => SortDifficultyConfigAssets();
}
