/*
 * Builds the stat row from left to right: icon, name, value, next value behind an arrow, and
 * gauge, the last two wrapped so that the fill methods can hide each as a whole.
 */
namespace LanternRoad.Collection;

// The row's colours are bright: it belongs on a dark surface.
public sealed partial class SkillStatsLayout
{
    protected override Node Build()
    {
        var row = Kit.Row(
            Kit.Icon(out Icon, 34).Optional(),
            Kit.Paragraph(out textName).Font(Theme.CaptionSize).Outlined().Align(Anchor.Left).Fill(),
            Kit.Number(out textValue_1).Font(Theme.CaptionSize),
            Kit.Row(Kit.Icon(KitArt.ArrowRight, 20), Kit.Number(out textValue_2).Font(Theme.CaptionSize))
                .Gap(6).Ref(out _nextLevel),
            Kit.Column(
                    Kit.Number(out textSlider).Font(Theme.CaptionSize).Height(26),
                    Kit.Bar(out slider, Theme.Experience, 12))
                .Gap(-2).Width(96).Ref(out _gauge)).Gap(8).MinHeight(36);
        // Can only be read once Kit.Bar has assigned the slider; SetTextColors tints it.
        sliderImage = slider.Fill;
        return row;
    }
}
