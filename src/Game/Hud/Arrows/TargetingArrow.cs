/*
 * Redraws a curved pointer between two nodes on every update, so it follows them as they move. The
 * line is attached to the same node, and its points are rebuilt from start to target, then the
 * barbs.
 */
namespace LanternRoad.Hud;

/// <summary>A red arc with two barbs that follows two nodes.</summary>
public sealed class TargetingArrow : Component
{
    public float arrowHeadLength { get; set; } = 0.5f;

    /// <summary>Degrees off the backward direction.</summary>
    public float arrowHeadAngle { get; set; } = 20;

    /// <summary>Segments of the arc.</summary>
    public int resolution { get; set; } = 20;

    public Polyline lineRenderer { get; } = new() { Width = 0.1f, Color = Color.Red, SortingLayer = SortingLayers.Ui };
    public Node? startPoint { get; set; }
    public Node? targetPoint { get; set; }
    public float height { get; set; } = 2;

    protected override void OnAttach() => Node.Add(lineRenderer);

    protected override void OnUpdate()
    {
        // Without both nodes it returns before clearing, so the last drawn points stay.
        if (startPoint?.Position is not { } start || targetPoint?.Position is not { } target)
            return;

        var points = lineRenderer.Points;
        points.Clear();
        for (var i = 0; i <= resolution; i++)
        {
            // Halfway, t is 0.5 and the sine 1, so the midpoint rises by the full height; both
            // ends stay on their nodes.
            var t = (float)i / resolution;
            points.Add(Vector2.Lerp(start, target, t) + new Vector2(0, MathF.Sin(t * MathF.PI) * height));
        }

        var barb = (start - target).Normalized() * arrowHeadLength;
        points.Add(target + barb.Rotated(arrowHeadAngle));
        points.Add(target + barb.Rotated(-arrowHeadAngle));
    }
}
