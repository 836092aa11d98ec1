namespace LanternRoad.Ui;

// No backdrop: the game goes on under a notice, and a tap on the notice itself skips it.
public sealed partial class Popup_ToastMessage
{
    protected override Node Build() =>
        Kit.Screen(
            Kit.Stack(Kit.Paragraph(out text).Font(Theme.NumberSize).Group(out canvasGroup))
                .Backed(KitArt.Toast).Pad(40, 28).MinWidth(380).MaxWidth(Theme.DialogWidth)
                .At(Anchor.Center, 0, 330).Tappable(out closeButton).Springs());
}
