/*
 * Adds the node's renderer to the tint handler's lists on start and takes it out on destroy,
 * preferring a sprite renderer over any other.
 */
namespace LanternRoad.Combat.World;

/// <summary>Has <see cref="DayCycleTint"/> tint its node's renderer for as long as the node lasts.</summary>
public sealed class DayCycleRegister : Component
{
    public SpriteRenderer? spriteRend;
    public Renderer? miscRend;
    public bool animated;

    protected override void OnStart()
    {
        spriteRend ??= Node.Get<SpriteRenderer>();
        miscRend ??= Node.Get<Renderer>();
        // Kept for OnDestroy, which must remove the sprite from the same list, animated or static,
        // that it was added to.
        animated = Node.Get<Animator>() is not null;
        if (spriteRend is not null)
            DayCycleTint.Handler?.RegRenderer(spriteRend, animated);
        else if (miscRend is not null)
            DayCycleTint.Handler?.RegRenderer(miscRend);
    }

    protected override void OnDestroy()
    {
        if (spriteRend is not null)
            DayCycleTint.Handler?.DelRenderer(spriteRend, animated);
        else if (miscRend is not null)
            DayCycleTint.Handler?.DelRenderer(miscRend);
    }
}
