namespace LanternRoad.Hud;

/// <summary>An arc of chevrons, painted by element, that grows from one node to another.</summary>
public sealed class ArrowManager : PlacedService<ArrowManager>
{
    /// <summary>One per element, at the element's value.</summary>
    public List<LineMaterial> materialList { get; } = [];

    /// <summary>The line; the one on this node when none is given.</summary>
    public Polyline? lineRenderer { get; set; }

    /// <summary>A head for the arc's tip; the band's chevrons point the way, so it stays hidden.</summary>
    public Node? arrowHeadPrefab { get; set; }

    public Node? arrowHeadInstance { get; private set; }

    public float animationDuration { get; set; } = 1;
    public int segmentCount { get; set; } = 20;
    public float startWidth { get; set; } = 0.3f;
    public float endWidth { get; set; } = 0.3f;
    public Sprite? texture { get; set; }
    public Vector2 startOffset { get; set; }
    public Vector2 endOffset { get; set; }

    /// <summary>The road's arrow: a band of chevrons on a line of its own, with a tint for every element.</summary>
    public static Node Place(Node parent)
    {
        var node = parent.AddChild(nameof(ArrowManager));
        var line = node.AddChild("Line").Add(new Polyline { SortingLayer = SortingLayers.Ui });
        var band = Sprites.Get("Hud_ArrowBand");
        var arrows = node.Add(new ArrowManager { lineRenderer = line, texture = band, arrowHeadPrefab = node.AddChild("ArrowHead").Hidden() });
        arrows.materialList.AddRange(Enum.GetValues<ElementType>().Select(element => new LineMaterial(band, Theme.Element(element))));
        return node;
    }

    /// <summary>Points on a parabola that peaks <paramref name="height"/> above the straight line.</summary>
    public static Vector2[] CalculateParabolicPoints(Vector2 startPoint, Vector2 endPoint, float height, int segmentCount)
    {
        var points = new Vector2[segmentCount];
        for (var i = 0; i < segmentCount; i++)
        {
            var t = Math.Clamp(i * (1f / MathF.Max(1, segmentCount - 1)), 0, 1);
            points[i] = Vector2.Lerp(startPoint, endPoint, t) + new Vector2(0, height * 4 * (t - t * t));
        }

        return points;
    }

    public void ActiveArrow(bool active, ElementType type)
    {
        if (lineRenderer is { } line)
        {
            line.Node.SetActive(active);
            MaterialOf((int)type)?.ApplyTo(line);
        }

        arrowHeadPrefab?.SetActive(false);
    }

    public void DrawParabolicArrow(Node startPoint, Node endPoint, float height)
    {
        if (lineRenderer is not { } line)
            return;

        var (start, end) = (startPoint.Position + startOffset, endPoint.Position + endOffset);
        var arc = CalculateParabolicPoints(start, end, height, segmentCount);
        this.KillTweens();
        Grow(0);

        // Every segment travels from the start point at once, so one eased tween moves them all.
        Tween.Progress(this, animationDuration, Grow).Eased(Ease.OutQuad);

        void Grow(float share)
        {
            line.Points.Clear();
            foreach (var point in arc)
                line.Points.Add(Vector2.Lerp(arc[0], point, share));
        }
    }

    protected override void OnStart()
    {
        if ((lineRenderer ??= Node.Get<Polyline>()) is not { } line)
            return;

        (line.Sprite, line.TileLength, line.Width, line.EndWidth) = (texture, startWidth, startWidth, endWidth);
        MaterialOf(0)?.ApplyTo(line);
    }

    // A material the scene did not give leaves the line as it is.
    private LineMaterial? MaterialOf(int index) => materialList.ElementAtOrDefault(index);
}
