/*
 * Builds the refusal dialog over the title picture, in one of two forms. Build looks up the kit's
 * panel sprite and falls back to PlainDialog, made of solid colours, when the lookup gives null.
 * Both forms must assign _quitButton, because OnBuilt adds the quit listener to it whichever was
 * built.
 */
namespace LanternRoad.Core.Startup;

public sealed partial class RefusalScreen
{
    protected override Node Build() =>
        Kit.Stack(
            Kit.Picture("Title_Road").Cover(),
            Kit.Popup(Sprites.Find(KitArt.Panel) is null ? PlainDialog() : Dialog()))
        .With(new Canvas());

    /// <summary>
    /// Heading, Reason and QuitLabel are required at construction, so they are set before the tree
    /// is built.
    /// </summary>
    private Node Dialog() =>
        Kit.Dialog(Heading,
            Kit.Parchment(Kit.Paragraph(Reason)).Pad(32, 44, 32, 32).MinHeight(230).Align(Anchor.Center),
            Kit.MainButton(out _quitButton, QuitLabel));

    // The same in plain colours, for when the kit's own sheet is the file that cannot be read.
    private Node PlainDialog() =>
        Kit.Stack(
            Kit.Solid(Theme.Panel).Cover(),
            Kit.Column(
                Kit.Title(Heading),
                Kit.Stack(Kit.Solid(Theme.Parchment).Cover(), Kit.Paragraph(Reason))
                    .With(new Surface { IsLight = true }).Pad(32).MinHeight(230).Align(Anchor.Center),
                Kit.Stack(Kit.Solid(Theme.MainFace).Cover(), Kit.Text(QuitLabel).Font(Theme.ButtonTextSize).Outlined())
                    .Height(Theme.ButtonHeight).Tappable(out _quitButton))
            .Pad(Theme.Margin).Gap(Theme.Padding))
        .Width(Theme.DialogWidth).Hug();
}
