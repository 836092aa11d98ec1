/*
 * Fills the menu after a game and chooses between the offer to continue and the default block.
 * Init does this and must run once the menu is enabled, since OnEnable hides the blocks again. The
 * default block comes up at once if CanContinue refuses, or later when ContinueScript runs out of
 * time. The offer counts as used as soon as it is shown, and only TryAgain renews it.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>The stand-alone runner's game-over menu. After a good score it offers, once, to continue.</summary>
public sealed class GameOverMenu : Component
{
    private const string GameScene = "Game";

    /// <summary>A score is good above this share of the recent average.</summary>
    private const float GoodShare = 0.8f;

    public Node defaultBlock = null!;
    public Node continueBlock = null!;
    public Node oldScoreBlock = null!;
    public Node newRecordBlock = null!;
    public Label oldScoreText = null!;
    public Label oldScoreContinueText = null!;
    public Label retryScoreText = null!;
    public Label continueScoreText = null!;

    private float playerScore;
    private float playerHighscore;
    private bool couldHaveContinuedAlready;

    internal float Highscore => playerHighscore;

    public void Init(float score, float highscore)
    {
        (playerScore, playerHighscore) = (score, highscore);
        retryScoreText.Text = continueScoreText.Text = RunnerScores.Format(score);
        oldScoreText.Text = oldScoreContinueText.Text = RunnerScores.Format(highscore);
        // Compares whole points: against a record of 120, a score of 120.9 is no record but 121
        // is.
        var isRecord = highscore < MathF.Floor(score);
        oldScoreBlock.SetActive(!isRecord);
        newRecordBlock.SetActive(isRecord);
        if (CanContinue())
        {
            continueBlock.SetActive(true);
            couldHaveContinuedAlready = true;
        }
        else
        {
            SwitchToDefault();
        }
    }

    public void SwitchToDefault()
    {
        HideBlocks();
        defaultBlock.SetActive(true);
    }

    /// <summary>Also stores the score among the recent ones.</summary>
    public bool CanContinue()
    {
        // Returns before Remember, so a game over after the offer is not stored.
        if (couldHaveContinuedAlready)
            return false;

        // The new score is part of its own average. After four scores of 100, an 80 gives 480 / 5
        // = 96 and a share of 0.83, which is good; a 60 gives 92 and 0.65, which is not.
        var recent = RunnerScores.Remember((int)MathF.Floor(playerScore));
        var average = recent.Sum() / recent.Length;
        return playerScore / average > GoodShare;
    }

    public void TryAgain()
    {
        couldHaveContinuedAlready = false;
        SceneDirector.Load(GameScene);
    }

    /// <summary>
    /// Does nothing when there is no manager.
    /// </summary>
    public void Continue() => MainGameManager.Instance?.Continue();

    protected override void OnEnable() => HideBlocks();

    private void HideBlocks()
    {
        defaultBlock.SetActive(false);
        continueBlock.SetActive(false);
        newRecordBlock.SetActive(false);
    }
}
