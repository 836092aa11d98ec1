namespace LanternRoad.MiniGames.Runner;

/// <summary>The stand-alone runner's scores on this device.</summary>
public static class RunnerScores
{
    private const string RecentKey = "last_scores";
    private const string RecordKey = "record";
    private const int RecentCount = 5;

    public static float Record => Prefs.GetFloat(RecordKey);

    public static string Format(float score) => MathF.Floor(score).ToString("N00").Replace(',', ' ');

    /// <summary>Stores a score, and returns the recent ones, newest first.</summary>
    public static int[] Remember(int score)
    {
        var earlier = Prefs.GetText(RecentKey).Split(',').Where(part => int.TryParse(part, out _)).Select(int.Parse);
        var recent = earlier.Prepend(score).Take(RecentCount).ToArray();
        Prefs.SetText(RecentKey, string.Join(',', recent));
        return recent;
    }
}
