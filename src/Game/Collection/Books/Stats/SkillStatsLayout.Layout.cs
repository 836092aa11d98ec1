namespace LanternRoad.Collection;

// The row's colours are bright: it belongs on a dark surface.
public sealed partial class SkillStatsLayout
{
    protected override Node Build()
    {
        var row = Kit.Row(
            Kit.Icon(out Icon, 34).Optional(),
            Kit.Paragraph(out textName).Font(Theme.CaptionSize).Align(Anchor.Left).Fill(),
            Kit.Number(out textValue_1).Font(Theme.CaptionSize),
            Kit.Row(Kit.Icon(KitArt.ArrowRight, 20), Kit.Text(out textValue_2).Font(Theme.CaptionSize)).Gap(6).Ref(out _nextLevel),
            Kit.Bar(out slider, out textSlider, Theme.Experience).Width(104)).Gap(8).MinHeight(36);
        sliderImage = slider.Fill;
        return row;
    }
}
