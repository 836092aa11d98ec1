namespace LanternRoad.Engine.Particles;

/// <summary>A band through a list of points, which may taper from its first point to its last.</summary>
public class Polyline : Renderer
{
    /// <summary>In the space of <see cref="Node.Position"/>; the node's own pose does not move them.</summary>
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 0.05f;
    public float? EndWidth { get; set; }

    /// <summary>Laid along the band from left to right; none gives a plain band.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The length after which the picture repeats; 0 stretches it over the whole band.</summary>
    public float TileLength { get; set; }

    public override void Draw(DrawList list)
    {
        var total = 0f;
        for (var i = 1; i < Points.Count; i++)
            total += Vector2.Distance(Points[i - 1], Points[i]);

        var tile = TileLength > 0 ? TileLength : total;
        var start = 0f;
        for (var i = 1; i < Points.Count && total > 0; i++)
        {
            // A picture on a shared sheet cannot wrap, so a leg is cut wherever the picture begins again.
            var length = Vector2.Distance(Points[i - 1], Points[i]);
            for (var repeat = (int)(start / tile); length > 0 && repeat * tile < start + length; repeat++)
            {
                var from = MathF.Max(start, repeat * tile);
                var to = MathF.Min(start + length, (repeat + 1) * tile);
                var (a, b) = Edge(i, (from - start) / length, from / total, from / tile - repeat);
                var (d, c) = Edge(i, (to - start) / length, to / total, to / tile - repeat);
                list.Add((Sprite ?? Sprite.Blank).Texture.With(Look), a, b, c, d, Matrix3x2.Identity);
            }
            start += length;
        }
    }

    private (Corner Right, Corner Left) Edge(int leg, float alongLeg, float alongBand, float alongPicture)
    {
        var sprite = Sprite ?? Sprite.Blank;
        var centre = Vector2.Lerp(Points[leg - 1], Points[leg], alongLeg);
        var side = Vector2.Lerp(Normal(leg - 1), Normal(leg), alongLeg) * Numbers.Lerp(Width, EndWidth ?? Width, alongBand) / 2;
        return (
            new Corner(centre - side, sprite.Uv(new Vector2(alongPicture, 0)), Color),
            new Corner(centre + side, sprite.Uv(new Vector2(alongPicture, 1)), Color));
    }

    private Vector2 Normal(int point)
    {
        var heading = (Points[Math.Min(point + 1, Points.Count - 1)] - Points[Math.Max(point - 1, 0)]).Normalized();
        return new Vector2(-heading.Y, heading.X);
    }
}
