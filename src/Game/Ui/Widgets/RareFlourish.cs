using static LanternRoad.Ui.EffectLayers;

namespace LanternRoad.Ui;

/// <summary>The burst of stars that greets a rare reward, and the twinkling that stays on it.</summary>
internal static class RareFlourish
{
    public const int LeastTier = 4;

    /// <summary>Hidden; it plays each time it is shown.</summary>
    public static Node Make()
    {
        var node = Kit.Spot().At(Anchor.Center).Hidden();
        ParticleSettings[] layers =
        [
            Glow(White, 2, 0.5f),
            Shockwave(Sunlight, 2) with { Lifetime = 0.55f },
            Sparks(Sunlight, 14, 1100),
            Scatter("Fx_Star", 12).Tumbling() with { Speed = (500, 900), Gravity = 420, Lifetime = (0.8f, 1.2f) },
            Twinkles(Cream, ParticleSettings.Endless) with { Rate = 7, Offset = Vector2.Zero, Lifetime = (0.6f, 0.9f) },
        ];
        foreach (var layer in layers)
            node.Add(new ParticleEmitter(layer) { InCanvas = true, RealTime = true });
        return node;
    }
}
