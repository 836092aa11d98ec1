/*
 * Builds the wardrobe's screen: a room picture above with the hero's spot, name, arrows and gear
 * slots, and a dock below with the stat totals, the tabs and the list of pieces. The fields that
 * the rest of the class works with are filled here through out parameters, so Build has to run
 * before InitializePopup binds buttons or OpenUI shows a hero. Kind ties the two halves together:
 * one call hangs a slot in the room, makes the matching tab and records both in _slots.
 */
namespace LanternRoad.Lobby;

public sealed partial class Popup_Lobby_Inventory
{
    private const float RoomHeight = 780;
    private const float DockHeight = 780;
    private const float SlotSize = 124;
    private const int ListColumns = 4;

    // Where the slots hang, from the middle of the room's top edge.
    private const float SlotX = 268;
    /// <summary>
    /// Offsets count downwards from the top edge, so a lower slot has a more negative number. SlotX
    /// is used with both signs, which keeps the left and right slots level and equally far from the
    /// middle.
    /// </summary>
    private const float UpperSlotY = -250;
    private const float LowerSlotY = -420;
    private const float FeetY = -600;

    protected override Node Build()
    {
        // The room has to exist before the tabs, because each Kind call adds a slot to it. The
        // array's order is the order of the tabs only; where a slot hangs comes from the x and y
        // passed along.
        var room = Room();
        Node[] tabs =
        [
            Kind(room, E_Equip_Type.Cloth, Texts.GearCloth, "Gear_TravelCloak", -SlotX, LowerSlotY),
            Kind(room, E_Equip_Type.Hand, Texts.GearHand, "Gear_LeatherGloves", SlotX, LowerSlotY),
            Kind(room, E_Equip_Type.Helmet, Texts.GearHelmet, "Gear_IronHelm", -SlotX, UpperSlotY),
            Kind(room, E_Equip_Type.Acce, Texts.GearAccessory, "Gear_RubyRing", SlotX, UpperSlotY),
        ];
        return Kit.Screen(
            room,
            Kit.Dock(Totals(), Kit.Tabs(tabs).Gap(6), List())
                .Gap(10).Pad(26, 24, 26, LobbyFrame.Bottom + 14).Height(DockHeight));
    }

    private Node Room() =>
        Kit.Picture("Wardrobe_Room").Height(RoomHeight).At(Anchor.TopEdge).Blocks().Holding(
            Kit.Spot(out spawnPoint).At(Anchor.Top, 0, FeetY),
            Kit.Sign(out _heroName).Width(360).At(Anchor.Top, 0, -LobbyFrame.Top - 6),
            Kit.CloseButton(out closeButton).At(Anchor.TopRight, -Theme.Padding, -LobbyFrame.Top - 10),
            Kit.IconButton(out leftBtn, KitArt.ArrowLeft).At(Anchor.Top, -SlotX, FeetY),
            Kit.IconButton(out rightBtn, KitArt.ArrowRight).At(Anchor.Top, SlotX, FeetY));

    /// <summary>Hangs a kind's slot in the room, and returns its tab.</summary>
    private Node Kind(Node room, E_Equip_Type kind, Words name, string picture, float x, float y)
    {
        // The children go from back to front: the grey picture of the kind, the worn piece, then
        // the button that takes the taps for both.
        room.AddChild(
            Kit.Picture(KitArt.Inset).Size(SlotSize).At(Anchor.Top, x, y).Holding(
                Kit.Icon(out var ghost, picture, 80).Tint(Theme.MutedText.WithAlpha(0.45f)),
                Kit.Make(out CostumeLayoutSub worn, new CostumeLayoutSub { TileSize = SlotSize }).Hidden(),
                Kit.Blocker(out var button)));
        ghost.Look = Look.Grey;

        var lit = Kit.Picture(KitArt.ButtonBlue).Cover().Hidden();
        var node = Kit.Column(lit, Kit.Icon(picture, 50), Kit.Number(name).Font(Theme.CaptionSize).Height(32))
            .Gap(-4).Pad(6, 4, 6, 12).Height(98).Backed(KitArt.ButtonDark).Tappable(out UIButton tab);
        // SetCostume switches this plate through InfoObj, so that just the tab of the listed kind
        // is lit.
        tab.InfoObj = lit;
        // The costume and tab properties look their kind up here and throw if it is missing, so a
        // kind they name must keep its Kind call in Build.
        _slots[kind] = new GearSlot(worn, button, tab);
        return node;
    }

    private Node Totals() =>
        Kit.Row(
            Kit.IconButton(out leftInfoBtn, KitArt.ArrowLeft, ButtonStyle.Dark, 64),
            Kit.Pill(Kit.Icon(out typeIcon, 44), Kit.Number(out typeText)).Height(56).Fill(),
            Kit.IconButton(out rightInfoBtn, KitArt.ArrowRight, ButtonStyle.Dark, 64));

    private Node List() =>
        Kit.Inset(
                Kit.ScrollGrid(out _scroll, ListColumns).Gap(12).Cells(out costumeLayouts).Fill(),
                Kit.Column(Kit.Icon("Wardrobe_Empty", 170), Kit.Paragraph(Texts.NoGearOfKind).Tint(Theme.MutedText))
                    .Pad(Theme.Margin).Align(Anchor.Center).Cover().Hidden().Ref(out noneui))
            .Pad(10).Fill();
}
