namespace LanternRoad.Lobby;

public sealed partial class Popup_Lobby_Shop
{
    protected override Node Build() =>
        Festive.Page(
            Stall(),
            Kit.Tabs(
                Kit.Tab(out tab_1, Texts.ShopPackages),
                Kit.Tab(out tab_2, Texts.ShopTreasure),
                Kit.Tab(out tab_3, Texts.ShopSupplies)),
            Kit.ScrollList(out scroll,
                Kit.Column().Cells(out _packageLayouts),
                Kit.Grid(3).Cells(out _diamondLayouts),
                Kit.Grid(3).Cells(out _productLayouts)).Fill());

    private static Node Stall() =>
        Kit.Stack(
            Festive.Actor("Npc_Ects", -190, 26, 0.76f),
            Festive.Prop("Market_Treasure", 218, 20, 140),
            Kit.Bubble(Kit.Text(Texts.ShopGreeting).Fill()).Size(270, 104).At(Anchor.Center, 20, -8))
            .Height(250).Backed("Market_Stall");
}
