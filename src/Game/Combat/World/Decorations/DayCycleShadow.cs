/*
 * Copies the owner's picture every frame, while DayCycleShadows, with which it registers from
 * start to destruction, places it relative to the owner.
 */
namespace LanternRoad.Combat.World;

/// <summary>A drop shadow: it shows its owner's picture, behind the owner.</summary>
public sealed class DayCycleShadow : Component
{
    /// <summary>Painted on the shadows' own sorting layer, and not just behind its owner.</summary>
    public bool shadowLayer;

    public SpriteRenderer? parentSprite;
    public SpriteRenderer? sprite;
    public float shadowMoveMod = 1;

    protected override void OnEnable()
    {
        if (DayCycleShadows.Handler is { } handler)
            Node.LocalPosition = handler.shadowLoc;
    }

    protected override void OnStart()
    {
        parentSprite ??= Node.Parent?.Get<SpriteRenderer>();
        sprite = Node.Get<SpriteRenderer>();
        // With an empty layer name it falls back to the owner's layer, one order lower: an owner
        // at 5 puts its shadow at 4.
        if (shadowLayer && DayCycleShadows.Handler is { shadowLayerName.Length: > 0 } handler)
            sprite?.SortingLayer = SortingLayers.Named(handler.shadowLayerName);
        else if (sprite is not null && parentSprite is not null)
            (sprite.SortingLayer, sprite.Order) = (parentSprite.SortingLayer, parentSprite.Order - 1);
        DayCycleShadows.Handler?.RegShadow(this);
    }

    protected override void OnUpdate()
    {
        // Once the owner's renderer is gone, the shadow keeps the last picture it copied.
        if (parentSprite is { IsLive: true })
            sprite?.Sprite = parentSprite.Sprite;
    }

    protected override void OnDestroy() => DayCycleShadows.Handler?.DelShadow(this);
}
