/*
 * Builds a glow in two layers, so that a figure can stand between them. Create picks the particle
 * and tint by element and returns the aura on a hidden node; AuraUtil makes one per element, then
 * shows the chosen one and passes the figure's order to SetSort.
 */
namespace LanternRoad.Hud;

/// <summary>One element's glow round a figure: a ring on the ground behind it, and motes that rise in front.</summary>
public sealed class Aura : Component
{
    /// <summary>
    /// Keeps each layer two orders from the figure: at order 5, the ring sorts at 3 and the motes
    /// at 7.
    /// </summary>
    private const int OrderGap = 2;

    public required SortingGroup back { get; init; }
    public required SortingGroup front { get; init; }

    public static Aura Create(ElementType element)
    {
        var (mote, tint) = element switch
        {
            ElementType.Yellow => ("Fx_Spark", EffectLayers.Sunlight),
            ElementType.Green => ("Fx_Leaf", EffectLayers.Nature),
            ElementType.Red => ("Fx_Flame", EffectLayers.Fire),
            ElementType.Black => ("Fx_Wisp", EffectLayers.Violet),
            ElementType.Blue => ("Fx_Bubble", EffectLayers.Water),
            _ => ("Fx_Shard", EffectLayers.Steel),
        };

        var node = new Node($"{element}").Hidden();
        var behind = node.AddChild("Back");
        behind.Add(new SpriteRenderer { Sprite = Sprites.Get("Fx_Glow"), Size = new(0.95f, 0.4f), Color = tint.WithAlpha(0.8f) });
        behind.Add(new SpriteRenderer { Sprite = Sprites.Get("Fx_GroundRing"), Size = new(0.72f, 0.24f), Color = tint });
        var before = node.AddChild("Front").WithParticles(new ParticleSettings(mote)
        {
            Rate = 9,
            Prewarm = true,
            Lifetime = 0.8f,
            Area = new(120, 16),
            Direction = 90,
            Speed = (70, 130),
            Size = (0.25f, 0.4f),
            Tint = tint,
            Fade = Ramp.UpAndDown,
        });
        // Each half gets its own sorting group, so SetSort can move the two sprites of the ring
        // together and the motes separately.
        return node.Add(new Aura { back = behind.Add<SortingGroup>(), front = before.Add<SortingGroup>() });
    }

    /// <param name="value">The figure's own order.</param>
    public void SetSort(int value)
    {
        back.Order = value - OrderGap;
        front.Order = value + OrderGap;
    }
}
