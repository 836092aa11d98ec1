namespace LanternRoad.Engine.Graphics;

/// <summary>A picture in the world, with its pivot on the node.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Mirrors the picture only; nodes below stay where they are.</summary>
    public bool FlipX { get; set; }

    /// <summary>Adds light in place of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>In world units. Stretches the picture, nine-sliced if it has slices; none keeps its own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Slides the picture within its frame, wrapping around, in fractions of its size.</summary>
    public Vector2 Scroll { get; set; }

    public Rect LocalBounds
    {
        get
        {
            var size = Size ?? Sprite?.WorldSize ?? Vector2.Zero;
            var pivot = Sprite?.Pivot ?? Vector2.Zero;
            return Rect.Between(-pivot * size, (Vector2.One - pivot) * size);
        }
    }

    public Rect WorldBounds => LocalBounds.Transformed(Matrix);

    private Matrix3x2 Matrix => FlipX ? Matrix3x2.CreateScale(-1, 1) * Node.WorldMatrix : Node.WorldMatrix;

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;

        if (Scroll != Vector2.Zero)
            DrawScrolled(list, sprite);
        else if (Size is not null && sprite.Slice != default)
            list.AddSliced(sprite, LocalBounds, Matrix, Color, Look, 1 / Sprite.ArtUnitsPerWorldUnit);
        else
            list.Add(sprite, LocalBounds, Matrix, Color, Look, Additive);
    }

    // A picture on a shared sheet cannot wrap by itself, so it is cut at the seams into up to four pieces.
    private void DrawScrolled(DrawList list, Sprite sprite)
    {
        var frame = LocalBounds;
        var shift = new Vector2(Numbers.Wrap(Scroll.X, 1), Numbers.Wrap(Scroll.Y, 1));
        for (var tile = 0; tile < 4; tile++)
        {
            var origin = new Vector2(tile % 2, tile / 2) - shift;
            var shown = Rect.Between(origin, origin + Vector2.One).Intersect(new Rect(0, 0, 1, 1));
            if (shown.IsEmpty)
                continue;
            var part = Rect.Between(shown.Min - origin, shown.Max - origin);
            list.Add(sprite, part, Rect.Between(frame.At(shown.Min), frame.At(shown.Max)), Matrix, Color, Look, Additive);
        }
    }
}
