using LanternRoad.MiniGames.Pachinko;
using LanternRoad.MiniGames.Runner;
using AA;

namespace LanternRoad.Combat;

// What stands by the road: scenery, the camp, the cage and the training ground.
public static partial class TravelScene
{
    /// <summary>Back down the road, where the camera goes for the lobby's hero screens.</summary>
    private static readonly Vector2 TrainingGround = new(-6f, 0f);

    private const float CompanionSlotScale = 0.76f;
    private const float TraineeScale = 1.6f;
    private const float DummyScale = 1.3f;

    private static Scenery BuildScenery(Node road, CombatManager combat)
    {
        var scenery = Scenery.Build(road, ConfigData.enemyLerpSpeed);
        combat.bgParents = scenery.BackdropParent;
        combat.backgroundList.AddRange(scenery.Backdrops);
        combat.dimBG = road.AddChild("Dim").Add(new SpriteRenderer
        {
            Sprite = Sprites.Get("Road_Dim"),
            Size = Scenery.Extent,
            SortingLayer = SortingLayers.Dim,
            Alpha = 0f,
        });
        return scenery;
    }

    private static void BuildCamp(Node camp, CombatManager combat)
    {
        combat.npcObject = camp.AddChild("Companions");
        combat.npcObject.SetActive(false);
        combat.npcPosList.AddRange(Slots(combat.npcObject, CompanionPlaces, Vector2.Zero));

        // The controller turns every companion to the left; mirrored slots turn them back to the fire.
        combat.npcPosList.ForEach(slot => slot.LocalScale = new Vector2(-CompanionSlotScale, CompanionSlotScale));
        foreach (var place in CampFirePlaces)
        {
            var fire = Prop(camp, "CampFire", place).Node;
            fire.SetActive(false);
            combat.campFire.Add(fire);
        }
    }

    private static void BuildCage(Node roadside, CombatManager combat)
    {
        combat.npcCageTransFront = roadside.AddChild("Cage front", CageFront);
        combat.npcCageTransBack = roadside.AddChild("Cage back", CageBack);

        var root = roadside.AddChild("Cage", CageBack);
        root.Tag = Product.Tag;
        root.SetActive(false);
        root.Add(new SortingGroup { SortingLayer = SortingLayers.Character, Order = OrderAt(CageFront) });

        // The trigger reaches ahead, so that it meets the party just as the cage arrives where it is to stand.
        var size = new Vector2(2f * (CageFront.X - PickUpLine), 1f);
        root.Add(RoadColliders.Trigger(size));

        var picture = root.AddChild("Picture");
        combat.NpcCage = root.Add(new NpcCage
        {
            cageObject = picture,
            playerSpawn = root.AddChild("Prisoner", new(0f, 0.07f)),
            cageSprite_0 = Prop(picture, "Cage_Back", Vector2.Zero),
            cageSprite_1 = Prop(picture, "Cage_Front", Vector2.Zero),
        });
    }

    private static void BuildTrainingRoom(Node room, CombatManager combat)
    {
        combat.trainingCamTransform = room.Parent!.AddChild("Training camera", TrainingGround);
        room.LocalPosition = TrainingGround;
        room.SetActive(false);

        // Indoors: in front of the weather.
        room.Add(new SortingGroup { SortingLayer = SortingLayers.Card });
        room.Add(new SpriteRenderer { Sprite = Sprites.Get("TrainingRoom") });
        combat.trainRoom = room;
        combat.trainSpawnPoint = room.AddChild("Trainee", new(-0.5f, 0.6f));
        combat.trainingDummy = Prop(room, "TrainingDummy", new(0.6f, 0.62f)).Animator;
        combat.trainSpawnPoint.SetScale(TraineeScale);
        combat.trainingDummy.Node.SetScale(DummyScale);
    }

    /// <summary>The parts of the main scene that belong to other areas of the game.</summary>
    private static void BuildNeighbours(Node road, CombatManager combat, Scenery scenery)
    {
        combat.introControl = IntroControl.Build(road, scenery);
        road.AddChild(nameof(CombatTextManager)).Add<CombatTextManager>();
        road.AddChild(nameof(FxManager)).Add<FxManager>();
        ArrowManager.Place(road);
        road.AddChild(PachinkoScene.Build());
        road.AddChild(RunnerScene.Build());
        road.AddChild(DashGame.TowerScene.Build());
    }

    private static Figure Prop(Node parent, string name, Vector2 place)
    {
        var prop = Figure.Create(name);
        prop.SortingLayer = SortingLayers.Character;
        prop.Order = OrderAt(place);
        prop.Node.LocalPosition = place;
        parent.AddChild(prop.Node);
        return prop;
    }

    private static int OrderAt(Vector2 place) => Numbers.RoundToInt(-place.Y * CharacterBase.OrdersPerUnit);
}
