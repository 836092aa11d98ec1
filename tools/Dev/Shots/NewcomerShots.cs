/*
 * Pictures the lobby's pages from the bare start, where the player has nothing yet. Each shot is a
 * name and a path of taps, which Tapping plays in order before a last short run.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>The lobby's pages before the player owns anything.</summary>
internal sealed class NewcomerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Tapping("newcomer-camp"),
        Tapping("newcomer-party", () => Lobby._startButton),
        Tapping("newcomer-heroes", () => Lobby._playerButton),
        Tapping("newcomer-companions", () => Lobby._playerButton, () => Lobby._playerUI.npcButton!),
        Tapping("newcomer-training", () => Lobby._playerButton, () => Lobby._playerUI.Cards.First()),
        Tapping("newcomer-gear", () => Lobby._craftButton),
    ];

    private static Popup_Lobby Lobby => UIManager.Instance.popup_Lobby;

    /// <summary>
    /// Each widget is looked up right before its tap, so a path may name a card on a page that the
    /// previous tap opened. An empty path, as for the camp, only runs the game.
    /// </summary>
    private static Shot Tapping(string name, params Func<Component>[] widgets) => new(name, game =>
    {
        foreach (var widget in widgets)
        {
            game.Tap(widget());
            game.Run(1);
        }

        game.Run(1);
    }, ShotStart.BareLobby);
}
