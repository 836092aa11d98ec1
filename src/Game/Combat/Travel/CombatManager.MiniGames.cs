using LanternRoad.MiniGames.Pachinko;
using LanternRoad.MiniGames.Runner;

namespace OrvGames.OrvDeck.Scripts.Managers;

// The way from the cage into a mini-game and, through the upgrade screen, back to the road.
public sealed partial class CombatManager
{
    private Camera? _roadCamera;

    private static Node? PachinkoRoot => PachinkoManager.Instance?.mainObject;
    private static Node? RunnerRoot => MainGameManager.Instance?.mainObject;
    private static Node? TowerRoot => DashGame.Managers.GameManager.Instance?.mainObject;

    /// <summary>
    /// Lets the player choose a game for the rescued companion; the choice decides, not <paramref name="type"/>.
    /// </summary>
    public void StartMiniGame(E_MiniGameType type, int npcid, Action endgame) =>
        Ui.popup_InGame_SelectGame.SetSelectGame(TableManager.Npc.Find(npcid), (chosen, npc) =>
        {
            if (chosen == E_MiniGameType.None)
                endgame();
            else
                Launch(chosen, npc, npcid, endgame);
        });

    private void HideMiniGames()
    {
        _roadCamera?.Enabled = true;
        PachinkoRoot?.SetActive(false);
        RunnerRoot?.SetActive(false);
        TowerRoot?.SetActive(false);
    }

    private void Launch(E_MiniGameType game, Table_Npc_Data? npc, int npcid, Action endgame)
    {
        var gameHud = Ui.popup_InGame_Joystick;
        var upgrades = Ui.popup_InGame_SkillUpgrade;
        Ui.PlayGameUI(false, true);
        switch (game)
        {
            case E_MiniGameType.Pachinko:
                gameHud.SetPachinko();
                if (npc != null)
                    User.AddNpcBuff(npc.ID, E_Buff_Type.Pachinko);

                PachinkoManager.Instance!.StartTheGame(_stageData, LeaveRoad(endgame));
                break;
            case E_MiniGameType.DashGame:
                gameHud.SetDashGame();
                MainGameManager.Instance!.StartGame(LeaveRoad(endgame));
                break;
            case E_MiniGameType.JumpGame:
                gameHud.SetJumpGame();
                DashGame.Managers.GameManager.Instance!.HardRestartGame(LeaveRoad(endgame));
                break;
            case E_MiniGameType.SkillUp:
                upgrades.SetDefaultSkill(npcid, endgame, Popup_InGame_Upgrade.UpgradeType.DefaultSkill);
                break;
            case E_MiniGameType.ConsumeItem:
                upgrades.SetConsumeItem(npcid, endgame);
                break;
        }
    }

    /// <summary>Hands the screen to a mini-game's own camera, and answers the game's end callback, which takes it back.</summary>
    private Action LeaveRoad(Action endgame)
    {
        _roadCamera ??= Camera.Main;
        _roadCamera?.Enabled = false;
        return () =>
        {
            HideMiniGames();
            MoveCamera(CameraPosition.BATTLE);
            Ui.popup_InGame_Joystick.ClosePopup();
            Ui.popup_InGame_SkillUpgrade.SetPlayerUI(() =>
            {
                Ui.PlayGameUI(false, true);
                endgame();
            }, true, BuildAllies);
        };
    }
}
