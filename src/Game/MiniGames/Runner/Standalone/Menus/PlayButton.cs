namespace LanternRoad.MiniGames.Runner;

/// <summary>Loads the scene that it is told to.</summary>
public sealed class PlayButton : Component
{
    public void Play(string sceneName) => SceneDirector.Load(sceneName);
}
