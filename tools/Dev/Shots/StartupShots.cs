/*
 * Shows the startup screens by holding or failing chosen network requests, and the ad and purchase
 * screens from the lobby. The startup shots that begin as a new player get their game before any
 * frame has run, so a fault can be planted before the request it concerns. Several of them hold
 * the version check only to keep startup still while a popup or notice is shown by hand.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>The screens before the intro, and those of the desktop's services.</summary>
internal sealed class StartupShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("startup-loading", game => Stall(game, () => game.Network.Delay("checkversion")), ShotStart.NewPlayer),
        new("startup-update", game => Stall(game, () => game.Network.Fail("checkversion")), ShotStart.NewPlayer),
        new("startup-account", Account, ShotStart.NewPlayer),
        new("startup-retry", Retry, ShotStart.NewPlayer),
        new("startup-terms", Terms, ShotStart.NewPlayer),
        new("startup-log-bar", LogBar, ShotStart.NewPlayer),
        new("startup-mended", Mended, ShotStart.NewPlayer),
        new("startup-account-lost", AccountLost, ShotStart.NewPlayer),
        new("startup-record-damaged", RecordDamaged, ShotStart.NewPlayer),
        new("startup-refused", Refused, ShotStart.EmptyStage),
        new("service-ad", Ad),
        new("service-purchase", Purchase),
    ];

    /// <summary>
    /// The fault must be set before time runs, or the request could go through first.
    /// </summary>
    private static void Stall(GameHarness game, Action fault)
    {
        fault();
        game.Run(1.5f);
    }

    private static void Account(GameHarness game)
    {
        // No fault is set here, so startup goes on by itself to the account popup.
        game.Run(1.5f);
        game.Tap(UIManager.Instance.popup_CreateCount.termCheckButton);
    }

    private static void Retry(GameHarness game)
    {
        // Only the creation of the account fails, so it is set before CreateGuest asks for one.
        game.Network.Fail("createnew");
        game.CreateGuest();
        game.Run(0.6f);
    }

    private static void Terms(GameHarness game)
    {
        // Startup waits on the delayed check, so the popup added below is not met by the screens
        // that would follow.
        Stall(game, () => game.Network.Delay("checkversion"));
        UIManager.Instance.popupTransform.AddChild(Kit.Make(out Popup_Login popup));
        popup.SetUI(null);
        game.Run(0.6f);
    }

    private static void LogBar(GameHarness game)
    {
        Stall(game, () => game.Network.Delay("checkversion"));
        var bar = new MobileBottomLogBar { onlyInDevelopmentBuild = false, filterMode = MobileBottomLogBar.FilterMode.All };
        // The bar joins the tree before the two messages are logged, so that it is there to
        // receive them.
        game.Runtime.Root.AddChild(View.Create(bar).Node);
        Log.Info("The configuration has arrived.");
        Log.Info("Still waiting for the version check, which is a line long enough to wrap.");
        game.Step(2);
    }

    private static void Mended(GameHarness game)
    {
        Stall(game, () => game.Network.Delay("checkversion"));
        // The notice is called up directly; no account is lost or found to get it.
        UIManager.Instance.popup_Info.ShowNotice(GameUtil.GetDes(Texts.AccountFoundAgain));
        game.Run(0.6f);
    }

    private static void AccountLost(GameHarness game)
    {
        Stall(game, () => game.Network.Delay("checkversion"));
        UIManager.Instance.popup_Info.ShowNotice(GameUtil.GetDes(Texts.SavedAccountNotFound));
        game.Run(0.6f);
    }

    private static void RecordDamaged(GameHarness game)
    {
        Stall(game, () => game.Network.Delay("checkversion"));
        SceneChanger.Instance.ShowRefusal(
            UserData.DamagedRecordLine(PreparedPlayer.Id, Path.Combine(game.DataDir, "server", "accounts.db")));
        game.Run(0.6f);
    }

    private static void Refused(GameHarness game)
    {
        // The path appears both in the detailed message and as the last argument. The damage is
        // only described, so this needs just the engine that EmptyStage boots.
        var store = Path.Combine(game.DataDir, "server", "accounts.db");
        GameSetup.Refuse(
            $"The saves cannot be opened: the store {store} is damaged (SQLite Error 26: 'file is not a database').",
            Texts.RefusedDamaged,
            store);
        game.Run(0.6f);
    }

    private static void Ad(GameHarness game)
    {
        // No callback is given, and the two seconds leave the ad on screen for the picture.
        ADManager.Instance.ShowRewardedAd(null);
        game.Run(2);
    }

    private static void Purchase(GameHarness game)
    {
        IAPManager.Instance.BuyProduct("pack_hoard", null);
        game.Run(0.6f);
    }
}
