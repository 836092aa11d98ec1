/*
 * Builds the shop page: a decorated stall, three tabs and one scroll view that holds a container
 * for each tab. OpenUI activates the container of the chosen tab and hides the other two, and
 * because they share the scroll view, FixUILayout sends it back to the top.
 */
namespace LanternRoad.Lobby;

public sealed partial class Popup_Lobby_Shop
{
    protected override Node Build() =>
        Festive.Page(
            Stall(),
            Kit.Tabs(
                Kit.MarkedTab(out tab_1, Texts.ShopPackages),
                Kit.MarkedTab(out tab_2, Texts.ShopTreasure),
                Kit.MarkedTab(out tab_3, Texts.ShopSupplies)),
            Kit.ScrollList(out scroll,
                Kit.Column().Cells(out _packageLayouts).Ref(out _tab_1_Object),
                Kit.Grid(3).Cells(out _diamondLayouts).Ref(out _tab_2_Object),
                Kit.Grid(3).Cells(out _productLayouts).Ref(out _tab_3_Object)).Fill())
            // The HUD's goods counters lie behind the lobby, so the page leaves their strip open.
            .Margin(0, LobbyFrame.Top, 0, 0).Pad(Theme.Padding, 0, Theme.Padding, LobbyFrame.Bottom);

    /// <summary>
    /// Pure decoration: it assigns no field, so the shop's logic does not depend on it.
    /// </summary>
    private static Node Stall() =>
        Kit.Stack(
            Festive.Actor("Npc_Ects", -190, 26, 0.76f),
            Festive.Prop("Market_Treasure", 218, 20, 140),
            Kit.Card(Kit.Text(Texts.ShopGreeting).Fill()).Size(270, 116).At(Anchor.Center, 20, -18).Rotated(2))
            .Size(732, 250).Backed("Market_Stall");
}
