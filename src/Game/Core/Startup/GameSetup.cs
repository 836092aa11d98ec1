namespace LanternRoad.Core.Startup;

/// <summary>The game's one entry: what its three scenes hold, and the start of the first.</summary>
public static class GameSetup
{
    public const string BootScene = "Boot";
    public const string CoreScene = "OrvCore";
    public const string MainScene = "2- Combat Scene";

    /// <summary>Call once, after making the engine's runtime. The game starts with the next frame.</summary>
    public static void Install(GamePlatform platform)
    {
        GamePlatform.Current = platform;
        SceneDirector.Register(BootScene, (int)SceneChanger.SceneType.MainMenu, BuildBootScene);
        SceneDirector.Register(CoreScene, (int)SceneChanger.SceneType.Map, BuildCoreScene);
        SceneDirector.Register(MainScene, (int)SceneChanger.SceneType.Combat, TravelScene.Build);
        SceneDirector.Load(BootScene);
    }

    private static void BuildBootScene(Node scene)
    {
        scene.AddChild(Kit.Make(out LoadingScreen loadingScreen));
        Place<TimeManager>(scene);
        Place<HapticManager>(scene);

        var boot = scene.AddChild(nameof(SceneChanger));
        boot.Add(new SceneChanger { LoadingScreen = loadingScreen, Tables = boot.Add<TableManager>() });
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
