/*
 * Builds the node trees that the road's pools hand out. Register ties each figure path in the
 * hero, stage and companion tables, and the fixed keys, to a factory method. Heroes, enemies,
 * companions and the carriage each start from a CombatantBody, to which the factory adds the
 * behaviour component and wires its parts. The carriage also seats companions made by Companion,
 * while drops are put together from plain nodes.
 */
using AA;
using OrvGames.OrvDeck.Scripts.Characters.Enemies;

namespace LanternRoad.Combat;

/// <summary>The pooled templates of the road: heroes, enemies, companions, the carriage and the drops.</summary>
public static class CombatTemplates
{
    public const string CarriageKey = "Carriage";
    public const string AllyCanvasKey = "AllyCanvas";

    /// <summary>
    /// How far an enemy's collider reaches from its feet. It is the same for all, so every wave stops in the same place.
    /// </summary>
    public const float EnemyReach = 0.26f;

    /// <summary>A drop's picture is this wide on the road.</summary>
    private const float DropWidth = 0.28f;
    /// <summary>
    /// Riders are drawn at this share of a companion's normal size.
    /// </summary>
    private const float RiderScale = 0.72f;

    /// <summary>A template for every figure that the tables name.</summary>
    public static void Register(PrefabManager pools)
    {
        // The rows are read during this call, so the tables must be loaded before Register runs;
        // paths that appear in them later get no pool.
        RegisterEach(TableManager.CardPlayer.Rows.Select(row => row.Path), Hero);
        RegisterEach(TableManager.Stage.Rows.Select(row => row.Path), Enemy);
        RegisterEach(TableManager.Npc.Rows.Select(row => row.Path), path => Companion(path).Node);
        pools.Register(CarriageKey, Carriage);
        pools.Register(AllyCanvasKey, () => View.Create<AllyCanvas>().Node);
        // One pool per colour, under the key from Product.PoolKey; Drop gives its root node the
        // same key as its name.
        foreach (var colour in Enum.GetValues<E_SoulPoint>())
            pools.Register(Product.PoolKey(colour), () => Drop(colour));

        void RegisterEach(IEnumerable<string?> paths, Func<string, Node> template)
        {
            // Rows without a path are skipped, and a path shared by several rows of one table is
            // registered once. The path is also the pool's key, so whoever asks for a figure needs
            // only its table path.
            foreach (string path in paths.OfType<string>().Where(path => path.Length > 0).Distinct())
                pools.Register(path, () => template(path));
        }
    }

    /// <summary>A companion outside any pool, for scenes that keep theirs.</summary>
    public static NpcBase Companion(string path)
    {
        // The body comes first because the component only refers to its parts: the group, the
        // figure with its animator, and the head point. The component is returned instead of its
        // node so that Rider can set it up further.
        var body = new CombatantBody(path);
        return body.Root.Add(new NpcBase
        {
            sortingGroup = body.Group,
            Animator = body.Figure.Animator,
            Sprite = body.Figure,
            chatTrans = body.Head,
        });
    }

    private static Node Hero(string path)
    {
        var body = new CombatantBody(path);
        return body.Root.Add(new PlayerExample
        {
            Body = body,
            AllyCharacterData = new AllyCharacterData { CharacterID = path, CharacterName = path },
            boxcollider2D = body.TapArea(EnemyReach),
            allyIndicator = body.Overhead(View.Create<AllyCanvas>()),
            auraUtil = body.Underfoot(AuraUtil.Create()),
            levelupPoint = body.Root,
            DashSound = Sounds.Dash,
        }).Node;
    }

    private static Node Enemy(string path)
    {
        var body = new CombatantBody(path, isEnemy: true);
        // The tag is what marks this node as an enemy for code that compares against
        // ColliderCheck.EnemyTag.
        body.Root.Tag = ColliderCheck.EnemyTag;
        return body.Root.Add(new EnemyExample
        {
            Body = body,
            boxcollider2D = body.TapArea(EnemyReach),
            EnemyCanvas = body.Overhead(View.Create<EnemyCanvas>()),
            auraUtil = body.Underfoot(AuraUtil.Create()),
            DashSound = Sounds.Whoosh,
        }).Node;
    }

    private static Node Carriage()
    {
        var body = new CombatantBody(CarriageKey);
        var cart = Figure.Create("Carriage_Rear");
        // A negative order puts the cart behind drawings of the same layer whose order is 0 or
        // higher.
        cart.Order = -1;
        // Places the cart so that its right edge meets the hitch. With the hitch at -0.5 and the
        // cart's right edge at 1.2, the cart moves to -1.7, and -1.7 + 1.2 is -0.5 again.
        body.Figure.Node.AddChild(cart.Node).LocalPosition = new Vector2(Seat(body.Figure, "hitch").X - cart.Bounds.Max.X, 0f);
        // The position of an id in RiderIds picks its seat: the first sits at rider0, the second
        // at rider1, and so on. These seats belong to the front figure, whereas StartNpcID_2 sits
        // at the cart's own rider1 and so hangs from the cart.
        return body.Root.Add(new CarriageExample
        {
            Body = body,
            backCarrier = cart.Animator,
            nyxelleAnimator = [.. CarriageExample.RiderIds.Select((id, seat) => Rider(id, body.Figure, $"rider{seat}"))],
            Driver = Rider(ConfigData.StartNpcID_1, body.Figure, "driver").Node,
            kingAnimator = Rider(ConfigData.StartNpcID_1, body.Figure, "driver"),
            cageCarrierAnimator = Rider(ConfigData.StartNpcID_2, cart, "rider1"),
        }).Node;

        // A figure without the named anchor yields zero, which seats the rider at the vehicle's
        // origin instead of failing.
        static Vector2 Seat(Figure vehicle, string name) => vehicle.Anchor(name) ?? Vector2.Zero;

        static NpcBase Rider(int id, Figure vehicle, string seat)
        {
            var rider = Companion(TableManager.Npc.GetNpc(id)?.Path ?? "");
            rider.GetNpcIndex = id;
            // The rider sits on a vehicle rather than standing on the road, so its own ground
            // shadow is turned off.
            rider.Sprite!.ShowsShadow = false;
            rider.SetScale(RiderScale);
            // As a child of the vehicle the rider moves with it, and the seat is a position in the
            // vehicle's own space.
            vehicle.Node.AddChild(rider.Node).LocalPosition = Seat(vehicle, seat);
            return rider;
        }
    }

    private static Node Drop(E_SoulPoint colour)
    {
        var root = new Node(Product.PoolKey(colour)) { Tag = Product.Tag };
        // Dividing by the road scale cancels it once the drop is shown at that scale. If the scale
        // were 0.5, the size would be 0.56, and 0.56 × 0.5 gives the wanted 0.28.
        var size = new Vector2(DropWidth / Product.RoadScale);
        // Raised by half its height, so the picture stands on the root's position instead of being
        // centred on it.
        var graphic = root.AddChild("Picture", new(0f, size.Y / 2f));
        // At twice the picture's size the glow reaches half a picture beyond it on each side.
        graphic.Add(new SpriteRenderer { Sprite = Sprites.Get("Fx_Glow"), Size = 2f * size, Color = Theme.Light });
        // The graphic field gets the renderer of the goods picture, not that of the glow, although
        // both sit on the same node.
        return root.Add(new Product
        {
            graphic = graphic.Add(new SpriteRenderer { Sprite = ResourcesLoader.LoadGoodsSprite(colour), Size = size }),
            boxCollider = root.Add(RoadColliders.Trigger(size)),
            sortingGroup = root.Add(new SortingGroup { SortingLayer = SortingLayers.Character }),
        }).Node;
    }
}
