/*
 * Builds the ad's picture: a page behind everything, the title and slogan in the middle, and a
 * time bar at the bottom. Build hands _closeButton and _timeBar out to the fields that OnCreate
 * then uses, so both must stay in the tree.
 */
namespace LanternRoad.Desktop.Services;

public sealed partial class DemoAdScreen
{
    protected override Node Build() =>
        Kit.Stack(
            Kit.Picture(KitArt.Page).Cover().Blocks(),
            Kit.Tag(Texts.DemoAdTag, Theme.Blue).At(Anchor.TopLeft, Theme.Margin, -40),
            Kit.CloseButton(out _closeButton).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            Kit.Column(
                Kit.Stack(Kit.Rays(900), Kit.Glow(620, Theme.Gold), Kit.Icon("Title_OilLamp", 440)).Height(540),
                Kit.Ribbon(Texts.DemoAdTitle),
                Kit.Parchment(Kit.Paragraph(Texts.DemoAdSlogan).Font(Theme.HeadingSize)))
            .Width(620).At(Anchor.Center, 0, 70).Springs(),
            Kit.Column(
                Kit.Paragraph(Texts.DemoAdHint),
                Kit.Bar(out _timeBar, Theme.Gold, 34))
            .Width(560).At(Anchor.Bottom, 0, 110));
}
