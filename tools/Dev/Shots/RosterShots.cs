/*
 * Arranges the lobby for pictures of the roster, training, detail and gear screens, by tapping
 * widgets or, for the hero panel, by building it directly. The helpers stack: Act goes through
 * Train, Leave through Detail, and these end in TapAll, which taps and waits. Widgets are found
 * through the static properties while the game runs, so each tap must open the screen that holds
 * the next one. No entry names a start, so they all begin in the default lobby.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>The roster, the training room, the detail popup and the wardrobe.</summary>
internal sealed class RosterShots : IShotList
{
    /// <summary>
    /// The lookups sit inside lambdas because Shot.All sorts the complete list before the first
    /// game boots, when there are no widgets to find.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("roster-heroes", game => TapAll(game, Lobby._playerButton)),
        new("roster-experience", game => TapAll(game, Lobby._playerButton, Roster.expInfoButton!)),
        new("roster-companions", game => TapAll(game, Lobby._playerButton, Roster.npcButton!)),
        new("roster-train-hero", game => Train(game, Roster.heroButton!)),
        new("roster-train-companion", game => Train(game, Roster.npcButton!)),
        new("roster-level-up", game => Act(game, () => Screens.popup_Enhance.levelBtn)),
        new("roster-skill-preview", game => Act(game, () => Screens.popup_Enhance.enhanceLayouts[1].playBtn)),
        new("roster-detail-hero", game => Detail(game, () => Lobby._equipmentUI.HeroCells.First())),
        new("roster-leave-start-hero", game => Leave(game, () => Lobby._equipmentUI.HeroCells.First())),
        new("roster-leave-hero", game => Leave(game, () => Lobby._equipmentUI.HeroCells.ElementAt(1))),
        new("roster-leave-trained-hero", LeaveTrained),
        new("roster-detail-companion", game => Detail(game, () => Lobby._equipmentUI.equipedNpcList[0])),
        new("roster-gear", Dressed),
        new("roster-gear-empty", Empty),
        new("roster-gear-upgrade", Upgrade),
        new("roster-hero-panel", HeroPanel),
    ];

    /// <summary>
    /// Read afresh on each use, since every shot boots its own game and a stored reference could
    /// belong to an earlier one.
    /// </summary>
    private static UIManager Screens => UIManager.Instance;

    private static Popup_Lobby Lobby => Screens.popup_Lobby;

    private static Popup_Lobby_Player Roster => Lobby._playerUI;

    /// <summary>
    /// The caller's arguments are evaluated before the first tap, so a widget that appears only
    /// after an earlier tap needs a second call.
    /// </summary>
    private static void TapAll(GameHarness game, params Component[] widgets)
    {
        foreach (var widget in widgets)
        {
            game.Tap(widget);
            game.Run(2);
        }
    }

    private static void Train(GameHarness game, UIButton list)
    {
        TapAll(game, Lobby._playerButton, list);
        // A separate call, so that the cards are read after the chosen list has been opened.
        TapAll(game, Roster.Cards.First());
    }

    /// <summary>
    /// The button comes as a function because it is looked up only once Train has opened a hero's
    /// card.
    /// </summary>
    private static void Act(GameHarness game, Func<UIButton> button)
    {
        Train(game, Roster.heroButton!);
        game.Tap(button());
        game.Run(0.3f);
    }

    /// <summary>
    /// The card is looked up after the start button's tap and its two seconds.
    /// </summary>
    private static void Detail(GameHarness game, Func<InvenUILayout> card)
    {
        TapAll(game, Lobby._startButton);
        TapAll(game, card());
    }

    private static void Leave(GameHarness game, Func<InvenUILayout> card)
    {
        Detail(game, card);
        game.Tap(Screens.popup_Lobby_PlayerInfo.equipBtn);
        game.Run(0.5f);
    }

    private static void LeaveTrained(GameHarness game)
    {
        TapAll(game, Lobby._playerButton);
        TapAll(game, Roster.Cards.ElementAt(1));
        // Uses the equip button of the training popup, where Leave uses the one of the detail
        // popup. With fewer than two cards, ElementAt throws before this and the shot is reported
        // as failed.
        game.Tap(Screens.popup_Enhance.equipBtn);
        game.Run(0.5f);
    }

    private static void OpenFirstPiece(GameHarness game)
    {
        TapAll(game, Lobby._craftButton);
        TapAll(game, Lobby._invenUI.costumeLayouts[0]);
    }

    private static void Dressed(GameHarness game)
    {
        OpenFirstPiece(game);
        TapAll(game, Screens.popup_Inven_Enhance.equipBtn, Screens.popup_Inven_Enhance.CloseButton);
    }

    private static void Empty(GameHarness game)
    {
        // Cleared before the tab is opened, so the tab is first shown with nothing in the list.
        UserData.Instance.CardEpuipmentsList.Clear();
        TapAll(game, Lobby._craftButton);
    }

    private static void Upgrade(GameHarness game)
    {
        OpenFirstPiece(game);
        TapAll(game, Screens.popup_Inven_Enhance.costumeLayouts[1]);
    }

    private static void HeroPanel(GameHarness game)
    {
        // The panel joins the tree before SetUI fills it, and no tap leads here.
        Screens.popupTransform.AddChild(Kit.Popup(Kit.Make(out HeroLayout panel)));
        panel.SetUI(ConfigData.StartPlayerID, 0, animated: true, null);
        game.Run(2);
    }
}
