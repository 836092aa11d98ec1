namespace LanternRoad.Engine.Ui;

/// <summary>How an image shows only a part of itself.</summary>
public enum ImageFill
{
    None,

    /// <summary>From the left. A nine-sliced picture gets shorter and keeps its ends; any other is cut.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture over a box, nine-sliced if it has slices. Without a sprite it draws nothing.</summary>
public class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>A second picture over the first that takes no tint, such as a bar's gloss.</summary>
    public Sprite? Sheen { get; set; }

    /// <summary>Fits the picture inside the box in place of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Tells checks of a screen that having no sprite is no fault.</summary>
    public bool MayBeEmpty { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>0..1; not-a-number counts as 0.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    public override void Draw(DrawList list)
    {
        if (Sprite is not null)
            Draw(list, Sprite, Color);
        if (Sheen is not null)
            Draw(list, Sheen, Color.White.WithAlpha(Alpha));
    }

    /// <summary>The point on the rim of the unit square that lies this many turns clockwise from its top.</summary>
    private static Vector2 Rim(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private void Draw(DrawList list, Sprite sprite, Color color)
    {
        var area = Box.Rect;
        if (KeepAspect)
            area = Rect.Around(area.Center, sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
        if (Fill == ImageFill.Radial)
        {
            DrawSector(list, sprite, area, color);
            return;
        }

        var part = new Rect(0, 0, Fill == ImageFill.Horizontal ? FillAmount : 1, Fill == ImageFill.Vertical ? FillAmount : 1);
        area = Rect.Between(area.Min, area.At(part.Max));
        if (area.IsEmpty)
            return;
        if (sprite.Slice != default && !KeepAspect)
            list.AddSliced(sprite, area, Node.WorldMatrix, color, Look);
        else
            list.Add(sprite, part, area, Node.WorldMatrix, color, Look);
    }

    private void DrawSector(DrawList list, Sprite sprite, Rect area, Color color)
    {
        var hub = CornerAt(new Vector2(0.5f));
        for (var octant = 0f; octant < FillAmount * Octants; octant++)
        {
            var end = CornerAt(Rim(MathF.Min(FillAmount, (octant + 1) / Octants)));
            list.Add(sprite.Texture.With(Look), hub, CornerAt(Rim(octant / Octants)), end, end, Node.WorldMatrix);
        }

        Corner CornerAt(Vector2 fraction) => new(area.At(fraction), sprite.Uv(fraction), color);
    }
}
