/*
 * Builds the roster's node tree: two tabs over a panel with a hint text, a scrolling grid of cards
 * and a bottom row. Build hands the controls out through out parameters into the fields that
 * InitializePopup binds and SetUI fills, so it has to run before either.
 */
namespace LanternRoad.Lobby;

public partial class Popup_Lobby_Player
{
    /// <summary>
    /// Three cards of 192 with two gaps of 12 make a row 600 wide, so columns, card width and gap
    /// have to change together.
    /// </summary>
    private const int RosterColumns = 3;
    private const float RosterCardWidth = 192;

    private static readonly Color RestingTab = Color.Hex(0xD6C8BE);

    protected override Node Build() =>
        Kit.Column(
                Kit.Tabs(ListTab(out heroButton, Texts.TabHeroes, "Icon_Heroes"),
                    ListTab(out npcButton, Texts.RosterCompanions, "Icon_Companions")),
                Kit.Panel(
                        Kit.Paragraph(out infoText).Font(Theme.CaptionSize).MinHeight(40),
                        CardGrid().Fill(),
                        Kit.Row(
                            InfoToggle(out expInfoButton),
                            Kit.Spacer(),
                            SwitchButton()))
                    .Pad(Theme.Padding).Gap(10).Fill())
            .Gap(8).Pad(Theme.Padding, LobbyFrame.Top + 8, Theme.Padding, LobbyFrame.Bottom + 12).Cover();

    private Node SwitchButton() =>
        Kit.Row(Kit.Icon("Lobby_Swap", 36), Kit.Number(Texts.SwitchList).Font(Theme.TextSize))
            .Gap(8).Pad(20, 2, 20, 10).Height(Theme.IconButtonSize).Backed(KitArt.ButtonDark).Tappable(out infoButton);

    private Node CardGrid() =>
        Kit.Inset(Kit.ScrollGrid(out scrollRect, RosterColumns).Gap(12).Cells(out invenLayouts, RosterCard).Fill()).Pad(8);

    /// <summary>
    /// Passed to Cells as the factory for a cell, which is how the card width reaches the grid's
    /// cards.
    /// </summary>
    private static InvenUILayout RosterCard() => Create(new InvenUILayout { CardWidth = RosterCardWidth });

    private static Node ListTab(out UIButton tab, Words words, string picture)
    {
        // The lit picture covers the resting backing and is kept as InfoObj, so MarkTab selects a
        // tab by showing it and recolouring the label.
        var lit = Kit.Picture(KitArt.ButtonBlue).Cover();
        var node = Kit.Row(lit, Kit.Icon(picture, 56), Kit.Heading(out var label, words))
            .Gap(8).Pad(14, 2, 14, 12).Height(88).Backed(KitArt.Card, RestingTab).Tappable(out tab);
        (tab.InfoObj, tab.ButtonText) = (lit, label);
        return node;
    }

    private static Node InfoToggle(out UIButton toggle)
    {
        // The tick becomes InfoObj, which SetUI shows while hero cards carry names; the label gets
        // its text there too.
        var tick = Kit.Icon(KitArt.Check, 40).At(Anchor.Center);
        var node = Kit.Row(Kit.Picture(KitArt.BarTrack).Size(40).Holding(tick), Kit.Number(out var label).Font(Theme.TextSize).Fill())
            .Gap(8).Pad(16, 2, 16, 10).Size(290, Theme.IconButtonSize).Backed(KitArt.ButtonDark).Tappable(out toggle);
        (toggle.InfoObj, toggle.ButtonText) = (tick, label);
        return node;
    }
}
