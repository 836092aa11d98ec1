using System.Runtime.InteropServices;

namespace LanternRoad.Engine.Graphics;

/// <summary>A corner of a quad as the graphics card gets it: canvas units, premultiplied RGBA, texture coordinate.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>A corner as a renderer gives it, in its own space.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A frame's picture as textured quads in painting order. This is where the engine ends and the host begins.</summary>
public sealed class DrawList
{
    private readonly Batcher _batcher = new();

    /// <summary>Set by the host: its pixels per canvas unit, so that text is drawn sharp.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    public Color Background { get; set; }

    /// <summary>From the space being drawn to the canvas.</summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the alpha of all that is added. Whoever changes it, or the clip, puts it back afterwards.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>In canvas units; nothing is drawn outside it.</summary>
    public Rect Clip { get; set; } = Screen.Bounds;

    /// <summary>One draw call each, in order.</summary>
    public ReadOnlySpan<Batch> Batches => _batcher.Batches;

    public void Clear()
    {
        _batcher.Clear();
        (Background, View, Opacity, Clip) = (Color.Black, Matrix3x2.Identity, 1, Screen.Bounds);
    }

    /// <summary>A whole sprite stretched over <paramref name="area"/>.</summary>
    public void Add(Sprite sprite, Rect area, in Matrix3x2 matrix, Color color, Look look = Look.Normal, bool additive = false) =>
        Add(sprite, new Rect(0, 0, 1, 1), area, matrix, color, look, additive);

    /// <param name="part">The piece of the sprite, as fractions from its bottom left.</param>
    public void Add(
        Sprite sprite, Rect part, Rect area, in Matrix3x2 matrix, Color color, Look look = Look.Normal, bool additive = false) =>
        Add(sprite.Texture.With(look), sprite.Uv(part.Min), sprite.Uv(part.Max), area, matrix, color, additive);

    public void Add(Texture texture, Vector2 uvAtMin, Vector2 uvAtMax, Rect area, in Matrix3x2 matrix, Color color, bool additive = false)
    {
        var packed = color.Pack(Opacity, additive);
        if (packed != 0)
            AddQuad(texture, uvAtMin, uvAtMax, area, matrix * View, packed);
    }

    /// <summary>A quad whose matrix already ends on the canvas, for the many quads that share one, such as a text's letters.</summary>
    internal void AddOnCanvas(Texture texture, Vector2 uvAtMin, Vector2 uvAtMax, Rect area, in Matrix3x2 toCanvas, Color color)
    {
        var packed = color.Pack(Opacity, additive: false);
        if (packed != 0)
            AddQuad(texture, uvAtMin, uvAtMax, area, toCanvas, packed);
    }

    private void AddQuad(Texture texture, Vector2 uvAtMin, Vector2 uvAtMax, Rect area, in Matrix3x2 toCanvas, uint packed)
    {
        var origin = Vector2.Transform(area.Min, toCanvas);
        var across = new Vector2(toCanvas.M11, toCanvas.M12) * area.Width;
        var up = new Vector2(toCanvas.M21, toCanvas.M22) * area.Height;
        _batcher.Add(texture, Clip,
            new Vertex(origin, packed, uvAtMin),
            new Vertex(origin + across, packed, new Vector2(uvAtMax.X, uvAtMin.Y)),
            new Vertex(origin + across + up, packed, uvAtMax),
            new Vertex(origin + up, packed, new Vector2(uvAtMin.X, uvAtMax.Y)));
    }

    /// <summary>Any four corners, in order around the shape. Repeat the last for a triangle.</summary>
    public void Add(Texture texture, in Corner a, in Corner b, in Corner c, in Corner d, in Matrix3x2 matrix)
    {
        var toCanvas = matrix * View;
        _batcher.Add(texture, Clip, Place(a), Place(b), Place(c), Place(d));

        Vertex Place(in Corner corner) =>
            new(Vector2.Transform(corner.Position, toCanvas), corner.Color.Pack(Opacity, additive: false), corner.Uv);
    }

    /// <summary>A sprite over <paramref name="area"/> with its edges unstretched; they shrink only where the area is too small.</summary>
    /// <param name="edgeScale">The area's units per art unit.</param>
    public void AddSliced(Sprite sprite, Rect area, in Matrix3x2 matrix, Color color, Look look = Look.Normal, float edgeScale = 1)
    {
        var low = new Vector2(sprite.Slice.Left, sprite.Slice.Bottom);
        var high = new Vector2(sprite.Slice.Right, sprite.Slice.Top);
        var room = area.Size / Vector2.Max(low + high, new Vector2(float.Epsilon));
        var scale = MathF.Min(edgeScale, MathF.Min(low.X + high.X > 0 ? room.X : edgeScale, low.Y + high.Y > 0 ? room.Y : edgeScale));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        // The nine pieces share their texture, colour and placing, and their texture coordinates lie on four lines each way.
        var texture = sprite.Texture.With(look);
        var packed = color.Pack(Opacity, additive: false);
        if (packed == 0)
            return;
        var toCanvas = matrix * View;
        Span<Vector2> uvLow = [sprite.Uv(parts[0]), sprite.Uv(parts[1]), sprite.Uv(parts[2])];
        Span<Vector2> uvHigh = [sprite.Uv(Cell(parts, 0, 0).Max), sprite.Uv(Cell(parts, 1, 1).Max), sprite.Uv(Cell(parts, 2, 2).Max)];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (Cell(cuts, column, row) is { IsEmpty: false } cell)
                {
                    var (uvAtMin, uvAtMax) = (new Vector2(uvLow[column].X, uvLow[row].Y), new Vector2(uvHigh[column].X, uvHigh[row].Y));
                    AddQuad(texture, uvAtMin, uvAtMax, cell, toCanvas, packed);
                }
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }
}
