namespace LanternRoad.MiniGames.Runner;

/// <summary>A part of an obstacle group that a fast hero smashes.</summary>
public sealed class Destructible(Func<Node> destroyEffect) : Component
{
    internal const string HitSound = "Splat";

    /// <summary>Smashes the whole part, not only this component.</summary>
    public void Destroy()
    {
        AudioManager.Instance.PlaySFX(HitSound);
        Node.Parent!.AddChild(destroyEffect()).Position = Node.Position;
        Node.Destroy();
    }
}
