using LanternRoad.MiniGames.Pachinko;
using LanternRoad.MiniGames.Runner;

namespace LanternRoad.Harness.Players;

/// <summary>What the random player can see of the game, at any moment from the first frame on.</summary>
internal static class Sight
{
    public static bool IsLoaded => SceneChanger.Instance is { IsLoadComplete: true };

    public static bool IsInRun => CombatManager.Instance is { IsStartGame: true };

    public static bool IsInLobby => IsLoaded && UIManager.Instance.popup_Lobby._lobbyButton.Node.ActiveInTree;

    public static bool IsAskedAQuestion => SceneDirector.Find<Popup_Info>() is not null;

    public static bool IsInMiniGame =>
        SceneDirector.Find<Popup_InGame_Joystick>() is { confirm_Btn.Node.ActiveInTree: false };

    /// <summary>The run is left to itself: nothing waits for an answer.</summary>
    public static bool IsWatchingRun => IsInRun && OpenScreens().All(screen => screen is MapUI or Popup_InGame_CutScene);

    /// <summary>Without toasts, which come and go by themselves.</summary>
    public static List<UIBase> Screens(bool includeHidden) =>
        SceneDirector.FindAll<UIBase>(includeHidden).FindAll(screen => screen is not Popup_ToastMessage);

    /// <summary>Without the lobby's frame while it stays open and empty behind a run.</summary>
    public static List<UIBase> OpenScreens() =>
        Screens(includeHidden: false).FindAll(screen => screen is not Popup_Lobby || IsInLobby);

    public static bool BelongsToRun(UIBase screen) =>
        screen is Popup_InGame_Result or Popup_InGame_Pause or Popup_InGame_Joystick or Popup_InGame_SelectNpc
            or Popup_InGame_Upgrade or Popup_InGame_Roullette or Popup_InGame_CutScene;

    /// <summary>The open screens, and the parts of a run that share one.</summary>
    public static IEnumerable<string> Places()
    {
        var places = OpenScreens().Select(screen => screen.GetType().Name).Concat(MiniGames());
        return IsInRun && CombatManager.Instance.IsBossStage ? places.Append("Boss fight") : places;
    }

    public static IEnumerable<string> MiniGames()
    {
        if (PachinkoManager.Instance?.mainObject is { ActiveInTree: true })
            yield return "Pachinko";
        if (MainGameManager.Instance?.mainObject is { ActiveInTree: true })
            yield return "Runner";
        if (DashGame.Managers.GameManager.Instance?.mainObject is { ActiveInTree: true })
            yield return "Tower";
    }

    /// <summary>Tells a widget from all others, also after a restart: its view, and its place in that view.</summary>
    public static string NameOf(Node node)
    {
        if (node.Get<UIBase>() is { } screen)
            return screen.GetType().Name;
        return node.Parent is { Parent: not null } parent ? $"{NameOf(parent)}.{node.SiblingIndex}" : node.Name;
    }
}
