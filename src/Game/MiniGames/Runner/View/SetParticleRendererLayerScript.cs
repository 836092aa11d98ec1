namespace LanternRoad.MiniGames.Runner;

/// <summary>Puts its node's particles just in front of everything that has no order of its own.</summary>
public sealed class SetParticleRendererLayerScript : Component
{
    protected override void OnStart()
    {
        foreach (var emitter in Node.Components.OfType<ParticleEmitter>())
            (emitter.SortingLayer, emitter.Order) = (0, 1);
    }
}
