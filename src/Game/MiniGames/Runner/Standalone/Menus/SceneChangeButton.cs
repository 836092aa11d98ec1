namespace LanternRoad.MiniGames.Runner;

/// <summary>Loads its scene, also out of a paused game.</summary>
public sealed class SceneChangeButton(string sceneToLoad) : Component
{
    public void LoadScene()
    {
        Clock.Scale = 1;
        SceneDirector.Load(sceneToLoad);
    }
}
