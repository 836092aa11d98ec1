namespace LanternRoad.Harness.Players;

/// <summary>Plays a run from the lobby and back: watches the fights, visits the cages and dares every boss.</summary>
public sealed class RunPlayer(GameHarness game, Hand hand)
{
    private const float LongestRunSeconds = 30 * 60;

    public CagePlayer Cages { get; } = new(game, hand);

    public int Defeats { get; private set; }

    public static bool IsInLobby => Lobby._lobbyButton.Node.ActiveInTree;

    public static int EnergyNeeded =>
        Math.Min(UserData.Instance.PlayerCount(), GameConfig.MaxEquipCount) * ConfigData.EnergyUse;

    private static UIManager Ui => UIManager.Instance;

    private static Popup_Lobby Lobby => Ui.popup_Lobby;

    private static UserData User => UserData.Instance;

    public void Play(Stage stage)
    {
        Select(stage);
        SetOut();
        hand.Repeat(() => Act(), () => IsInLobby, LongestRunSeconds);
        hand.AnswerPrompts();
    }

    /// <summary>Starts the selected stage with as full a party as there is.</summary>
    public void SetOut()
    {
        var party = Lobby._equipmentUI;
        if (!Hand.IsOpen(party))
            hand.Tap(Lobby._startButton);
        if (User.GetEmptyEquip() >= 0 && User.GetEquipCount() < User.PlayerCount())
            hand.Tap(party.buttonInfo_2);
        hand.Tap(party.buttonStart);
    }

    /// <summary>Does the next thing that the run asks for. False while it plays itself.</summary>
    public bool Act()
    {
        if (Hand.IsPrompted)
            return hand.AnswerPrompt();
        return Cages.Act() || AnswerResult() || AnswerDefeat();
    }

    private void Select(Stage stage)
    {
        if (Lobby.OpenTab != UI_STATS.LOBBY)
            hand.Use(Lobby._lobbyButton);
        Turn(() => User.CurrentStageIndex, stage.Chapter, Lobby._leftButton, Lobby._rightButton);
        Turn(() => User.CurrentSubStageIndex, stage.Number, Lobby._leftSubButton, Lobby._rightSubButton);
    }

    private void Turn(Func<int> shown, int goal, Button back, Button on)
    {
        while (shown() is var from && from != goal)
        {
            hand.Tap(from < goal ? on : back);
            game.RunUntil(() => shown() != from && game.CanTap(on));
        }
    }

    private bool AnswerResult()
    {
        var result = Ui.popup_InGame_Result;
        if (!game.CanTap(result.lobbyBtn))
            return false;

        // The tutorial points at the first boss by itself, and the second is left for later.
        var goesOn = result.startBtn.Button.Interactable && Ui.tutorialManager.IsClearStep(TutorialStep.End);
        hand.Tap(goesOn ? result.startBtn : result.lobbyBtn);
        return true;
    }

    private bool AnswerDefeat()
    {
        if (!Hand.IsOpen(Ui.popup_InGame_Pause))
            return false;

        Defeats++;
        hand.Tap(Ui.popup_InGame_Pause.tab_1);
        return true;
    }
}
