namespace LanternRoad.Collection.Story;

public sealed partial class IntroControl
{
    private NpcBase witcher = null!;
    private NpcBase nun = null!;
    private NpcBase Pope = null!;
    private Animator Nyxelle = null!;
    private Node targetMoveTrans = null!;
    private List<Animator> animators = [];
    private List<Node> mapList = [];
    private List<Node> characterList = [];

    /// <summary>The villagers of the calm evening.</summary>
    private List<Node> characterList_1 = [];

    /// <summary>The knight and the witch's monsters.</summary>
    private List<Node> characterList_2 = [];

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

    private void BuildMaps(Scenery scenery)
    {
        mapList = [scenery.BuildStillBackdrop(Node, ChapterLook.All[0]), scenery.BuildStillBackdrop(Node, ChapterLook.All[0])];
        mapList[1].AddChild("Lanterns out").Add(new SpriteRenderer
        {
            Sprite = Sprite.Blank, Size = Scenery.Extent, Color = Theme.Night.WithAlpha(0.55f), SortingLayer = SortingLayers.Dim,
        });
    }

    private void BuildCast()
    {
        var cast = Node.AddChild("Cast");
        var enemies = cast.AddChild("Pursuers");
        Pope = Place(cast, "Npc_Pope", -1.02f, -0.78f);
        nun = Place(cast, "Npc_Nun", -0.04f, -0.7f, facesLeft: true);
        Nyxelle = Place(cast, "Npc_Nyxelle", -0.12f, -0.7f).Animator!;
        witcher = Place(enemies, "Enemy_NightWitch", 0.88f, -0.72f, facesLeft: true);

        characterList = [cast];
        characterList_1 = [Place(cast, "Npc_Farmer", -0.55f, -1.28f).Node, Place(cast, "Npc_NormalGirl", 0.42f, -1.3f, facesLeft: true).Node];
        characterList_2 =
        [
            Place(cast, "Hero_Wren", -0.42f, -1.28f).Node,
            Place(enemies, "Enemy_Goblin", 0.55f, -1.32f, facesLeft: true).Node,
            Place(enemies, "Enemy_Shroom", 1.15f, -1.26f, facesLeft: true).Node,
        ];

        var carriage = Place(cast, CombatTemplates.CarriageKey, -2.8f, -1.62f);
        var coachman = Place(carriage.Sprite!.Node, "Npc_Carrige", 0, 0);
        coachman.Node.LocalPosition = carriage.Sprite.Anchor("driver") ?? Vector2.Zero;
        animators = [Pope.Animator!, enemies.Add<Animator>(), carriage.Animator!];
        targetMoveTrans = Node.AddChild("End of the ride", new Vector2(7, -1.62f));
    }
}
