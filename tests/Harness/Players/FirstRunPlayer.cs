namespace LanternRoad.Harness.Players;

/// <summary>Plays the story and the tutorial from wherever they stand, so it can take up again after a restart.</summary>
public sealed class FirstRunPlayer(GameHarness game, Hand hand, RunPlayer runs)
{
    private const float LongestSeconds = 30 * 60;

    /// <summary>The tutorial opens a frame or two after the lobby.</summary>
    private const float SecondsToWaitForGuidance = 0.5f;

    private static UIManager Ui => UIManager.Instance;

    private static bool IsUnguidedInLobby => RunPlayer.IsInLobby && !Hand.IsPrompted && SceneChanger.Instance.IsBootFinished;

    private static bool IsFinished => UserData.Instance.GetTutorial == (int)TutorialStep.End && !Hand.IsPrompted;

    /// <summary>Plays to the tutorial's end, or until the condition holds.</summary>
    public void Play(Func<bool>? until = null)
    {
        game.RunUntil(() => UIManager.Instance.Exists());
        hand.Repeat(Act, until ?? (() => IsFinished), LongestSeconds);
    }

    private void Act()
    {
        if (Hand.IsOpen(Ui.popup_CreateCount))
        {
            game.CreateGuest();
            game.RunUntil(() => !Hand.IsOpen(Ui.popup_CreateCount));
        }
        else if (!runs.Act() && IsUnguidedInLobby && !game.TryRunUntil(() => Hand.IsPrompted, SecondsToWaitForGuidance))
        {
            runs.SetOut();
        }
    }
}
