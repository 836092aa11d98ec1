/*
 * Builds the album page, two tabs above a scrolling grid, and assigns the buttons and cell list
 * that InitializePopup, SetPlayers and SetNpcs rely on.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby_Equipment
{
    protected override Node Build() =>
        Kit.Page(Texts.AlbumTitle, out closeButton,
            Kit.Tabs(
                Kit.Tab(out tabButton_1, Texts.TabHeroes, "Icon_Heroes"),
                Kit.Tab(out tabButton_2, Texts.BonusCompanions, "Icon_Companions")),
            Kit.Parchment(Kit.ScrollGrid(3).Cells(out equipmentLayouts).Fill()).Fill());
}
