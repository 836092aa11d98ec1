namespace OrvGames.OrvDeck.Scripts.Utils;

/// <summary>
/// The boot chain, once per start: assets, core scene, remote configuration, version gate, account, player model, main scene,
/// intro, lobby.
/// </summary>
public sealed partial class SceneChanger : PlacedService<SceneChanger>
{
    private const int BootFrameRate = 30;

    /// <summary>The scenes' build indices.</summary>
    public enum SceneType { MainMenu, Map, Combat }

    public required LoadingScreen LoadingScreen { get; init; }
    public required TableManager Tables { get; init; }

    // The logo's layer, which makes way for the start-up's popups; the loading bar; the rectangle fitted to the safe area.
    private Node? mainUI;
    private LoadingScreen? loading;
    private Box? safeAreaRoot;
    private bool isLoadComplete;

    /// <summary>The tables were read before the boot began, so its chain goes on without reading them.</summary>
    public bool AreTablesRead { get; init; }

    /// <summary>The player model is loaded and prepared.</summary>
    public bool IsLoadComplete => isLoadComplete;

    /// <summary>The intro is over and the lobby has been revealed.</summary>
    public bool IsBootFinished { get; private set; }

    /// <summary>The logo and the loading bar, which make way for the start-up's popups.</summary>
    public Node MainUI => mainUI ??= LoadingScreen.Foreground;

    public UIManager UIManager => UIManager.Instance;

    public void StartGame()
    {
        isLoadComplete = false;
        App.KeepScreenAwake = true;
        App.TargetFrameRate = BootFrameRate;
        SetLoadingValue(0);
        ADManager.InitAdSdk();
        AnalyticsManager.InitMessaging();
        AnalyticsManager.Init();
        StartRoutine(FirstLoadProcess());
    }

    public void SetLoadingValue(float targetValue)
    {
        loading ??= LoadingScreen;
        if (loading.Exists())
            loading.ShowProgress(targetValue);
    }

    public void OnSceneLoaded(string scene)
    {
        if (scene == GameSetup.CoreScene)
            OnCoreSceneLoaded();
        else if (scene == GameSetup.MainScene)
            OnMainSceneLoaded();
    }

    public Steps DelaySceneChange(SceneType type)
    {
        // What the start-up made is collected now, as the cover begins to close over a screen that waits for it anyway.
        GarbageHold.Release();
        var buildingAhead = StartRoutine(BuildAhead(type));
        yield return Wait.For(UIManager.FadeAnimation(true));

        // Had the cover closed before the build's frame came, the load builds the scene itself.
        buildingAhead.Stop();
        UIManager.ClosePopupAll();
        yield return Wait.For(SceneDirector.Load((int)type));
        yield return Wait.For(UIManager.FadeAnimation(false));
    }

    // The next scene is put together behind the closing cover, a frame after the collection; it comes alive when loaded.
    private static Steps BuildAhead(SceneType type)
    {
        yield return Wait.NextFrame;
        SceneDirector.BuildAhead((int)type);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            Clock.Scale = 1;
    }

    private Steps FirstLoadProcess()
    {
        SetLoadingValue(0.2f);

        // Tables and settings come first, so that even the update popup speaks the player's language.
        if (!TryLoadTables())
            yield break;

        UserData.Instance.UserSettingData.LoadSettingData();
        yield return Wait.For(ResourcesProcess());

        SceneDirector.Loaded += OnSceneLoaded;
        SetLoadingValue(0.3f);
        SceneDirector.Load(GameSetup.CoreScene, additive: true);
    }

    // Without the tables there is no text to tell the player anything in, so the host reports the failure.
    private bool TryLoadTables()
    {
        if (AreTablesRead || GameSetup.TablesFault(Tables) is not { } fault)
            return true;
        App.Abort(fault);
        return false;
    }

    private static Steps ResourcesProcess()
    {
        yield return Wait.For(ResourcesLoader.InitAtlas());
        yield return Wait.For(PrefabManager.Init());
        // A settings file that would not load leaves no pools to make; the log has said why.
        if (PrefabManager.Instance != null)
            yield return Wait.For(PrefabManager.Instance.InitPool());
    }

    private void OnCoreSceneLoaded()
    {
        SetLoadingValue(0.7f);
        UIManager.loadingCanvas.SetActive(true);
        UIManager.versionText.Text = $"ver.{App.Version}";
        StartRoutine(co_LoadUserInfo());
        UIManager.ClosePopupAll();

        var player = UserData.Instance;
        AnalyticsManager.Log_Analytics("login", FormFields
            .Of("price", player.GetGoods(E_Goods_Type.Coin))
            .With("expcard", player.GetGoods(E_Goods_Type.ExpCard))
            .With("currency", player.GetGoods(E_Goods_Type.Gem)));
    }

    private void OnMainSceneLoaded()
    {
        SetLoadingValue(1);
        SceneDirector.Loaded -= OnSceneLoaded;
        UIManager.loadingCanvas.SetActive(false);
        UIManager.coreLoadingCanvas.SetActive(false);

        var combat = CombatManager.Instance;
        combat.introControl.Node.SetActive(true);
        combat.DeactiveAllMap();
        combat.NpcCage.ActiveObject(false);
        UIManager.ClosePopupAll();
        IntroControl.Instance.StartIntro(OnIntroFinished);
        AudioManager.Instance.PlayBGM("BGM");
    }

    private void OnIntroFinished()
    {
        UIManager.mainUI.IntroUI(true);
        UIManager.FadeInOut(isRevealed =>
        {
            if (isRevealed)
            {
                IsBootFinished = true;

                // In the lobby, where the player sees that it came.
                OwedPurchases.Current.FinishAtStart();
            }
            else
                EnterLobby();
        });
    }

    private void EnterLobby()
    {
        UIManager.introCanvas.SetActive(false);
        IntroControl.Instance.Active(false);
        CombatManager.Instance.StartGame(GAME_STATS.STOP);
        if (UIManager.tutorialManager.IsClearStep(TutorialStep.End))
            UIManager.popup_Weakly_Reward.SetUI(UserData.Instance.ResetDailyGoodsOnNewDay);
    }
}
