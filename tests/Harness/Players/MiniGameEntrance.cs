using LanternRoad.MiniGames.Pachinko;
using LanternRoad.MiniGames.Runner;
using Tower = DashGame.Managers.GameManager;

namespace LanternRoad.Harness.Players;

/// <summary>Opens a mini-game and its HUD straight from the lobby, for trying it without the way to a cage.</summary>
public static class MiniGameEntrance
{
    public static PachinkoManager OpenPachinko(this GameHarness game, Action? onEnd = null)
    {
        ClearScreen(game).SetPachinko();
        PachinkoManager.Instance!.StartTheGame(null, onEnd);
        return PachinkoManager.Instance;
    }

    public static MainGameManager OpenRunner(this GameHarness game, Action? onEnd = null)
    {
        ClearScreen(game).SetDashGame();
        MainGameManager.Instance!.StartGame(onEnd);
        return MainGameManager.Instance;
    }

    public static Tower OpenTower(this GameHarness game, Action? onEnd = null)
    {
        ClearScreen(game).SetJumpGame();
        Tower.Instance!.HardRestartGame(onEnd);
        return Tower.Instance;
    }

    /// <summary>Swaps the layout that the game drew for a chosen one.</summary>
    public static void ShowLayout(this PachinkoManager board, int layout)
    {
        foreach (var (index, node) in board.obstacleLevels[0].objects.Index())
            node.SetActive(index == layout);
    }

    private static Popup_InGame_Joystick ClearScreen(GameHarness game)
    {
        var ui = UIManager.Instance;
        ui.popup_Lobby.ClosePopup();
        ui.PlayGameUI(false, true);
        game.Step();
        return ui.popup_InGame_Joystick;
    }
}
