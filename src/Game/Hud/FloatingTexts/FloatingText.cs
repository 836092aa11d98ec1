/*
 * Moves and scales a text by curves read at its share of duration, then destroys its whole node.
 * The node needs to hold this component before PlayText starts the routine.
 */
namespace LanternRoad.Hud;

/// <summary>A text that swells, drifts along two curves and removes itself.</summary>
public sealed class FloatingText : Component
{
    private const float FontSize = 44;

    public float duration { get; set; } = 1;
    public Curve scaleCurve { get; set; } = Curve.Smooth((0, 0.5f), (0.2f, 1.2f), (0.7f, 1), (1, 0));

    // World units a second.
    public Curve xForceCurve { get; set; } = Curve.Linear((0, 0.5f), (1, 0.1f));
    /// <summary>
    /// Starts negative and ends positive, so a yDir of -1 rises first and then falls back, while 1
    /// dips first.
    /// </summary>
    public Curve yForceCurve { get; set; } = Curve.Linear((0, -1), (1, 1));

    private readonly TextRenderer textField = CombatText.Letters("", Theme.EnemyHealth, FontSize);

    public void PlayText(string text, int xDir, int yDir)
    {
        textField.Text = text;
        StartRoutine(Drift(new Vector2(xDir, yDir)));
    }

    /// <summary>A new text that moves as this one does.</summary>
    public FloatingText Copy() => new() { duration = duration, scaleCurve = scaleCurve, xForceCurve = xForceCurve, yForceCurve = yForceCurve };

    protected override void OnAttach() => Node.Add(textField);

    private Steps Drift(Vector2 direction)
    {
        // The curve multiplies the scale found at the start; multiplying the current scale would
        // compound frame by frame.
        var fullScale = Node.LocalScale;
        for (var timer = 0f; timer <= duration;)
        {
            // Time advances before it is used, so the last step has t just past 1.
            timer += Clock.Delta;
            var t = timer / duration;
            Node.LocalScale = scaleCurve.ValueAt(t) * fullScale;
            Node.Position += Clock.Delta * new Vector2(xForceCurve.ValueAt(t), yForceCurve.ValueAt(t)) * direction;
            yield return Wait.EndOfFrame;
        }

        Node.Destroy();
    }
}
