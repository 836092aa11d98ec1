namespace LanternRoad.MiniGames.Runner;

/// <summary>One of the two pieces of a backdrop layer on the camera rig. They scroll with the hero's speed and leapfrog.</summary>
/// <param name="realSize">The piece's width in world units.</param>
public sealed class Background(Hero hero, float realSize) : Component
{
    public float parallaxMultiplier = 0.6f;
    public float minScrollSpeed;
    public Node otherBackground = null!;

    public static Vector2 GetScreenCenterWorldPosition() => Camera.Main?.CanvasToWorld(Vector2.Zero) ?? Vector2.Zero;

    protected override void OnUpdate()
    {
        if (!hero.IsAlive)
            return;

        var speed = MathF.Max(minScrollSpeed, parallaxMultiplier * MathF.Abs(hero.CurrentSpeed * hero.SpeedCoefficient));
        Node.LocalPosition -= new Vector2(speed * Clock.Delta, 0);
    }

    // Only when both pieces have moved, or a frame's travel would open between them.
    protected override void OnLateUpdate()
    {
        if (Node.LocalPosition.X < -realSize)
            Node.LocalPosition = otherBackground.LocalPosition + new Vector2(realSize, 0);
    }
}
