namespace LanternRoad.Engine.Ui;

/// <summary>
/// A place in a parent box, from (0, 0) bottom left to (1, 1) top right. Where the two corners differ, a box is stretched
/// between them; where they meet, its own matching side is put there.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = new(0, 1);
    public static readonly Anchor Top = new(0.5f, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Center = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 0);
    public static readonly Anchor Bottom = new(0.5f, 0);
    public static readonly Anchor BottomRight = new(1, 0);

    public static readonly Anchor TopEdge = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchor BottomEdge = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchor LeftEdge = new(Vector2.Zero, Vector2.UnitY);
    public static readonly Anchor RightEdge = new(Vector2.UnitX, Vector2.One);
    public static readonly Anchor Cover = new(Vector2.Zero, Vector2.One);

    public Anchor(float x, float y) : this(new Vector2(x, y), new Vector2(x, y))
    {
    }

    public Vector2 Point => (Min + Max) / 2;
}
