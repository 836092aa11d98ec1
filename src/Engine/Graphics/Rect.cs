/*
 * Plain float geometry on axis-aligned rectangles, stored as a corner and a size. Between is the
 * common way in from two corners: Around, Enclosing and Intersect all end there, and Transformed
 * gets there through Enclosing. Nothing puts swapped corners in order, so a negative width or
 * height can occur and counts as empty.
 */
namespace LanternRoad.Engine.Graphics;

/// <summary>An axis-aligned rectangle from its lowest x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>The smallest rectangle that holds four points.</summary>
    public static Rect Enclosing(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => Between(
        Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d)),
        Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d)));

    /// <summary>The point at fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>
    /// All four edges count as inside, so a point on the border shared by two rectangles lies in
    /// both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Strict comparisons: rectangles that only touch along an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public Rect Intersect(Rect other)
    {
        // The far corner is held at or beyond the near one, so rectangles that lie apart give zero
        // size, not a negative one: spans 0 to 1 and 2 to 3 give 2 to 2.
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Translated(Vector2 offset) => this with { X = X + offset.X, Y = Y + offset.Y };

    /// <summary>
    /// A negative margin shrinks, and can go past nothing: width 10 with margin -6 becomes -2.
    /// </summary>
    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The bounds of this rectangle once transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Enclosing(
        Vector2.Transform(Min, matrix), Vector2.Transform(new Vector2(X + Width, Y), matrix),
        Vector2.Transform(Max, matrix), Vector2.Transform(new Vector2(X, Y + Height), matrix));
}
