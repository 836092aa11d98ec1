namespace LanternRoad.MiniGames.Runner;

/// <summary>The runner's scene: a witch races over the dusk forest on her broom, with a gloom wyrm at her heels.</summary>
public static partial class RunnerScene
{
    /// <summary>The hero flies this far above and below world y 0.</summary>
    internal const float HalfLane = 5;

    internal const float HeroRadius = 0.42f;

    /// <summary>Beyond the screen's edge and its warning signs.</summary>
    private const float GeneratorLead = 16;

    private const float ViewBottom = -13.6f;
    private const float SlowCameraSize = 11.8f;
    private const float FastCameraSize = 12.4f;
    private const int CountFrom = 3;

    /// <summary>The manager stands outside the hidden stage, as the road needs it before any game.</summary>
    public static Node Build()
    {
        var node = new Node("Runner");
        var root = MiniGameStage.NewRoot(node);
        var rig = root.AddChild("Camera", new(-5, ViewBottom + SlowCameraSize));
        var camera = rig.AddStageCamera();
        camera.Size = SlowCameraSize;

        var hero = AddHero(root, camera);
        var chaser = AddChaser(root, hero);
        AddBackdrop(rig, hero);
        AddSpeedCues(rig, hero, chaser);
        root.AddPicture("Sky_Finish", SkyArt.Obstacle, new(ConfigData.EndDashGame - 1, 0.4f), SkyArt.Scale);

        var generator = hero.Node.AddChild("Obstacle generator", new(GeneratorLead, 0));
        node.Add(new MainGameManager
        {
            mainObject = root,
            hero = hero,
            trail = AddTrail(root, hero),
            obstacleGenerator = generator.Add(new ObstacleGenerator(root.AddChild("Track"))),
            itemGenerator = AddItems(root, hero),
            difficultyManager = node.Add(new DifficultyManager { difficultyConfigAssets = SkyCourse.Steps() }),
            countdown = AddCountdown(rig),
            camera2D = rig.Add(new Camera2D(camera)
            {
                minX = -100,
                maxX = 10_000,
                minY = ViewBottom,
                maxY = 0,
                offset = new(3.3f, 0),
                followLag = 0.14f,
                introMoveSmoothTime = 0.4f,
            }),
            maxTime = 150,
        });
        return node;
    }

    private static Hero AddHero(Node root, Camera camera)
    {
        var node = root.AddChild("Hero");
        var witch = SkyFigures.AddWitch(node);
        var hero = node.Add(new Hero
        {
            // Only the hero's own code moves it; the body is there to be told of contacts.
            simulatedPhysics = node.Add(new PhysicsBody { GravityScale = 0, Locks = MotionLocks.All }),
            spriteTransform = witch.Node,
            animator = witch,
            animatorPlayer = witch,
            deadEffect = SkyEffects.Tumble,
            camera = camera,
            camMaxOrthoSize = SlowCameraSize,
            camMinOrthoSize = FastCameraSize,
            camSizeSmoothTime = 0.5f,
            minY = -HalfLane,
            maxY = HalfLane,
            holdMoveSpeed = 10,
            verticalSmoothTime = 0.07f,
            speedStepWhileHold = 2,
            dashStrength = 1.5f,
            dashLength = 7,
            magnetRange = 1.9f,
            magnetPullSpeed = 20,
        });

        var body = node.AddChild("Collider");
        body.Tag = MiniGameTags.Player;
        body.Add(new RoundCollider
        {
            Radius = HeroRadius,
            Layer = MiniGameLayers.RunnerHero,
            Meets = MiniGameLayers.GameLimit | MiniGameLayers.RunnerSensor,
        });
        body.Add(new HeroCollider(hero));
        return hero;
    }

    // At full speed the wyrm only looms, some three to four metres behind; it catches a hero who slows down.
    private static Node AddChaser(Node root, Hero hero)
    {
        var node = root.AddChild("Chaser", new(-2.6f, 0));
        node.Add(Sensor(new RectCollider { Size = new(2.4f, 3) }));
        node.Add(new EnemyKillTrigger(hero)
        {
            animator = SkyFigures.AddWyrm(node),
            earlyKeepDistanceSeconds = 14,
            horizontalOnly = false,
            yFollowLerp = 3,
            rampUpTime = 85,
            rampCurve = Curve.Linear((0, 0.33f), (1, 0.75f)),
            heroSpeedBonusCoef = 0,
            targetGap = 4.5f,
            gapDeadZone = 0,
            gapToSpeedGain = 1.2f,
        });
        return node;
    }

    // Souls and obstacles keep out of each other's way, so the souls' spacing is also the rest between two groups.
    private static ItemGenerator AddItems(Node root, Hero hero) => root.AddChild("Items").Add(new ItemGenerator(hero)
    {
        candidates = [new(() => NewSoul(E_SoulPoint.Green), 1), new(() => NewSoul(E_SoulPoint.Red), 1)],
        itemEffectTemplate = SkyEffects.Pickup,
        spawnAheadDistance = 30,
        despawnBehindDistance = 8,
        xGapRange = new(9.5f, 10.5f),
        itemHalfWidth = 2.8f,
        maxNudgeTries = 200,
        overrideYRange = true,
        yRange = new(-4, 4),
    });

    private static ObstacleItem NewSoul(E_SoulPoint color)
    {
        var node = new Node("Soul");
        node.Add(Sensor(new RoundCollider { Radius = 0.45f }));
        var glow = node.AddPicture("Fx_Glow", SkyArt.Item);
        (glow.Size, glow.Color) = (new Vector2(2.6f), Color.Lerp(MiniGameStage.SoulGlow(color), Color.White, 0.5f));
        var soul = node.AddPicture(MiniGameStage.SoulPicture(color), SkyArt.Item + 1, scale: 2.9f).Node;
        soul.Add(new Sway { Travel = new(0, 0.1f), Degrees = 6, Seconds = 0.9f });
        return node.Add(new ObstacleItem { E_SoulPoint = color });
    }

    private static T Sensor<T>(T collider) where T : Collider
    {
        (collider.IsTrigger, collider.Layer, collider.Meets) = (true, MiniGameLayers.RunnerSensor, MiniGameLayers.RunnerHero);
        return collider;
    }
}
