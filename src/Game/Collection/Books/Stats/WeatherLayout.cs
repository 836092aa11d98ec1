namespace LanternRoad.Collection;

/// <summary>How strong an element is in one kind of weather: red for stronger or the same, blue for weaker.</summary>
public sealed class WeatherLayout : BaseToolLayout
{
    private Animator weatherAnimator = null!;
    private Label valueText = null!;

    /// <summary>Darkens to half as the strength, in percent, moves away from 100.</summary>
    public static Color ColorOf(float strength)
    {
        var brightness = 1 - 0.5f * Math.Min(Math.Abs(strength - 100) / 100, 1);
        return strength >= 100 ? new Color(brightness, 0, 0) : new Color(0, 0, brightness);
    }

    /// <remarks>The strength is written to a float's seven digits, so that 120 does not read 120.00001.</remarks>
    public void SetUI(WeatherManager.DayState day, ElementType element)
    {
        var strength = GameUtil.GetDayStatsRelation(day, element, true);
        ActiveUI(true);
        weatherAnimator.SetTrigger(WeatherPicture.TriggerOf(day));
        valueText.Color = ColorOf(strength);
        valueText.Text = $"<color=#{valueText.Color.ToHex()}>{GameUtil.GetDes(day)} >> {GameUtil.FloatText(strength)}%</color>";
    }

    protected override Node Build() =>
        Kit.Row(
            WeatherPicture.Make(out weatherAnimator, 32),
            Kit.Text(out valueText).Font(Theme.CaptionSize).Align(Anchor.Left).Fill()).Gap(10);
}
