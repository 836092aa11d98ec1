/*
 * Brings up the popups of a run, in many cases by calling them directly instead of playing until
 * they appear. OnTheRoad, Upgrades and GameResult each return a shot whose steps run only when it
 * is taken: they start the run or the runner, open the popup and let it settle. The callbacks
 * given to the popups are empty or null, because the picture is taken without an answer.
 */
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
            UserData.Instance.ChangeRewardCount(0, 0);
            game.StartRun();
            game.WinStage();
            game.CollectReceipt();
        }),
        OnTheRoad("run-result-mastered", game =>
        {
            UserData.Instance.ChangeRewardCount(0, 2);
            // Opens the result without winning the stage, unlike the shot before it, which plays
            // through to the win.
            Ui.popup_InGame_Result.SetUI(2, _ => { });
            game.CollectReceipt();
        }),
        OnTheRoad("run-pause", game => game.Tap(Ui.mainUI.PauseButton)),
        OnTheRoad("run-defeat", _ => Ui.popup_InGame_Pause.SetUI(false, (_, _) => { })),
        OnTheRoad("run-cut-in", _ =>
            Ui.popup_InGame_CutScene.PlayCutScene(TableManager.Card.GetCardList(11001).First(card => card.CutScene), null)),
        GameResult("run-game-won", isWon: true),
        GameResult("run-game-lost", isWon: false),
        OnTheRoad("run-game-choice", _ =>
        {
            // The souls come before the popup opens, as they do in Upgrades.
            GiveSouls();
            Ui.popup_InGame_SelectGame.SetSelectGame(TableManager.Npc.Rows.First(Table_Npc.CanBeCaged), (_, _) => { });
        }),
        Upgrades("run-upgrade-heroes", (_, _) => { }),
        Upgrades("run-upgrade-skills", (game, screen) => game.Tap(screen.upgradeSkillLayouts[0])),
        Upgrades("run-upgrade-stats", (game, screen) =>
        {
            // The stats are reached through a skill, so this tap has to come before the toggle.
            game.Tap(screen.upgradeSkillLayouts[0]);
            game.Tap(screen.ToggleType);
        }),
        OnTheRoad("run-upgrade-companion", _ => Ui.popup_InGame_SkillUpgrade.SetConsumeItem(101, () => { })),
        OnTheRoad("run-roulette", _ => Ui.popup_InGame_Roullete.SetUI(null, null)),
    ];

    private static void GiveSouls()
    {
        UserData.Instance.UpdateSoulGoods(E_SoulPoint.Gray, 140);
        UserData.Instance.UpdateSoulGoods(E_SoulPoint.Green, 76);
        UserData.Instance.UpdateSoulGoods(E_SoulPoint.Red, 30);
    }

    /// <summary>
    /// Gives the souls before opening the popup, then waits 0.3 seconds so that the tap meets an
    /// open screen. An empty tap leaves the first view, and the last 0.6 seconds show what a tap
    /// changed.
    /// </summary>
    private static Shot Upgrades(string name, Action<GameHarness, Popup_InGame_Upgrade> tap) => new(name, game =>
    {
        game.StartRun();
        game.Run(1);
        GiveSouls();
        Ui.popup_InGame_SkillUpgrade.SetPlayerUI(() => { }, true, _ => { });
        game.Run(0.3f);
        tap(game, Ui.popup_InGame_SkillUpgrade);
        game.Run(0.6f);
    });

    private static Shot OnTheRoad(string name, Action<GameHarness> open) => new(name, game =>
    {
        // Seated before the start, so the run sets out with the heroes already in place.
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
        // A made-up tally, since nobody plays the runner here; it holds green and red souls but no
        // gray.
        var tally = new Dictionary<E_SoulPoint, int> { [E_SoulPoint.Green] = 46, [E_SoulPoint.Red] = 38 };
        Ui.popup_InGame_Joystick.GameoverUI(isWon, E_Buff_Type.DashGame, tally, null);
        game.Run(0.6f);
    });
}
