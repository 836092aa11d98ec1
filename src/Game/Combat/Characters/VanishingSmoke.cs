namespace LanternRoad.Combat;

/// <summary>The puff in which a fallen figure leaves the field. One serves the whole road.</summary>
public sealed class VanishingSmoke(Node node)
{
    private const int PuffCount = 9;

    private static readonly ParticleSettings Puffs =
        EffectLayers.Puffs(Color.Hex(0xFFF6E0), count: 0, size: 1.1f) with { Offset = new(0, 40), Area = new(60, 20), LeftBehind = true };

    private readonly ParticleEmitter _emitter =
        node.Add(new ParticleEmitter(Puffs) { SortingLayer = SortingLayers.Foreground, PlayOnEnable = false });

    public void PuffAt(Vector2 feet)
    {
        _emitter.Node.Position = feet;
        _emitter.Emit(PuffCount);
    }
}
