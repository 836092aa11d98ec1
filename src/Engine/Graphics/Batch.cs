namespace LanternRoad.Engine.Graphics;

/// <summary>Quads of one texture and one clip: one draw call.</summary>
public sealed class Batch
{
    private Vertex[] _vertices = new Vertex[256];

    public Texture Texture { get; private set; } = Texture.Blank;
    public Rect Clip { get; private set; }
    public int QuadCount { get; private set; }

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, QuadCount * 4);

    /// <summary>
    /// The largest of the texture's ever smaller copies, 0 being the whole, that a graphics card may read for these quads
    /// at these pixels per canvas unit, however it rounds the rate at which it steps through the texture: it may read
    /// smaller copies, never a larger one. None for quads that cover no pixel.
    /// </summary>
    /// <param name="lodBias">The sampler's bias of that rate, in powers of two.</param>
    public int FinestMipLevel(Vector2 pixelsPerUnit, float lodBias)
    {
        // A card takes the copy whose rate lies nearest, and the whole picture up to half a power of two from it.
        const float Slack = 0.125f;
        var wholeBelow = MathF.Pow(2, 0.5f - lodBias + Slack);
        var texels = new Vector2(Texture.Width, Texture.Height);
        var slowest = float.PositiveInfinity;
        for (var at = 0; at < QuadCount * 4 && slowest > wholeBelow; at += 4)
        {
            // The two triangles that the quad is drawn as.
            slowest = MathF.Min(slowest, TexelsPerPixel(_vertices[at], _vertices[at + 1], _vertices[at + 2], pixelsPerUnit, texels));
            slowest = MathF.Min(slowest, TexelsPerPixel(_vertices[at], _vertices[at + 2], _vertices[at + 3], pixelsPerUnit, texels));
        }
        if (float.IsPositiveInfinity(slowest))
            return int.MaxValue;

        var rate = MathF.Log2(slowest) + lodBias - Slack;
        return rate <= 0.5f ? 0 : (int)MathF.Ceiling(rate + 0.5f) - 1;
    }

    /// <summary>The least that a card may take as the rate: the largest step of either texture axis along either pixel axis.</summary>
    private static float TexelsPerPixel(in Vertex a, in Vertex b, in Vertex c, Vector2 pixelsPerUnit, Vector2 texels)
    {
        var (across, up) = ((b.Position - a.Position) * pixelsPerUnit, (c.Position - a.Position) * pixelsPerUnit);
        var area = across.X * up.Y - across.Y * up.X;
        if (MathF.Abs(area) < 1e-3f)
            return float.PositiveInfinity;

        var (alongAcross, alongUp) = ((b.Uv - a.Uv) * texels, (c.Uv - a.Uv) * texels);
        var perX = (alongAcross * up.Y - alongUp * across.Y) / area;
        var perY = (alongUp * across.X - alongAcross * up.X) / area;
        return MathF.Max(MathF.Max(MathF.Abs(perX.X), MathF.Abs(perX.Y)), MathF.Max(MathF.Abs(perY.X), MathF.Abs(perY.Y)));
    }

    // Around all the quads so far, so that most areas are found clear of the batch without a look at each quad.
    private Vector2 _low;
    private Vector2 _high;

    internal void Reset(Texture texture, Rect clip) =>
        (Texture, Clip, QuadCount, _low, _high) = (texture, clip, 0, new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    internal bool PaintsIn(Rect area)
    {
        // A unit's margin keeps rounding from ever passing over a quad that overlaps.
        const float Margin = 1;
        if (_low.X - Margin >= area.X + area.Width || area.X >= _high.X + Margin
            || _low.Y - Margin >= area.Y + area.Height || area.Y >= _high.Y + Margin)
            return false;

        for (var at = 0; at < QuadCount * 4; at += 4)
        {
            var quad = _vertices.AsSpan(at, 4);
            if (Rect.Enclosing(quad[0].Position, quad[1].Position, quad[2].Position, quad[3].Position).Overlaps(area))
                return true;
        }
        return false;
    }

    internal void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d, Rect bounds)
    {
        (_low, _high) = (Vector2.Min(_low, bounds.Min), Vector2.Max(_high, bounds.Max));
        var at = QuadCount++ * 4;
        if (at == _vertices.Length)
            Array.Resize(ref _vertices, at * 2);
        (_vertices[at], _vertices[at + 1], _vertices[at + 2], _vertices[at + 3]) = (a, b, c, d);
    }
}
