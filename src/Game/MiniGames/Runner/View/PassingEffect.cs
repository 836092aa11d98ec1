namespace LanternRoad.MiniGames.Runner;

/// <summary>Removes its node once the particles on it have played out, or the stage is hidden.</summary>
public sealed class PassingEffect : Component
{
    protected override void OnUpdate()
    {
        if (!Node.HasPlayingParticles())
            Node.Destroy();
    }

    protected override void OnDisable() => Node.Destroy();
}
