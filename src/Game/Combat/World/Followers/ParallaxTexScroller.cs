namespace LanternRoad.Combat.World;

/// <summary>Slides its node's picture within its frame as a camera moves sideways.</summary>
public sealed class ParallaxTexScroller : Component
{
    public SpriteRenderer? myRenderer;
    public Node? camToFollow;

    /// <summary>Picture widths for each world unit that the camera moves.</summary>
    public float scrollSpeed = 0.0015f;

    protected override void OnStart()
    {
        myRenderer = Node.Get<SpriteRenderer>();
        camToFollow ??= Camera.Main?.Node;
    }

    protected override void OnUpdate()
    {
        if (camToFollow is not null)
            myRenderer?.Scroll = new Vector2(camToFollow.Position.X * scrollSpeed, 0);
    }
}
