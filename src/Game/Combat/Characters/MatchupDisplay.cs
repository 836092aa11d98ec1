namespace LanternRoad.Combat;

/// <summary>Animates the element match-up over a hero: the better it is, the more often the gauge fills.</summary>
public static class MatchupDisplay
{
    private const float TextTime = 0.5f;
    private const float SweepTime = 1f;
    private const int MostSweeps = 3;

    private static readonly Color Advantage = Color.Red;
    private static readonly Color Disadvantage = Color.Blue;

    /// <summary>By the whole part of the gauge's value.</summary>
    private static readonly Color[] GaugeColours = [Color.Red, new(1, 0.92156863f, 0.015686275f), Color.Green];

    /// <param name="relation">The damage multiplier of the card's element against the target's.</param>
    public static void Play(AllyCanvas canvas, float relation)
    {
        var text = canvas.ElementText;
        text.KillTweens();
        text.TintTo(relation >= 1f ? Advantage : Disadvantage, TextTime);
        WriteOver(text, $"+{Numbers.RoundToInt(relation * 100f)}%", TextTime);

        var gauge = canvas.ElementSlider;
        gauge.KillTweens();
        Tween.Value(gauge, gauge.Value, gauge.Max, SweepTime, value =>
            {
                gauge.Value = value;
                gauge.Fill?.Color = GaugeColours[Math.Clamp((int)value, 0, GaugeColours.Length - 1)];
            })
            .Eased(Ease.InOutQuad)
            .Looped(Math.Clamp(Numbers.RoundToInt(relation), 1, MostSweeps));
    }

    /// <summary>The new text takes the place of the old from the left, letter by letter.</summary>
    public static Tween WriteOver(Label label, string text, float seconds)
    {
        var old = label.Text;
        return Tween.Progress(label, seconds, t =>
            {
                var shown = (int)(text.Length * t);
                label.Text = t >= 1 ? text : text[..shown] + old[Math.Min(shown, old.Length)..];
            })
            .Eased(Ease.OutQuad);
    }
}
