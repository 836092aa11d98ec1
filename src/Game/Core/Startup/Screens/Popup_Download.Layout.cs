/*
 * Builds the update dialog and fills downloadButton, which does nothing until SetUI gives it its
 * listener.
 */
namespace LanternRoad.Core.Startup;

public sealed partial class Popup_Download
{
    protected override Node Build() =>
        Kit.Popup(
            Kit.Dialog(Texts.UpdateTitle,
                Kit.Parchment(
                    Kit.Icon("Icon_Lantern", 160),
                    Kit.Paragraph(Texts.UpdateText)),
                Kit.MainButton(out downloadButton, Texts.GetUpdate)));
}
