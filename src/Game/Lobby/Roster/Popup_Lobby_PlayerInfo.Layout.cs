/*
 * Builds the detail popup: one card beside a text, a scrolling list of skills or slots, and the
 * party button. The fields assigned here are filled by the SetUI overloads before they show the
 * popup.
 */
namespace LanternRoad.Lobby;

public sealed partial class Popup_Lobby_PlayerInfo
{
    protected override Node Build() =>
        Kit.Popup(out dimButton,
            Kit.Dialog(out nameText, out closeButton,
                Kit.Row(
                    Kit.Make(out InvenUILayout, new InvenUILayout { CardWidth = 176 }),
                    Kit.Inset(Kit.Paragraph(out infoText).Font(24).Align(Anchor.Left))
                        .Align(Anchor.Center).Fill()),
                Kit.ScrollList().Gap(4).Cells(out enhanceLayouts).Height(500),
                Kit.MainButton(out equipBtn)));
}
