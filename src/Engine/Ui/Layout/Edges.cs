namespace LanternRoad.Engine.Ui;

/// <summary>Distances inwards from the four sides of a box.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, MathF.Max(0, rect.Width - Horizontal), MathF.Max(0, rect.Height - Vertical));
}
