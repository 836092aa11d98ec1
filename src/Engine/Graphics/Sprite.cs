namespace LanternRoad.Engine.Graphics;

/// <summary>The widths of a picture's edges that nine-slicing keeps unstretched, in art units.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>A picture on a texture.</summary>
/// <param name="Region">In the texture's pixels, from its top left.</param>
/// <param name="Size">In art units, which are canvas units.</param>
/// <param name="Pivot">As fractions of the size, from the bottom left.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Region, Vector2 Size, Vector2 Pivot, Slice Slice = default)
{
    /// <summary>How many art units make a world unit at scale 1.</summary>
    public const float ArtUnitsPerWorldUnit = 230;

    public static Sprite Blank { get; } = new("blank", Texture.Blank, new Rect(0, 0, 1, 1), Vector2.One, new Vector2(0.5f));

    /// <summary>The picture's place around its pivot, in art units.</summary>
    public Rect Bounds => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Vector2 WorldSize => Size / ArtUnitsPerWorldUnit;

    /// <summary>The texture coordinate at fractions of the picture, from its bottom left.</summary>
    public Vector2 Uv(Vector2 fraction) => new(
        (Region.X + Region.Width * fraction.X) / Texture.Width, (Region.Y + Region.Height * (1 - fraction.Y)) / Texture.Height);
}
