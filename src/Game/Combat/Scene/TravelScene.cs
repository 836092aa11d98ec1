namespace LanternRoad.Combat;

/// <summary>
/// The main scene: the road, the party's places on it, the camp, the cage and the camera's stations.
/// The screen shows about 3.1 units across; the party stands left of its centre, and a wave stops right of it.
/// </summary>
public static partial class TravelScene
{
    private const float CameraHalfHeight = 3.2f;

    /// <summary>Lifts the camp above the lobby's lower panel.</summary>
    private const float LobbyCameraHeight = -1.03f;

    /// <summary>A wave stops when its leader's centre is here.</summary>
    private const float WaveFront = 0.64f;

    /// <summary>How far to the right of its stop a wave is built: out of sight.</summary>
    private const float WaveApproach = 2.4f;

    /// <summary>Drops are picked up as they reach the party's front row.</summary>
    private const float PickUpLine = -0.05f;

    /// <summary>The cage stops here; it waits far enough behind a wave to stay out of the fight.</summary>
    private static readonly Vector2 CageFront = new(0.8f, -0.98f);
    private static readonly Vector2 CageBack = new(6.4f, -0.98f);

    private static readonly Vector2 CarriagePlace = new(-0.78f, -0.3f);

    /// <summary>Two staggered rows before the carriage, filled so that a small party stands apart.</summary>
    private static readonly Vector2[] HeroPlaces =
    [
        new(-0.2f, -0.96f), new(-0.68f, -1.44f), new(-1.2f, -0.88f),
        new(-0.7f, -0.76f), new(-1.18f, -1.46f), new(-0.1f, -1.5f),
    ];

    /// <summary>Where the enemies stand once their wave has stopped; the leader, who may be a boss, is first.</summary>
    private static readonly Vector2[] EnemyPlaces =
        [new(WaveFront, -0.76f), new(1.24f, -1.24f), new(1.22f, -0.4f), new(0.7f, -1.5f)];

    /// <summary>
    /// The companions also show during a fight, so their camp lies behind the party, just out of the fight's view. Two
    /// files, front to back, each a row's height behind the last, so that every face shows over the one in front.
    /// </summary>
    private static readonly Vector2[] CompanionPlaces =
    [
        new(-2.42f, -1.41f), new(-1.87f, -1.24f), new(-2.42f, -0.99f), new(-1.87f, -0.86f),
        new(-2.42f, -0.57f), new(-1.87f, -0.48f), new(-2.42f, -0.16f),
    ];

    private static readonly Vector2[] CampFirePlaces = [new(-1.5f, -1.38f)];

    public static void Build(Node scene)
    {
        CombatTemplates.Register(PrefabManager.Instance);

        // The controller outlives scene loads, so everything that it refers to hangs below it.
        var road = scene.AddChild(nameof(CombatManager));
        var combat = road.Add<CombatManager>();
        scene.AddChild(nameof(GameManager)).Add<GameManager>();
        road.AddChild("Camera").Add(new Camera { IsMain = true, Size = CameraHalfHeight, Background = Theme.Night });

        var scenery = BuildScenery(road, combat);
        PlaceCameraStations(road.AddChild("Stations"), combat);
        PlaceParty(road.AddChild("Party"), combat);
        PlaceWave(road.AddChild("Wave"), combat);
        BuildCamp(road.AddChild("Camp"), combat);
        BuildCage(road.AddChild("Roadside"), combat);
        BuildTrainingRoom(road.AddChild("TrainingRoom"), combat);
        BuildCardTable(road.AddChild("Cards"));
        BuildNeighbours(road, combat, scenery);
    }

    private static void PlaceCameraStations(Node stations, CombatManager combat)
    {
        var cage = stations.AddChild("Cage", new(0.05f, 0f));
        var travel = stations.AddChild("Travel", new(-0.14f, 0f));
        var fight = stations.AddChild("Fight");
        combat.backgroundPosList.AddRange([cage, travel, fight, fight]);
        combat.restPos = stations.AddChild("Rest", new(-0.9f, 0f));
        combat.battleTransform = combat.pachinkoTransform = fight;
        combat.battleEnemmyTransform = stations.AddChild("Enemies", new(0.6f, 0f));
        combat.battlePlayerTransform = stations.AddChild("Heroes", new(-0.6f, 0f));
        combat.lobbyTransform = stations.AddChild("Lobby", new(-1.22f, LobbyCameraHeight));
        combat.lobbyBTransform = stations.AddChild("Lobby at the camp", new(-1.26f, LobbyCameraHeight));
        combat.introTransform = stations.AddChild("IntroLeft", new(-0.15f, 0f));
        combat.introBTransform = stations.AddChild("IntroRight", new(0.15f, 0f));
    }

    private static void PlaceParty(Node party, CombatManager combat)
    {
        // A group of its own keeps the carriage behind the heroes even while an attack raises it.
        combat.carrigePos = party.AddChild("Carriage", CarriagePlace);
        combat.carrigePos.Add(new SortingGroup { SortingLayer = SortingLayers.Character });
        combat.AllyPosList.AddRange(Slots(party, HeroPlaces, Vector2.Zero));
        combat.colliderCheck = Trigger(party, ColliderCheck.ColliderType.Enemy, WaveFront - CombatTemplates.EnemyReach);
        Trigger(party, ColliderCheck.ColliderType.Carrige, PickUpLine);
    }

    private static void PlaceWave(Node wave, CombatManager combat)
    {
        combat.EnemyPosList.AddRange(Slots(wave, EnemyPlaces, new Vector2(WaveApproach, 0f)));
        combat.ItemSpawn = wave.AddChild("Drops");
        combat.EffectSpawn = wave.AddChild("Effects");
        combat.Smoke = new VanishingSmoke(wave.AddChild("Smoke"));
    }

    /// <summary>
    /// Slots in the order of <paramref name="places"/>, but back to front in the tree, which settles equal sorting orders.
    /// </summary>
    private static List<Node> Slots(Node parent, Vector2[] places, Vector2 shift)
    {
        var slots = places.Select((place, index) => new Node($"Slot {index}") { LocalPosition = place + shift }).ToList();
        foreach (var slot in slots.OrderByDescending(slot => slot.LocalPosition.Y))
            parent.AddChild(slot);

        return slots;
    }

    /// <summary>
    /// A trigger across the whole road, wide enough that nothing steps over it, with its right edge at <paramref name="edge"/>.
    /// </summary>
    private static ColliderCheck Trigger(Node parent, ColliderCheck.ColliderType type, float edge)
    {
        var size = new Vector2(1f, 4f);
        var node = parent.AddChild($"{type}Trigger", new(edge - size.X / 2f, -1f));
        return node.Add(new ColliderCheck { type = type, Collider2D = node.Add(RoadColliders.Trigger(size)) });
    }

    private static void BuildCardTable(Node table)
    {
        var canvas = table.AddChild("Hand canvas");
        canvas.Add<Canvas>();
        var hand = canvas.AddChild("Hand", new(0f, -420f));
        table.Add(new CollectionManager
        {
            HandController = hand.Add(new HandController { exhaustTransform = canvas.AddChild("Exhaust", new(260f, -240f)) }),
        });
    }
}
