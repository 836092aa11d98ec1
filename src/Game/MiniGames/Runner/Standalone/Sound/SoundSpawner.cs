namespace LanternRoad.MiniGames.Runner;

/// <summary>Sets off a sound that plays to its end, whatever becomes of this node.</summary>
public sealed class SoundSpawner(Func<IndependantSound> soundToSpawn) : Component
{
    public void Play() => SceneDirector.Active.AddChild(soundToSpawn().Node);
}
