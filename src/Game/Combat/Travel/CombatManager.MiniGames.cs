/*
 * Runs what follows when a caged companion is greeted: the player picks a game or an upgrade,
 * plays it, and the caller's endgame callback gives control back to the road. StartMiniGame
 * remembers the main camera and opens the choice; Launch then acts on it. The three games with a
 * root node of their own take over from the road camera and finish through EndOfGame, which
 * restores the view and shows the upgrade screen before endgame runs. The two upgrade choices
 * leave the camera alone and hand endgame straight to their popup.
 */
using LanternRoad.MiniGames.Pachinko;
using LanternRoad.MiniGames.Runner;

namespace OrvGames.OrvDeck.Scripts.Managers;

// The way from the cage into a mini-game and, through the upgrade screen, back to the road.
public sealed partial class CombatManager
{
    /// <summary>
    /// Kept from the moment the choice opens, so that the camera switched off for a game is the one
    /// switched on again after it.
    /// </summary>
    private Camera? _roadCamera;

    private static Node? PachinkoRoot => PachinkoManager.Instance?.mainObject;
    private static Node? RunnerRoot => MainGameManager.Instance?.mainObject;
    private static Node? TowerRoot => DashGame.Managers.GameManager.Instance?.mainObject;

    /// <summary>
    /// Lets the player choose a game for the rescued companion; the choice decides, not <paramref name="type"/>.
    /// </summary>
    public void StartMiniGame(E_MiniGameType type, int npcid, Action endgame)
    {
        _roadCamera = Camera.Main;
        if (_roadCamera == null)
            Log.Warning(NoCameraWarning);

        Ui.popup_InGame_SelectGame.SetSelectGame(TableManager.Npc.Find(npcid), (chosen, npc) =>
        {
            if (chosen == E_MiniGameType.None)
            {
                ActiveRoadCamera(true);
                endgame();
            }
            else
            {
                Launch(chosen, npc, npcid, endgame);
            }
        });
    }

    private const string NoCameraWarning = "No main camera to hand over to the mini-game";

    /// <summary>The mini-games draw with cameras of their own, so the road's is switched off while one is played.</summary>
    private void ActiveRoadCamera(bool active)
    {
        // A missing camera is only logged, so the game and its way back to endgame still run.
        if (_roadCamera == null)
            Log.Warning(NoCameraWarning);
        else
            _roadCamera.Enabled = active;
    }

    private void HideMiniGames()
    {
        PachinkoRoot?.SetActive(false);
        RunnerRoot?.SetActive(false);
        TowerRoot?.SetActive(false);
    }

    /// <summary>
    /// Each choice must lead to endgame: the cage visit stays open until that runs, so a new game
    /// type without a case here would leave the party standing at the cage.
    /// </summary>
    private void Launch(E_MiniGameType game, Table_Npc_Data? npc, int npcid, Action endgame)
    {
        var gameHud = Ui.popup_InGame_Joystick;
        var upgrades = Ui.popup_InGame_SkillUpgrade;
        switch (game)
        {
            case E_MiniGameType.Pachinko:
                ActiveRoadCamera(false);
                gameHud.SetPachinko();
                Ui.PlayGameUI(false, true);
                // Null when the id has no companion row, as with id 0 for a cage that holds a
                // hero; the game then starts without a buff.
                if (npc != null)
                    User.AddNpcBuff(npc.ID, E_Buff_Type.Pachinko);

                // The root is read now, at launch, and that same node is hidden when the game
                // ends.
                PachinkoManager.Instance!.StartTheGame(_stageData, EndOfGame(PachinkoRoot, endgame));
                break;
            case E_MiniGameType.DashGame:
                ActiveRoadCamera(false);
                Ui.PlayGameUI(false, true);
                gameHud.SetDashGame();
                MainGameManager.Instance!.StartGame(EndOfGame(RunnerRoot, endgame));
                break;
            case E_MiniGameType.JumpGame:
                ActiveRoadCamera(false);
                Ui.PlayGameUI(false, true);
                gameHud.SetJumpGame();
                // The names cross over: JumpGame starts the manager from the DashGame namespace,
                // while DashGame above starts MainGameManager.
                DashGame.Managers.GameManager.Instance!.HardRestartGame(EndOfGame(TowerRoot, endgame));
                break;
            case E_MiniGameType.SkillUp:
                Ui.PlayGameUI(false, true);
                upgrades.SetDefaultSkill(npcid, endgame, Popup_InGame_Upgrade.UpgradeType.DefaultSkill);
                break;
            case E_MiniGameType.ConsumeItem:
                Ui.PlayGameUI(false, true);
                upgrades.SetConsumeItem(npcid, endgame);
                break;
        }
    }

    /// <summary>The end of a mini-game: the road's camera and view come back, then the run upgrade screen.</summary>
    private Action EndOfGame(Node? gameRoot, Action endgame) => () =>
    {
        ActiveRoadCamera(true);
        gameRoot?.SetActive(false);
        MoveCamera(CameraPosition.BATTLE);
        Ui.popup_InGame_Joystick.ClosePopup();
        Ui.popup_InGame_SkillUpgrade.SetPlayerUI(() =>
        {
            Ui.PlayGameUI(false, true);
            endgame();
        }, true, BuildAllies);
    };
}
