namespace LanternRoad.Engine.Graphics;

/// <summary>The canvas that the window shows, letterboxed: origin at the centre, y up, the same size on every display.</summary>
public static class Screen
{
    public const float Width = 720;
    public const float Height = 1480;
    public const float Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(-Width / 2, -Height / 2, Width, Height);

    /// <summary>Whether a node lies below a screen canvas, where positions are canvas units, and not in the world.</summary>
    public static bool IsOnScreen(this Node node) => node.Get<SortingGroup>() is { OnScreen: true } || node.Parent?.IsOnScreen() == true;

    /// <summary>Where a node shows on the canvas, whichever space it lives in.</summary>
    public static Vector2 CanvasPosition(this Node node) =>
        node.IsOnScreen() ? node.Position : Camera.Top?.WorldToCanvas(node.Position) ?? node.Position * Sprite.ArtUnitsPerWorldUnit;

    /// <summary>The <see cref="Node.Position"/> that would show this node at a point of the canvas.</summary>
    public static Vector2 FromCanvas(this Node node, Vector2 point) =>
        node.IsOnScreen() ? point : Camera.Top?.CanvasToWorld(point) ?? point / Sprite.ArtUnitsPerWorldUnit;
}
