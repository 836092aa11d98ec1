namespace LanternRoad.Core.Startup;

/// <summary>The game's one entry: what its three scenes hold, and the start of the first.</summary>
public static class GameSetup
{
    public const string BootScene = "Boot";
    public const string CoreScene = "OrvCore";
    public const string MainScene = "2- Combat Scene";

    /// <summary>Call once, after making the engine's runtime. The game starts with the next frame.</summary>
    /// <param name="readTables">Tables that the caller has already read, which the boot then keeps in place of reading them again.</param>
    public static void Install(GamePlatform platform, TableManager? readTables = null)
    {
        GamePlatform.Current = platform;

        // The lobby's figures, built with the first scenes, would otherwise wait for their rigs to be read.
        if (Runtime.Current.Host.DecodesAhead)
            Figure.ReadRigsAhead();

        // For a guest the id is the only way back to the account.
        Prefs.KeepCopyOf(UserData.PlayerIdKey, UserData.LoginTypeKey);
        Prefs.SaveFailed += TellOnceOfUnsavedSettings();
        DamagedContentNotice.Install();
        SceneDirector.Register(BootScene, (int)SceneChanger.SceneType.MainMenu, scene => BuildBootScene(scene, readTables));
        SceneDirector.Register(CoreScene, (int)SceneChanger.SceneType.Map, BuildCoreScene);
        SceneDirector.Register(MainScene, (int)SceneChanger.SceneType.Combat, TravelScene.Build);
        SceneDirector.Load(BootScene);
    }

    /// <summary>
    /// In place of <see cref="Install"/>: one screen that says why the game cannot start, and a way to quit. The reason is
    /// shown as the text <paramref name="textId"/> with <paramref name="place"/> for its {0} where the texts can be read,
    /// in the <paramref name="storedLanguage"/> where one is known, else in the system's. English is left where no text is.
    /// </summary>
    public static void Refuse(string reason, int? textId = null, string place = "", Language? storedLanguage = null)
    {
        var (heading, quit) = ("The game cannot start", "Quit");
        if (TryLoadTexts())
        {
            UserData.Instance.UserSettingData.SetLanguage(storedLanguage ?? UserSettingData.LanguageOf(App.SystemLanguage));
            (heading, quit) = (GameUtil.GetDes(Texts.CannotStart), GameUtil.GetDes(Texts.Quit));
            if (textId is { } line)
                reason = GameUtil.SafeFormat(GameUtil.GetDes(line), place);
        }

        var screen = new RefusalScreen { Heading = heading, Reason = reason, QuitLabel = quit };
        SceneDirector.Register(BootScene, (int)SceneChanger.SceneType.MainMenu, scene => scene.AddChild(View.Create(screen).Node));
        SceneDirector.Load(BootScene);
    }

    /// <summary>
    /// The language that the player chose, as the preferences in <paramref name="dataDir"/> hold it; none where they hold
    /// none or cannot be read. It needs no game and changes nothing, so a game that is refused can ask before it says why.
    /// </summary>
    public static Language? StoredLanguage(string? dataDir)
    {
        var language = Language.None;
        return dataDir is not null
            && GameJson.Read<Dictionary<string, string>>(Prefs.PeekText(dataDir, UserSettingData.StorageKey)) is { } stored
            && stored.TryGetValue("language", out var text) && UserData.DeserializeData(ref language, text)
            && Enum.IsDefined(language) && language != Language.None
                ? language
                : null;
    }

    // All the tables where they can be read, else the texts alone, else their second copy of a refusal's own words: a
    // damaged table is then told of in the player's words.
    private static bool TryLoadTexts()
    {
        try
        {
            new TableManager().LoadAll(InForceResources: true);
            return true;
        }
        catch (Exception error) when (error is IOException or ArgumentException or FormatException)
        {
            Log.Warning($"The tables could not be read: {error.Message}");
        }

        try
        {
            new TableManager().LoadTexts();
            return true;
        }
        catch (Exception error) when (error is IOException or ArgumentException or FormatException)
        {
            Log.Warning($"The texts could not be read either: {error.Message}");
        }

        try
        {
            TableManager.LoadRefusalTexts();
            return TableManager.String.mapTable.Count > 0;
        }
        catch (Exception error) when (error is IOException or ArgumentException or FormatException)
        {
            Log.Warning($"Nor could their second copy, so the reason is shown in English: {error.Message}");
            return false;
        }
    }

    /// <summary>Loads the tables; null when they could be read, else the line that says why not.</summary>
    public static string? TablesFault(TableManager tables) => FaultOf(() => tables.LoadAll(InForceResources: true));

    /// <summary>
    /// Reads the tables from <paramref name="contentDir"/> on a worker, which needs no running game, and publishes none: with
    /// no damage, <see cref="TableManager.RestoreStaticModule"/> then does what <see cref="TablesFault"/> would have done.
    /// The second copy of a refusal's texts and the settings files are checked meanwhile; the damage is the first file of
    /// any of them that cannot be read.
    /// </summary>
    public static Task<(TableManager Tables, DamagedContentException? Damage)> ReadContentAhead(string contentDir) => Task.Run<(TableManager, DamagedContentException?)>(() =>
    {
        var tables = new TableManager();
        try
        {
            tables.ReadBuiltIn(contentDir);
            new Table_String(Table_String.RefusalsName).LoadBuiltIn(contentDir, CellReader.NewTextBuffer());
            PrefabManager.Check(contentDir);
            return (tables, null);
        }
        catch (DamagedContentException damage)
        {
            return (tables, damage);
        }
    });

    private static string? FaultOf(Action load)
    {
        try
        {
            load();
            return null;
        }
        catch (Exception error) when (error is IOException or ArgumentException or FormatException)
        {
            return $"The game's tables are damaged: {error.Message}";
        }
    }

    // Once a run, at the first failed save that the player is there to see, past the loading; the log has every one.
    private static Action<string> TellOnceOfUnsavedSettings()
    {
        var isTold = false;
        return _ =>
        {
            if (isTold || SceneChanger.Instance is not { IsLoadComplete: true } || !UIManager.Instance.Exists())
                return;
            UIManager.Instance.popup_ToastMessage.ShowToastMessage(GameUtil.GetDes(Texts.SettingsNotSaved));
            isTold = true;
        };
    }

    private static void BuildBootScene(Node scene, TableManager? readTables)
    {
        scene.AddChild(Kit.Make(out LoadingScreen loadingScreen));
        Place<TimeManager>(scene);
        Place<HapticManager>(scene);

        var boot = scene.AddChild(nameof(SceneChanger));
        boot.Add(new SceneChanger
        {
            LoadingScreen = loadingScreen,
            Tables = readTables is null ? boot.Add<TableManager>() : boot.Add(readTables),
            AreTablesRead = readTables is not null,
        });
        boot.Add<CoreLoader>();
    }

    private static void BuildCoreScene(Node scene)
    {
        Place<NpcManager>(scene);
        Place<AudioManager>(scene);
        Place<EffectManager>(scene);
        Place<CameraManager>(scene);
        scene.AddChild(Kit.Make(out UIManager _));
    }

    private static void Place<T>(Node scene) where T : Component, new() => scene.AddChild(typeof(T).Name).Add<T>();
}
