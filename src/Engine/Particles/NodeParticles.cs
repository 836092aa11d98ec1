namespace LanternRoad.Engine.Particles;

/// <summary>Works all the emitters on a node and below it as one.</summary>
public static class NodeParticles
{
    /// <summary>Adds an emitter for each of the settings; later ones are painted in front.</summary>
    public static Node WithParticles(this Node node, params ReadOnlySpan<ParticleSettings> layers)
    {
        foreach (var settings in layers)
            node.Add(new ParticleEmitter(settings));
        return node;
    }

    public static void PlayParticles(this Node node) => ForEach(node, static emitter => emitter.Play());

    /// <summary>Stops every emitter and takes away the particles already out.</summary>
    public static void StopAndClearParticles(this Node node) => ForEach(node, static emitter =>
    {
        emitter.Stop();
        emitter.Clear();
    });

    public static bool HasPlayingParticles(this Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter { IsPlaying: true })
                return true;
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].HasPlayingParticles())
                return true;
        }
        return false;
    }

    private static void ForEach(Node node, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter emitter)
                action(emitter);
        }
        for (var i = 0; i < node.Children.Count; i++)
            ForEach(node.Children[i], action);
    }
}
