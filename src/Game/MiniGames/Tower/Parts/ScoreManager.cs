namespace DashGame;

/// <summary>Counts the seconds of a climb, and keeps the longest on the device.</summary>
public sealed class ScoreManager : PlacedService<ScoreManager>
{
    public const string HighScoreKey = "HighScore";

    private const float Tick = 0.1f;

    public float currentScore;
    public float highScore;

    private Routine? _counter;

    public bool counting => _counter is { IsRunning: true };

    /// <summary>Halves go to the even neighbour.</summary>
    public static float Round(float value, int digits) => MathF.Round(value, digits);

    public void StartCounting()
    {
        StopCounting();
        _counter = StartRoutine(Count());
    }

    public void StopCounting() => _counter?.Stop();

    public void UpdateScore(int value) => currentScore += value;

    public void ResetCurrentScore() => currentScore = 0;

    public void UpdateScoreGameover() => UpdateHighScore();

    public void UpdateHighScore()
    {
        highScore = MathF.Max(highScore, currentScore);
        Prefs.SetFloat(HighScoreKey, highScore);
    }

    protected override void OnStart()
    {
        highScore = Prefs.GetFloat(HighScoreKey);
        UpdateHighScore();
        currentScore = 0;
    }

    // By the clock and not by adding a tick for each wait, as a wait ends only with a frame.
    private Steps Count()
    {
        for (var due = Clock.Time; ; due += Tick)
        {
            while (Clock.Time < due)
                yield return Wait.NextFrame;
            currentScore += Tick;
        }
    }
}
