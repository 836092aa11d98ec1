namespace LanternRoad.Core.Startup;

public sealed partial class RefusalScreen
{
    protected override Node Build() =>
        Kit.Stack(
            Kit.Picture("Title_Road").Cover(),
            Kit.Popup(
                Kit.Dialog(Heading,
                    Kit.Parchment(Kit.Paragraph(Reason)).Pad(32, 44, 32, 32).MinHeight(230).Align(Anchor.Center),
                    Kit.MainButton(out _quitButton, QuitLabel))))
        .With(new Canvas());
}
