/*
 * Builds the dialog's nodes and fills, through out parameters and Ref, the fields that the show
 * methods write to, so it has to run before any of them; the buff cell starts hidden.
 */
namespace LanternRoad.Ui;

public sealed partial class Popup_Info
{
    protected override Node Build() =>
        Kit.Popup(out dimButton,
            Kit.Dialog(Texts.DialogTitle,
                Kit.Parchment(
                    Kit.Paragraph(out titleText).Font(Theme.HeadingSize),
                    CommonLayout.Make(out layout, CellShape.Line).Hug().Scaled(1.4f).Hidden(),
                    Kit.Pill(Kit.Icon(KitArt.Clock, 32), Kit.Text(out timeText)).Hug().Ref(out timeObj))
                .Pad(32, 44, 32, 32).MinHeight(230).Align(Anchor.Center),
                Kit.Buttons(Kit.Button(out noButton, Texts.No), Kit.MainButton(out okButton, Texts.Ok))));
}
