namespace OrvGames.OrvDeck.Scripts.Utils;

/// <summary>Starts the boot chain on its node, unless a game is already under way.</summary>
public sealed class CoreLoader : PlacedService<CoreLoader>
{
    /// <summary>The boot chain to start; the one on this node when none is given.</summary>
    public SceneChanger? sceneChanger;

    protected override void OnServiceCreate()
    {
        sceneChanger ??= Node.Get<SceneChanger>();
        if (!GameManager.Instance.Exists())
            sceneChanger!.StartGame();
    }
}
