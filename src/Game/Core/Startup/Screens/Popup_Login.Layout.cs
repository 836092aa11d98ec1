/*
 * Builds the consent dialog and its two buttons; SetUI attaches what they do, so it can run only
 * once the tree is built.
 */
namespace LanternRoad.Core.Startup;

public sealed partial class Popup_Login
{
    protected override Node Build() =>
        Kit.Popup(
            Kit.Dialog(Texts.WelcomeTitle,
                Kit.Parchment(
                    Kit.Icon("Icon_Missions", 140),
                    Kit.Paragraph(Texts.AcceptTerms)),
                Kit.Buttons(
                    Kit.Button(out termButton, Texts.ReadTerms),
                    Kit.MainButton(out confirmButton, Texts.Agree))));
}
