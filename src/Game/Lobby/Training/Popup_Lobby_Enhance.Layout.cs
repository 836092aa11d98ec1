/*
 * Builds the training room's tree of nodes and hands its widgets to the fields of the class
 * through out parameters. From the top come the name, the element and rank, the arrows, and a desk
 * of fixed height with experience, details, rows and buttons. The other methods use these fields
 * without null checks, so a widget taken out here must also go from the code that fills it.
 */
namespace LanternRoad.Lobby;

// No backdrop: the room is part of the world, and the lobby's bars stay within reach.
public sealed partial class Popup_Lobby_Enhance
{
    private const int MostStars = 5;
    private const float DeskHeight = 672;
    private const float ActionHeight = 108;
    private const float ActionTextSize = 24;
    private const float ActionVerbHeight = 42;

    /// <summary>
    /// The space at the end of the first row balances the back button and keeps the name centred.
    /// The arrows' row takes the height left over by the others. The spot at the end becomes
    /// _overTheRug, where the floating experience text appears.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                    Kit.IconButton(out closeButton, KitArt.Back),
                    Kit.Sign(out nameText).Width(520),
                    Kit.Space(Theme.IconButtonSize)).Gap(8),
                Rank(),
                Kit.Row(
                    Kit.IconButton(out leftBtn, KitArt.ArrowLeft),
                    Kit.Spacer(),
                    Kit.IconButton(out rightBtn, KitArt.ArrowRight)).Fill(),
                Desk(),
                Kit.Spot(out _overTheRug).Nudge(120, 150))
            .Gap(0).Pad(12, LobbyFrame.Top + 4, 12, LobbyFrame.Bottom + 10).Cover();

    /// <summary>
    /// Two rows of stars lie on top of each other: MostStars empty ones below and the rank's stars
    /// above. Aligning the upper row left makes both start at the same place, so their icon sizes
    /// should stay equal.
    /// </summary>
    private Node Rank() =>
        Kit.Pill(
                Kit.Icon(out typeImage, 44),
                Kit.Text(out typeText),
                Kit.Stack(
                    Kit.Row([.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon(KitArt.StarEmpty, 40))]).Gap(-8),
                    Kit.Stars(out StartLayout, 40).Align(Anchor.Left)))
            .Height(56).Hug().Backed(KitArt.Inset).Nudge(0, -4);

    /// <summary>
    /// The list of rows takes whatever the fixed parts leave of DeskHeight, so making another part
    /// taller shortens the list. The tag beside the bar becomes levelInfoObj, which ShowHero turns
    /// on only at the level cap.
    /// </summary>
    private Node Desk() =>
        Kit.Panel(
                Kit.Row(
                    Kit.Number(out levelText).Font(Theme.ButtonTextSize).Tint(Theme.Gold).MinWidth(96),
                    Kit.Bar(out expSlider, out expText, Theme.Experience, 36).Fill(),
                    Kit.Tag(Texts.AtMaxLevel).Ref(out levelInfoObj)).Gap(10).Height(46),
                Kit.Inset(Kit.Paragraph(out skillText).Font(Theme.CaptionSize)).Pad(12, 6).MinHeight(112).Align(Anchor.Center),
                Kit.ScrollList().Gap(4).Cells(out enhanceLayouts).Fill(),
                Kit.Row(
                    Kit.Caption(out jumpInfoText).Align(Anchor.Left).Fill(),
                    Kit.Caption(Texts.PromotionCost),
                    Kit.Portrait(out resourceImage, 44),
                    Kit.Number(out resourceText)).Gap(8).Pad(8, 0).Height(44),
                Actions())
            .Gap(6).Pad(Theme.Padding).Height(DeskHeight);

    /// <summary>
    /// The row is kept in a local because the buttons' labels exist only once the buttons are made,
    /// and the lines below adjust them.
    /// </summary>
    private Node Actions()
    {
        var row = Kit.Row(
            Kit.Button(out equipBtn).Pad(8, 4, 8, 14).Size(188, ActionHeight),
            Kit.PriceButton(out upgradeBtn, Texts.Promote, style: ButtonStyle.Green).Height(ActionHeight).Fill(),
            Kit.PriceButton(out levelBtn, Texts.LevelUp, "Potion_6", note: Texts.InStock).Height(ActionHeight).Fill()).Gap(10);
        equipBtn.ButtonText.Node.Font(ActionTextSize);
        equipBtn.ButtonText.GrowsTaller = equipBtn.ButtonText_Sub.GrowsTaller = true;
        upgradeBtn.ButtonText_Sub.Node.Font(ActionTextSize).Height(ActionVerbHeight);
        levelBtn.ButtonText_Sub.Node.Font(ActionTextSize).Height(ActionVerbHeight);
        // The lock is a child of the level button and is reached through InfoObj; ShowLevelButton
        // turns it on for a companion and off for a hero.
        levelBtn.InfoObj = levelBtn.Node.AddChild(Kit.Icon(KitArt.Lock, 40).At(Anchor.TopRight, 14, 6));
        return row;
    }
}
