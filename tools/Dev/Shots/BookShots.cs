/*
 * Lists the shots of the book and its neighbouring popups, each a name and an action that brings
 * the game to the state to be pictured. Page opens a tab and may tap one thing on it, Popup opens
 * a popup, and states that need more steps have a method of their own. The time that an action
 * runs the game at its end decides which moment of an animation is caught.
 */
using static LanternRoad.Collection.Popup_MainBooks;

namespace LanternRoad.Dev.Shots;

/// <summary>Every page of the book, and the loot, info and map popups.</summary>
internal sealed class BookShots : IShotList
{
    private const int Stew = 3010;

    private static UIManager Ui => UIManager.Instance;

    private static Popup_MainBooks Book => Ui.popup_MainBooks;

    private static Table_CardPlayer_Data Hero => TableManager.CardPlayer.GetAllCardPlayer()[1];

    /// <summary>
    /// Tables and UI are touched only inside the actions, so the list can be built and its names
    /// read before a game has booted.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Page("material", BookType.Product),
        Page("recipe", BookType.Product, () => Book.invenPopup.productLayouts.First(cell => cell.Id == Stew)),
        Page("blank", BookType.Craft),
        Page("hero", BookType.Hero),
        Page("hero-gear", BookType.Hero, () => Book.heroPopup.tabButton_2),
        Page("hero-skills", BookType.Hero, () => Book.heroPopup.tabButton_1),
        Page("companion", BookType.Npc),
        Page("shop", BookType.Shop),
        Page("settings", BookType.Option),
        new("book-hero-leave-start-hero", game => LeaveParty(game, 0)),
        new("book-hero-leave", game => LeaveParty(game, 1)),
        new("book-hero-skill-lines", ScrollToSkillLines),
        new("book-hero-stat-at-top", RaiseStatPastTop),
        new("book-page-turn", TurnPage),
        Popup("loot", () => Ui.popup_Loot.SetUI(LootManager.Instance.LootItems(Hero, 6), null)),
        Popup("loot-odds", ShowOdds),
        Popup("hero-offer", () => Ui.popup_HeroInfo.SetUI(Hero, null)),
        Popup("companion-offer", () => Ui.popup_HeroInfo.SetUI(TableManager.Npc.GetAllCardNpc()[0], null)),
        Popup("info-sheet", () => Ui.popup_mainInfo.Open(Hero)),
        Popup("map", () => Ui.popup_Maps.SetUI()),
    ];

    /// <summary>
    /// The thing to tap is passed as a function because it is looked up only once the tab is open.
    /// </summary>
    private static Shot Page(string name, BookType tab, Func<Component>? thenTap = null) => new($"book-{name}", game =>
    {
        Open(game, tab);
        if (thenTap is not null)
            game.Tap(thenTap());
        game.Run(3);
    });

    /// <summary>
    /// Unlike Page, this starts no run, so the popup opens over the game as it was handed in.
    /// </summary>
    private static Shot Popup(string name, Action open) => new($"book-{name}", game =>
    {
        open();
        game.Run(4);
    });

    private static void Open(GameHarness game, BookType tab)
    {
        game.StartRun();
        Book.ShowPopup((int)tab);
        game.Run(1);
    }

    private static void LeaveParty(GameHarness game, int cell)
    {
        Open(game, BookType.Hero);
        game.Tap(Book.invenPopup.heroLayouts[cell]);
        game.Run(1);
        game.Tap(Book.heroPopup.upgradeButton);
        game.Run(0.5f);
    }

    /// <summary>
    /// Stops 0.3 seconds after the tap, where Page waits three, so the turn is caught midway.
    /// </summary>
    private static void TurnPage(GameHarness game)
    {
        Open(game, BookType.Product);
        game.Tap(Book.tabButtons[(int)BookType.Npc]);
        game.Run(0.3f);
    }

    private static void ScrollToSkillLines(GameHarness game)
    {
        Open(game, BookType.Hero);
        foreach (var skill in TableManager.Card.GetCardList(ConfigData.StartPlayerID))
            UserData.Instance.UpdateCardSkillLevel(skill.ID);
        // The levels were raised in the user data while the page was already open, so it is shown
        // again to take them up before it is scrolled.
        Book.ShowPopup((int)BookType.Hero);
        game.Run(1);
        Book.heroPopup.Node.GetBelow<ScrollView>()!.ScrollToEnd();
    }

    /// <summary>The mana row at its last level, and the answer to one more tap.</summary>
    private static void RaiseStatPastTop(GameHarness game)
    {
        Open(game, BookType.Hero);
        game.Tap(Book.heroPopup.tabButton_1);
        game.Run(1);
        var row = Book.heroPopup.skillLayout[0];
        // Taps once for each level up to the last, counting from level 0. With an EndLevel of 5
        // the loop taps five times, and the sixth tap, after it, is the one past the top.
        for (var level = 0; level < TableManager.Upgrade.GetUpgrade(E_Buff_Type.Mana, 0)!.EndLevel; level++)
        {
            game.Tap(row.upgradeButton);
            game.Run(2.5f);
        }

        game.Tap(row.upgradeButton);
        game.Run(0.5f);
    }

    private static void ShowOdds()
    {
        // This popup is made here rather than taken from the UIManager, and it joins the tree
        // before it is shown and filled.
        Ui.popupTransform.AddChild(Kit.Make(out Popup_LootInfo odds));
        odds.ShowPopup();
        odds.SetUI(30);
    }
}
