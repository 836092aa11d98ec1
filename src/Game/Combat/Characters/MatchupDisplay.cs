namespace LanternRoad.Combat;

/// <summary>Animates the element match-up over a hero: the better it is, the more often the gauge fills.</summary>
public static class MatchupDisplay
{
    private const float TextTime = 0.5f;
    private const float SweepTime = 1f;
    private const int MostSweeps = 3;

    /// <summary>A red light enough to be read against the figures behind it.</summary>
    private static readonly Color Advantage = Color.Hex(0xFF9A8A);

    private static readonly Color[] GaugeColours = [Theme.EnemyHealth, Theme.Gold, Theme.Health];

    /// <param name="relation">The damage multiplier of the card's element against the target's.</param>
    public static void Play(AllyCanvas canvas, float relation)
    {
        var text = canvas.ElementText;
        text.KillTweens();
        text.TintTo(relation >= 1f ? Advantage : Theme.Mana, TextTime);
        // It is on show for less than half a second: a number that counted up would never get there.
        text.Text = $"+{Numbers.RoundToInt(relation * 100f)}%";

        var gauge = canvas.ElementSlider;
        gauge.KillTweens();
        Tween.Value(gauge, gauge.Min, gauge.Max, SweepTime, value =>
            {
                gauge.Value = value;
                gauge.Fill?.Color = GaugeColours[Math.Clamp((int)value, 0, GaugeColours.Length - 1)];
            })
            .Eased(Ease.InOutQuad)
            .Looped(Math.Clamp(Numbers.RoundToInt(relation), 1, MostSweeps));
    }
}
