namespace LanternRoad.Hud;

/// <summary>An effect template of the card framework and the kind that it plays.</summary>
public sealed record FxBundle(FxType fxType, ParticleSettings[] fxPrefab)
{
    public FxType FxType => fxType;

    public ParticleSettings[] FxPrefab => fxPrefab;
}
