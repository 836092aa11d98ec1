namespace LanternRoad.Lobby;

// A line that is too wide for the row scrolls to and fro, in real time.
public sealed partial class EnhanceLayout
{
    private const float FitTolerance = 0.5f;

    private Box textRect = null!;
    private Routine? _marqueeCo;

    // A marquee asked for while the row was hidden, to start when it is shown.
    private bool _marqueePending;
    private Label? _marqueePendingLabel;

    /// <summary>Canvas units per second.</summary>
    public float scrollSpeed = 60;

    /// <summary>Seconds of rest at each end.</summary>
    public float edgePause = 0.6f;

    /// <summary>Travel beyond the overflow, counted for each side.</summary>
    public float sidePadding = 20;

    /// <summary>On a hidden row this waits until the row is shown.</summary>
    public void StartMarqueeFor(Label label)
    {
        _marqueeCo?.Stop();
        ResetContentX(label);
        if (!Node.ActiveInTree)
        {
            (_marqueePending, _marqueePendingLabel) = (true, label);
            return;
        }

        textRect.LayOutNow();
        if (label.PreferredWidth > textRect.Size.X + FitTolerance)
            _marqueeCo = StartRoutine(CoMarquee(label, label.PreferredWidth, textRect.Size.X));
    }

    public static void ResetContentX(Label label)
    {
        PrepareForHorizontalScroll(label);
        label.Box.Offset = Vector2.Zero;
    }

    protected override void OnEnable()
    {
        if (!_marqueePending)
            return;

        var label = _marqueePendingLabel;
        (_marqueePending, _marqueePendingLabel) = (false, null);
        if (label.Exists())
            StartMarqueeFor(label);
    }

    protected override void OnDisable() => _marqueeCo?.Stop();

    /// <summary>Gives the line all the width it wants, so that it neither wraps nor shrinks.</summary>
    private static void PrepareForHorizontalScroll(Label label)
    {
        label.Box.Anchor = Anchor.Left;
        label.Box.Width = MathF.Ceiling(label.PreferredWidth) + 1;
    }

    /// <summary>Scrolls left to the line's end and back, resting at each end; it runs until stopped.</summary>
    private Steps CoMarquee(Label label, float contentWidth, float viewportWidth)
    {
        label.Box.Anchor = Anchor.Left;
        var (leftEnd, rightEnd) = (-(contentWidth - viewportWidth + 2 * sidePadding), 0f);
        var (x, direction) = (0f, -1f);
        label.Box.Offset = Vector2.Zero;
        while (true)
        {
            if (direction < 0 && x <= leftEnd + FitTolerance || direction > 0 && x >= rightEnd - FitTolerance)
            {
                x = direction < 0 ? leftEnd : rightEnd;
                label.Box.Offset = new Vector2(x, 0);
                yield return Wait.RealSeconds(edgePause);
                direction = -direction;
            }
            else
            {
                x = Math.Clamp(x + direction * scrollSpeed * Clock.RealDelta, leftEnd, rightEnd);
                label.Box.Offset = new Vector2(x, 0);
            }

            yield return Wait.NextFrame;
        }
    }
}
