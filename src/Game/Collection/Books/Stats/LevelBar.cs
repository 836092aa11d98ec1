/*
 * Shows a level and its progress in percent; the texts change at once, while the bar follows in a
 * routine.
 */
namespace LanternRoad.Collection;

/// <summary>The level of a hero or companion, over a bar that creeps to its progress.</summary>
public sealed class LevelBar : View
{
    private const float Seconds = 2;

    private Slider levelSlider = null!;
    private Label text_Lv = null!, text_LvPercentage = null!;
    private Routine? _filling;

    public void Show(int level, float percent)
    {
        text_Lv.Text = $"Lv.{level}";
        text_LvPercentage.Text = $"{GameUtil.FloatText(percent)}%";
        levelSlider.Max = 100;
        // An unfinished fill has to end first, or two routines would write the same slider. The
        // new one starts from wherever the bar stopped.
        _filling?.Stop();
        if (Node.ActiveInTree)
            _filling = StartRoutine(BookKit.AnimateSlider(levelSlider, levelSlider.Value, percent, Seconds));
        else
            levelSlider.Value = percent;
    }

    protected override Node Build() =>
        Kit.Row(Kit.Heading(out text_Lv), Kit.Bar(out levelSlider, out text_LvPercentage, Theme.Experience).Fill()).Height(42);
}
