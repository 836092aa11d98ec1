namespace LanternRoad.Collection;

/// <summary>The loose leaf that swings over the spine when a page is turned.</summary>
public static class PageLeaf
{
    public const string Trigger = "Page";

    private const string Rest = "Rest";
    private const string Lifted = "Lifted";
    private const string Uncovered = "Uncovered";
    private const float Seconds = 0.55f;

    /// <summary>Late enough for the new page to have been filled beneath the leaf.</summary>
    private const float UncoveredAt = 0.22f;

    /// <param name="onLifted">Runs as the leaf starts to move.</param>
    /// <param name="onUncovered">Runs when the new page starts to show.</param>
    public static Node Make(out Animator animator, Action onLifted, Action onUncovered)
    {
        var leaf = Kit.Picture(out var paper, "Book_Leaf").Size(652, 1228).Pivot(0, 0.5f).Tint(Color.White.WithAlpha(0));
        var opacity = new Channel(alpha => paper.Alpha = alpha);
        var turn = new Clip(Trigger, Seconds)
            .Animate(opacity, Curve.Linear((0, 1), (Seconds - 0.05f, 1), (Seconds, 0)))
            .Animate(across => leaf.LocalScale = new Vector2(across, 1 + 0.07f * (1 - across)),
                Curve.Smooth((0, 1), (UncoveredAt, 0.78f), (Seconds, -0.05f)))
            .AddEvent(0, Lifted)
            .AddEvent(UncoveredAt, Uncovered);
        animator = new Animator
        {
            Graph = new StateGraph()
                .AddState(new Clip(Rest, 1).Animate(opacity, Curve.Constant(0)))
                .AddTriggered(turn, then: Rest),
        };
        animator.EventFired += cue => (cue.Name == Lifted ? onLifted : onUncovered)();
        return leaf.With(animator);
    }
}
