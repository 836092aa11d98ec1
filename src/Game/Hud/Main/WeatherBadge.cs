namespace LanternRoad.Hud;

/// <summary>A picture of the sky's state. A tap on it opens and closes the weather report.</summary>
public static class WeatherBadge
{
    private const float Size = 64;
    private const float ChangeSeconds = 0.4f;

    /// <param name="animator">Has a trigger for each <see cref="WeatherManager.DayState"/>.</param>
    public static Node Make(out Label report, out Animator animator)
    {
        var card = Kit.Inset(Kit.Text(out report).Font(Theme.CaptionSize).Align(Anchor.Left)).At(Anchor.TopRight, 0, -Size - 28);
        var icon = Kit.Icon(out var picture, WeatherManager.IconOf(WeatherManager.DayState.Day), 46).Nudge(0, 4);
        var graph = new StateGraph();
        foreach (var state in Enum.GetValues<WeatherManager.DayState>())
        {
            var sprite = Sprites.Get(WeatherManager.IconOf(state));
            graph.AddTriggered(new Clip(state.ToString(), ChangeSeconds)
                .Animate(_ => picture.Sprite = sprite, Curve.Constant(0))
                .Animate(icon.SetScale, Curve.Smooth((0, 0.4f), (ChangeSeconds / 2, 1.2f), (ChangeSeconds, 1))));
        }

        // The caller hosts the animator on a node that is never hidden, where it keeps its state.
        animator = new Animator { Graph = graph };
        return Kit.Picture(KitArt.ButtonDark).Size(Size).Holding(icon, card).With(new Toggle(card)).Blocks();
    }
}
