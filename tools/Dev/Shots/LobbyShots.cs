/*
 * Pictures the lobby and the pages reached from it. Most shots tap their way in through TapAll, as
 * a player would; others first write user data, so that the lobby shows a cleared stage or a
 * tutorial step, and the album is added to the popup layer directly.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>The camp, the party setup, the album and the settings.</summary>
internal sealed class LobbyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("lobby-camp", game => game.Run(1)),
        new("lobby-camp-late", game => game.Run(1), ShotStart.LateGame),
        new("lobby-cleared-stage", ClearedStage),
        new("lobby-locked-chapter", game => TapAll(game, Lobby._rightButton, Lobby._rightButton, Lobby.toggle)),
        new("lobby-tutorial-locks", TutorialLocks),
        new("lobby-party", game => TapAll(game, Lobby._startButton)),
        new("lobby-album", Album),
        new("lobby-settings", game => TapAll(game, Lobby._settingButton)),
        new("lobby-settings-no-mail", game =>
        {
            // Set before the taps, so the settings are already opened, and the mail button
            // pressed, with URLs unavailable.
            game.OpensUrls = false;
            TapAll(game, Lobby._settingButton, UIManager.Instance.popup_Option.emailButton);
        }),
        new("lobby-languages", game => TapAll(game, Lobby._settingButton, UIManager.Instance.popup_Option.languageDropdown)),
    ];

    private static Popup_Lobby Lobby => UIManager.Instance.popup_Lobby;

    /// <summary>
    /// The widgets are looked up when the arguments are evaluated, before the first tap. Pass only
    /// ones that already exist then; a widget created by an earlier tap needs a lookup in between.
    /// </summary>
    private static void TapAll(GameHarness game, params Component[] widgets)
    {
        foreach (var widget in widgets)
        {
            game.Tap(widget);
            game.Run(2);
        }
    }

    private static void ClearedStage(GameHarness game)
    {
        UserData.Instance.GetStageData = new StageData(null, new() { [0] = 10, [1] = 10, [2] = 2 });
        TapAll(game, Lobby._lobbyButton, Lobby._leftSubButton);
    }

    private static void TutorialLocks(GameHarness game)
    {
        UserData.Instance.SaveTutorial((int)TutorialStep.Step_4_Pope_Finish);
        game.Run(0.5f);
        TapAll(game, Lobby._lobbyButton);
    }

    private static void Album(GameHarness game)
    {
        // The album must be in the popup tree before it is opened.
        UIManager.Instance.popupTransform.AddChild(Kit.Make(out Popup_Lobby_Equipment album));
        album.Open();
        game.Run(0.5f);
    }
}
