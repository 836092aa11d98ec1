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

    internal void Reset(Texture texture, Rect clip) => (Texture, Clip, QuadCount) = (texture, clip, 0);

    internal bool Takes(Texture texture, Rect clip) => Texture == texture && Clip == clip;

    internal bool PaintsIn(Rect area)
    {
        for (var at = 0; at < QuadCount * 4; at += 4)
        {
            var quad = _vertices.AsSpan(at, 4);
            if (Rect.Enclosing(quad[0].Position, quad[1].Position, quad[2].Position, quad[3].Position).Overlaps(area))
                return true;
        }
        return false;
    }

    internal void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var at = QuadCount++ * 4;
        if (at == _vertices.Length)
            Array.Resize(ref _vertices, at * 2);
        (_vertices[at], _vertices[at + 1], _vertices[at + 2], _vertices[at + 3]) = (a, b, c, d);
    }
}
