namespace LanternRoad.Hud;

/// <summary>An arc of chevrons, in an element's colour, that grows from one node to another.</summary>
public sealed class ArrowManager : PlacedService<ArrowManager>
{
    private const float animationDuration = 1;
    private const int segmentCount = 20;
    private const float Width = 0.3f;

    public Polyline lineRenderer { get; } = new() { Width = Width, TileLength = Width, SortingLayer = SortingLayers.Ui };
    public Vector2 startOffset { get; init; }
    public Vector2 endOffset { get; init; }

    // The band is as wide at both ends.
    public float startWidth => lineRenderer.Width;
    public float endWidth => lineRenderer.Width;

    /// <summary>A head for the arc's tip; the band's chevrons point the way, so it stays hidden.</summary>
    public Node arrowHeadPrefab { get; } = new Node("ArrowHead").Hidden();

    public Node? arrowHeadInstance { get; private set; }

    /// <summary>Points on a parabola that peaks <paramref name="height"/> above the straight line.</summary>
    public static Vector2[] CalculateParabolicPoints(Vector2 startPoint, Vector2 endPoint, float height, int segmentCount)
    {
        var points = new Vector2[segmentCount];
        for (var i = 0; i < segmentCount; i++)
        {
            var t = i / MathF.Max(1, segmentCount - 1);
            points[i] = Vector2.Lerp(startPoint, endPoint, t) + new Vector2(0, height * 4 * (t - t * t));
        }

        return points;
    }

    public void ActiveArrow(bool active, ElementType type)
    {
        lineRenderer.Node.SetActive(active);
        lineRenderer.Color = Theme.Element(type);
        arrowHeadPrefab.SetActive(false);
    }

    public void DrawParabolicArrow(Node startPoint, Node endPoint, float height)
    {
        var (start, end) = (startPoint.Position + startOffset, endPoint.Position + endOffset);
        var arc = CalculateParabolicPoints(start, end, height, segmentCount);
        this.KillTweens();
        Grow(0);
        Tween.Progress(this, animationDuration, Grow);

        void Grow(float share)
        {
            lineRenderer.Points.Clear();
            foreach (var point in arc)
                lineRenderer.Points.Add(Vector2.Lerp(arc[0], point, share));
        }
    }

    protected override void OnServiceCreate()
    {
        lineRenderer.Sprite = Sprites.Get("Hud_ArrowBand");
        lineRenderer.Color = Theme.Element(ElementType.Gray);
        Node.AddChild("Line").Add(lineRenderer);
    }
}
