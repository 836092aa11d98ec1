/*
 * Reads the record once at the start, so a later record does not change the label.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>Shows the stand-alone runner's record.</summary>
public sealed class HighscoreContainer(Label highscoreText) : Component
{
    protected override void OnStart() => highscoreText.Text = RunnerScores.Format(RunnerScores.Record);
}
