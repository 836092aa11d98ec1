/*
 * Builds the companion page as a column: the figure plate beside name, stars, level bar and
 * buttons, then a scroll list of buff lines and skill rows. The out parameters and Ref calls fill
 * the fields that the page's other methods read, so those need Build to have run.
 */
namespace LanternRoad.Collection;

public sealed partial class Popup_MainBooksSub_Npc
{
    /// <summary>
    /// ShowFigures hides this whole inset when the first row of statsSkill is inactive, so the
    /// Repeat count below must stay at least one.
    /// </summary>
    private Node _statTable = null!;

    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                        BookKit.FigurePlate(out mainLayout),
                        Kit.Column(
                                BookKit.Name(out text_Name),
                                Kit.Row(Kit.Stars(out starLayout, 36), Kit.Spacer(), Kit.Icon(out elementImage, 56),
                                    Kit.Number(out text_ElementPercentage).Hidden()),
                                Kit.Make(out _levelBar).Ref(out levelInfoGroup),
                                Kit.PriceButton(out purchaseButton, Texts.BookBuy),
                                Kit.Buttons(
                                    Kit.PriceButton(out upgradeButton, style: ButtonStyle.Blue).MinWidth(0).Pad(6, 4, 6, 14),
                                    Kit.PriceButton(out upgradeButtonx5).MinWidth(0).Pad(6, 4, 6, 14)).Gap(8))
                            .Gap(8).Align(Anchor.Center).Fill())
                    .Gap(24).Pad(8, 8, 0, 4),
                Kit.ScrollList(out scrollRect,
                    [
                        .. InfoLines.Make(InfoLines.NpcLineCount, out infoLayouts),
                        Kit.Inset(Kit.Repeat(5, out statsSkill)).Gap(4).Ref(out _statTable),
                    ]).OnPage().Gap(6).Fill())
            .Gap(8).Cover().Margin(0, 0, 0, BookKit.CardGridHeight + 8);
}
