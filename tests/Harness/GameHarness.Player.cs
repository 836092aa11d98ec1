using LanternRoad.Server.Accounts;

namespace LanternRoad.Harness;

public sealed partial class GameHarness
{
    /// <summary>The preferences whose presence says that a side tutorial has been shown.</summary>
    private static readonly string[] SideTutorialKeys = ["Step_Sub_Equip", "Step_Sub_Player", "11001", "11002"];

    /// <summary>The player's account as the server holds it now.</summary>
    public Account SavedAccount => Server.Api.Accounts.Find(UserData.Instance.GetInstanceID())
        ?? throw new HarnessException("The server has no account for this device.");

    /// <summary>Starts the game as a player past the tutorial; no frame has run yet.</summary>
    /// <param name="prepare">Changes the account first; see <see cref="PreparedPlayer"/>.</param>
    /// <param name="options">Its party size says how many of the account's heroes are seated.</param>
    public static GameHarness BootAsPlayer(Action<Account>? prepare = null, BootOptions? options = null) => Start(options, game =>
    {
        game.StartEngine();
        game.StorePlayer(prepare);
        game.Restart();
    });

    /// <summary>The same, played on to the lobby.</summary>
    public static GameHarness BootToLobby(Action<Account>? prepare = null, BootOptions? options = null)
    {
        var game = BootAsPlayer(prepare, options);
        game.RunToLobby();
        return game;
    }

    /// <summary>Plays a returning player's start to its end, and closes the weekly reward that greets them.</summary>
    public void RunToLobby()
    {
        RunUntil(() => SceneChanger.Instance is { IsBootFinished: true });
        UIManager.Instance.popup_Weakly_Reward.ClosePopup();
        Step();
    }

    /// <summary>Plays a first start up to the account popup and creates a guest account there.</summary>
    public void CreateGuest()
    {
        RunUntil(() => UIManager.Instance?.popup_CreateCount.Node.ActiveSelf == true);
        Run(0.5f);
        Tap(UIManager.Instance.popup_CreateCount.termCheckButton);
        Tap(UIManager.Instance.popup_CreateCount.createGuestButton);
    }

    private void StorePlayer(Action<Account>? prepare)
    {
        new TableManager().LoadAll(true);
        var account = PreparedPlayer.PastTutorial(WallClock.GetUtcNow());
        prepare?.Invoke(account);
        Server.Api.Accounts.TryAdd(account);

        var player = UserData.Instance;
        player.AdoptAccount(account.Id, UserData.GuestLoginType);
        Prefs.ConfirmCopy();
        foreach (var hero in account.Heroes.Keys.Take(Options.PartySize))
            player.AddPlayerCardEquipList(hero, notify: false);
        player.SaveCardsData();

        if (!Options.ShowsSideTutorials)
            Array.ForEach(SideTutorialKeys, key => Prefs.SetInt(key, 100));
    }
}
