namespace LanternRoad.Harness;

// Taps go through the same hit-testing as a player's, so a covered, hidden or switched-off widget fails the test.
public sealed partial class GameHarness
{
    /// <summary>Where in a box a player would aim, as fractions of it: the middle first, then around the rim.</summary>
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.5f, 0.03f), new(0.5f, 0.97f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    public void Tap(Component widget) => Tap(widget.Node);

    /// <summary>Scrolls a widget into view if it is in a list, and taps it.</summary>
    public void Tap(Node widget)
    {
        widget.GetAbove<ScrollView>()?.Reveal(widget.Box);
        TapAt(AimAt(widget) ?? throw new HarnessException($"{widget} cannot be tapped: {WhyNot(widget)}."));
    }

    /// <summary>Taps the reachable button that shows this text.</summary>
    public void TapText(int textId)
    {
        var text = GameUtil.GetDes(textId);
        var buttons = SceneDirector.FindAll<Label>().Where(label => label.Text == text)
            .Select(label => label.Node.GetAbove<Button>());
        Tap(buttons.LastOrDefault(button => button is not null && CanTap(button))
            ?? throw new HarnessException($"No button that says \"{text}\" can be tapped."));
    }

    public bool CanTap(Component widget) => CanTap(widget.Node);

    public bool CanTap(Node widget) => AimAt(widget) is not null;

    /// <summary>Every button that a player could tap right now, back to front.</summary>
    public List<Button> TappableButtons() => SceneDirector.FindAll<Button>().FindAll(CanTap);

    /// <summary>A point at which a tap would reach the widget, if there is one.</summary>
    public static Vector2? AimAt(Node widget)
    {
        if (!widget.ActiveInTree || widget.Get<UIButton>() is { Enabled: false })
            return null;

        widget.Box.LayOutNow();
        foreach (var aim in Aims)
        {
            var point = widget.ToWorld(widget.Box.Rect.At(aim));
            point = widget.IsOnScreen() ? point : Camera.Top!.WorldToCanvas(point);
            var reached = Screen.Bounds.Contains(point) ? UiPointer.ControlAt(point) : null;
            if (widget.Get<Control>() is null ? reached?.Node.IsAtOrBelow(widget) == true : reached?.Node == widget)
                return point;
        }

        return null;
    }

    private static string WhyNot(Node widget)
    {
        if (!widget.ActiveInTree)
            return "it is hidden";
        var hit = UiPointer.HitAt(widget.CanvasPosition());
        return hit is null ? "nothing is there" : hit.IsAtOrBelow(widget) ? "it is switched off" : $"{hit} covers it";
    }
}
