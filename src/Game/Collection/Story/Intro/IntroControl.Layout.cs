/*
 * Builds the intro's stage in code: two backdrops, the cast on the road, a carriage with hidden
 * riders and a second, parked carriage. Build makes the root inactive before it adds anything, and
 * the stage stays hidden until StartIntro switches it on. The lists filled here are read by
 * position elsewhere, so the order of their entries is part of the contract. Figures are grouped
 * by the scene they belong to, so that a whole group can be shown or hidden at once.
 */
namespace LanternRoad.Collection.Story;

public sealed partial class IntroControl
{
    private const float RiderScale = 0.72f;

    /// <summary>The carriage passes in front of everyone.</summary>
    private const float CarriageLane = -1.62f;

    private NpcBase witcher = null!;
    private NpcBase nun = null!;
    private NpcBase Pope = null!;
    private Animator Nyxelle = null!;
    private Node targetMoveTrans = null!;
    private List<Animator> animators = [];
    /// <summary>
    /// Index 0 is the calm evening and index 1 the same view darkened; the story moves from one to
    /// the other by scene number.
    /// </summary>
    private List<Node> mapList = [];
    /// <summary>
    /// Holds only the cast's root node, so showing it brings back the stage on which each figure
    /// keeps its own state.
    /// </summary>
    private List<Node> characterList = [];

    /// <summary>The villagers of the calm evening.</summary>
    private List<Node> characterList_1 = [];

    /// <summary>The knight and the witch's monsters.</summary>
    private List<Node> characterList_2 = [];

    /// <summary>
    /// Pairs a figure standing on the road with its hidden double in the carriage.
    /// </summary>
    private List<Passenger> _passengers = [];

    /// <summary>The carriage at rest behind its passengers, for the scene after the ride.</summary>
    private Node _parkedCarriage = null!;

    /// <summary>
    /// This animator sits on the parent node of the witch, the goblin and the shroom, so hiding its
    /// node hides all three.
    /// </summary>
    private Animator Pursuers => animators[1];
    private Animator Carriage => animators[2];

    /// <summary>Builds the intro's stage, hidden, under the sky of <paramref name="scenery"/>.</summary>
    public static IntroControl Build(Node parent, Scenery scenery)
    {
        var root = new Node(nameof(IntroControl));
        root.SetActive(false);
        var intro = root.Add<IntroControl>();
        intro.BuildMaps(scenery);
        intro.BuildCast();
        parent.AddChild(root);
        return intro;
    }

    private static NpcBase Place(Node stage, string figure, float x, float y, bool facesLeft = false)
    {
        var actor = CombatTemplates.Companion(figure);
        stage.AddChild(actor.Node).LocalPosition = new Vector2(x, y);
        actor.OnFlip(facesLeft);
        actor.UpdateSortingOrder();
        return actor;
    }

    private static Node Seat(NpcBase carriage, string figure, string seat)
    {
        var rider = Figure.Create(figure);
        rider.ShowsShadow = false;
        rider.Order = 1;
        rider.Node.SetScale(RiderScale);
        // The rider hangs on the carriage's sprite and so travels with it. A seat that the sprite
        // does not know puts the rider at the sprite's origin.
        carriage.Sprite!.Node.AddChild(rider.Node).LocalPosition = carriage.Sprite.Anchor(seat) ?? Vector2.Zero;
        return rider.Node;
    }

    private void BuildMaps(Scenery scenery)
    {
        mapList = [scenery.BuildStillBackdrop(Node, ChapterLook.All[0]), scenery.BuildStillBackdrop(Node, ChapterLook.All[0])];
        // A half-transparent night colour over the whole backdrop is all that sets the second map
        // apart from the first.
        mapList[1].AddChild("Lanterns out").Add(new SpriteRenderer
        {
            Sprite = Sprite.Blank,
            Size = Scenery.Extent,
            Color = Theme.Night.WithAlpha(0.55f),
            SortingLayer = SortingLayers.Dim,
        });
    }

    private void BuildCast()
    {
        var cast = Node.AddChild("Cast");
        var enemies = cast.AddChild("Pursuers");

        // The outer two stand no further out, or the camera's drift would cut their speech bubbles.
        Pope = Place(cast, "Npc_Pope", -0.9f, -0.78f);
        nun = Place(cast, "Npc_Nun", 0.1f, -0.7f, facesLeft: true);
        // Stands 0.18 units from the nun, whose place she takes when the nun transforms.
        Nyxelle = Place(cast, "Npc_Nyxelle", -0.08f, -0.7f).Animator!;
        witcher = Place(enemies, "Enemy_NightWitch", 0.92f, -0.64f, facesLeft: true);
        var knight = Place(cast, "Hero_Wren", -0.42f, -1.28f);

        characterList = [cast];
        characterList_1 =
        [
            Place(cast, "Npc_Farmer", -0.45f, -1.28f).Node,
            Place(cast, "Npc_NormalGirl", 0.5f, -1.3f, facesLeft: true).Node,
        ];
        characterList_2 =
        [
            knight.Node,
            Place(enemies, "Enemy_Goblin", 0.55f, -1.32f, facesLeft: true).Node,
            Place(enemies, "Enemy_Shroom", 1.15f, -1.26f, facesLeft: true).Node,
        ];

        // The lane at -1.62 lies below every standing figure, the lowest of which is the goblin at
        // -1.32.
        var carriage = Place(cast, CombatTemplates.CarriageKey, -2.8f, CarriageLane);
        Seat(carriage, "Npc_Carrige", "driver");
        _passengers =
        [
            new(Pope.Node, Seat(carriage, "Npc_Pope", "rider0").Hidden()),
            new(knight.Node, Seat(carriage, "Hero_Wren", "rider1").Hidden()),
            new(Nyxelle.Node, Seat(carriage, "Npc_Nyxelle", "rider2").Hidden()),
        ];
        var parked = Place(cast, CombatTemplates.CarriageKey, 0.6f, -0.42f);
        Seat(parked, "Npc_Carrige", "driver");
        _parkedCarriage = parked.Node;

        // Pursuers and Carriage read indexes 1 and 2, so this order must stay.
        animators = [Pope.Animator!, enemies.Add<Animator>(), carriage.Animator!];
        targetMoveTrans = Node.AddChild("End of the ride", new Vector2(7, CarriageLane));
    }
}
