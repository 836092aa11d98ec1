/*
 * Builds the first-start popup and fills the fields that ShowPopup resets and wires, so the tree
 * must exist before ShowPopup runs. The check mark node is itself the state of consent, since
 * checkTerm reads whether it is active. The row around it, text included, takes the tap; the
 * notice stays hidden until ShowNotice.
 */
namespace LanternRoad.Core.Startup;

public sealed partial class Popup_CreateCount
{
    protected override Node Build() =>
        Kit.Screen(
            Kit.Blocker(),
            Kit.Icon("Logo", 640).At(Anchor.Top, 0, -10),
            Kit.Dialog(Texts.WelcomeTitle,
                Kit.Parchment(
                    Kit.Paragraph(Texts.WelcomeText),
                    Kit.Paragraph(out _notice).Hidden(),
                    Kit.Divider(),
                    Kit.Row(
                        Kit.Row(
                            Kit.Picture(KitArt.Inset).Size(64).Holding(Kit.Icon(KitArt.Check, 56).Ref(out check)),
                            Kit.Paragraph(Texts.AcceptTerms).Align(Anchor.Left).Fill())
                        .Tappable(out termCheckButton).Fill(),
                        Kit.Button(out termButton, Texts.ReadTerms, ButtonStyle.Dark).Size(170, 76))),
                Kit.MainButton(out createGuestButton, Texts.PlayAsGuest),
                Kit.Button(out createGoogleButton, Texts.SignInWithProfile))
            .At(Anchor.Bottom, 0, 60));
}
