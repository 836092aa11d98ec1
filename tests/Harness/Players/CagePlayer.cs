namespace LanternRoad.Harness.Players;

/// <summary>At a cage: saves up for the mini-game played least so far, plays it, and spends what it paid.</summary>
public sealed class CagePlayer(GameHarness game, Hand hand)
{
    private const float LongestGameSeconds = 5 * 60;

    private static readonly float[] PachinkoAims = [0, -25, 25, -12, 12];

    private E_MiniGameType _chosen;

    /// <summary>How often each game was played, the cheapest first.</summary>
    public Dictionary<E_MiniGameType, int> Played { get; } = new()
    {
        [E_MiniGameType.JumpGame] = 0,
        [E_MiniGameType.DashGame] = 0,
        [E_MiniGameType.Pachinko] = 0,
    };

    public int Met { get; private set; }

    private static UIManager Ui => UIManager.Instance;

    private static UserData User => UserData.Instance;

    /// <summary>No cage comes after the road's last wave.</summary>
    private static bool IsLastCage =>
        User.stageDiscance + 1 >= TableManager.StageSub.GetStageDistance(User.CurrentStageIndex, User.CurrentSubStageIndex);

    /// <summary>Deals with whichever of the three screens is open. False when none is.</summary>
    public bool Act()
    {
        if (Hand.IsOpen(Ui.popup_InGame_SelectGame))
            Choose();
        else if (Hand.IsOpen(Ui.popup_InGame_Joystick))
            PlayChosenGame();
        else if (Hand.IsOpen(Ui.popup_InGame_SkillUpgrade))
            new SoulSpender(hand).Spend();
        else
            return false;
        return true;
    }

    private static bool CanPlay(E_MiniGameType type) =>
        User.HasSoulGoods(E_SoulPoint.Gray, GameUtil.GetMiniGamePrice(type)) && !Hand.Shows(CardOf(type), Texts.OfferLocked);

    private static upgradeSkillLayout CardOf(E_MiniGameType type) =>
        Ui.popup_InGame_SelectGame.upgradeSkillLayouts.Single(card => card.GameType == type);

    private void Choose()
    {
        Met++;
        var choice = Ui.popup_InGame_SelectGame;
        var wishes = Played.Keys.OrderBy(type => Played[type]).Take(IsLastCage ? Played.Count : 1);
        _chosen = wishes.FirstOrDefault(CanPlay, E_MiniGameType.None);
        if (_chosen == E_MiniGameType.None)
        {
            hand.Tap(choice.skipButton);
            return;
        }

        // The first tap selects a card, unless it is the prisoner's own game.
        var card = CardOf(_chosen);
        hand.Tap(card.Button);
        if (Hand.IsOpen(choice))
            hand.Tap(card.Button);
    }

    private void PlayChosenGame()
    {
        var confirm = Ui.popup_InGame_Joystick.confirm_Btn;
        var deadline = game.SecondsPlayed + LongestGameSeconds;
        bool IsOver() => confirm.Node.ActiveInTree || game.SecondsPlayed > deadline;

        if (_chosen == E_MiniGameType.Pachinko)
            new PachinkoPlayer(game, PachinkoAims).Play(IsOver);
        else if (_chosen == E_MiniGameType.DashGame)
            new RunnerPlayer(game).Play(IsOver);
        else
            new TowerPlayer(game).Play(IsOver);

        Played[_chosen]++;
        hand.Tap(confirm);
    }
}
