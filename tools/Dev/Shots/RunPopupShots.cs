using LanternRoad.Harness.Players;

namespace LanternRoad.Dev.Shots;

/// <summary>The popups of a run.</summary>
internal sealed class RunPopupShots : IShotList
{
    private static UIManager Ui => UIManager.Instance;

    public IEnumerable<Shot> Shots =>
    [
        new("run-result", game =>
        {
            game.StartRun();
            game.WinStage();
            game.CollectReceipt();
        }),
        OnTheRoad("run-result-mastered", game =>
        {
            UserData.Instance.ChangeRewardCount(0, 2);
            Ui.popup_InGame_Result.SetUI(2, _ => { });
            game.CollectReceipt();
        }),
        OnTheRoad("run-pause", game => game.Tap(Ui.mainUI.PauseButton)),
        OnTheRoad("run-defeat", _ => Ui.popup_InGame_Pause.SetUI(false, (_, _) => { })),
        OnTheRoad("run-cut-in", _ =>
            Ui.popup_InGame_CutScene.PlayCutScene(TableManager.Card.GetCardList(11001).First(card => card.CutScene), null)),
        GameResult("run-game-won", isWon: true),
        GameResult("run-game-lost", isWon: false),
    ];

    private static Shot OnTheRoad(string name, Action<GameHarness> open) => new(name, game =>
    {
        game.SeatAllHeroes();
        game.StartRun();
        game.Run(1);
        open(game);
        game.Run(0.6f);
    });

    private static Shot GameResult(string name, bool isWon) => new(name, game =>
    {
        game.OpenRunner();
        game.Run(1);
        var tally = new Dictionary<E_SoulPoint, int> { [E_SoulPoint.Green] = 46, [E_SoulPoint.Red] = 38 };
        Ui.popup_InGame_Joystick.GameoverUI(isWon, E_Buff_Type.DashGame, tally, null);
        game.Run(0.6f);
    });
}
