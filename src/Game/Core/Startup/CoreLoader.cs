namespace OrvGames.OrvDeck.Scripts.Utils;

/// <summary>Starts the boot chain on its node, unless a game is already under way.</summary>
public sealed class CoreLoader : PlacedService<CoreLoader>
{
    protected override void OnServiceCreate()
    {
        if (!GameManager.Instance.Exists())
            Node.Get<SceneChanger>()!.StartGame();
    }
}
