namespace LanternRoad.Combat.World;

/// <summary>Slides its node's picture steadily within its frame.</summary>
public sealed class TextureScroller : Component
{
    public SpriteRenderer? myRenderer;

    /// <summary>Picture sizes a second.</summary>
    public Vector2 scrollSpeed;

    protected override void OnStart() => myRenderer = Node.Get<SpriteRenderer>();

    protected override void OnUpdate() => myRenderer?.Scroll += scrollSpeed * Clock.Delta;
}
