/*
 * Assembles the node tree of the minigame and wires its references. Build makes the root, the
 * mouth and the manager first, because AddArrow and AddBucket then fill in further fields of the
 * manager. The layouts are all built at once and handed over as one obstacle level, and BallPool
 * gets NewBall as its factory. The node for the balls hangs under the root, at the mouth, although
 * the pool itself stands outside.
 */
namespace LanternRoad.MiniGames.Pachinko;

/// <summary>The pachinko's scene: a toad king spits souls into his wishing well, and a bucket floats at its bottom.</summary>
public static partial class PachinkoScene
{
    /// <summary>From the middle of the well to its walls.</summary>
    internal const float HalfWidth = 1.55f;

    /// <summary>
    /// Also enters the clearance in WellBuilder, so a larger ball thins out the pegs around the
    /// parts.
    /// </summary>
    internal const float BallRadius = 0.08f;

    private const float MouthY = 2.06f;
    private const float BucketY = -2.52f;
    private const float WaterY = -3.02f;
    private const int ArrowSegments = 5;
    private const float ArrowSpacing = 0.15f;

    /// <summary>The manager and the pool stand outside the hidden board, as the road needs them before any game.</summary>
    public static Node Build()
    {
        var node = new Node("Pachinko");
        var root = MiniGameStage.NewRoot(node);
        var mouth = root.AddChild("Mouth", new(0, MouthY));
        var manager = node.Add(new PachinkoManager
        {
            mainObject = root,
            spawnPoint = mouth,
            pachinkoCamera = root.AddStageCamera(),
            spineManager = AddToad(root),
            cupCountText = AddStockSign(root),
            obstacleLevels = [new("Well", [.. WellLayouts.All().Select(root.AddChild)])],
            minX = -1.05f,
            maxX = 1.05f,
            minAngle = -56,
            maxAngle = 56,
            angleSpeed = 62,
            minChargePower = 2.4f,
            maxChargePower = 5,
            chargeTimeToMax = 0.9f,
        });
        node.AddChild("Pool").Add(new BallPool { ballSpawn = root.AddChild("Balls", mouth.LocalPosition), template = NewBall });
        AddWell(root);
        AddWater(root);
        AddArrow(manager, mouth);
        AddBucket(manager, root);
        return node;
    }

    private static PachinkoBall NewBall()
    {
        // PachinkoBase looks for this tag and for a PachinkoBall on the collider's own node, so
        // all three must sit together.
        var node = new Node("Ball") { Tag = MiniGameTags.Ball };

        // Balls pass through each other, so they can never jam.
        node.Add(new RoundCollider { Radius = BallRadius, Layer = MiniGameLayers.Ball, Meets = MiniGameLayers.Board });
        var trail = new ParticleSettings("CoinGray")
        {
            Rate = 22,
            Lifetime = 0.2f,
            LeftBehind = true,
            Size = 0.36f,
            Growth = Ramp.Down,
            Tint = Color.White.WithAlpha(0.4f),
        };
        var trailEmitter = node.Add(new ParticleEmitter(trail) { Order = WellOrder.Trail });
        // The picture is 0.24 across against 0.16 for the collider, so it overlaps a peg slightly
        // on contact.
        return node.Add(new PachinkoBall
        {
            rb = node.Add(new PhysicsBody { GravityScale = 0.33f, LinearDamping = 0.35f, Interpolated = true }),
            sprite = node.Add(new SpriteRenderer { Size = new Vector2(3 * BallRadius), Order = WellOrder.Ball }),
            particleSystem = trailEmitter,
            particleRenderSystem = trailEmitter,
            forcePower = 1,
            rotationSpeed = 200,
        });
    }

    private static void AddArrow(PachinkoManager manager, Node mouth)
    {
        // The chevrons hang below a pivot at the mouth, from -0.26 down to -0.86, so turning the
        // pivot swings the whole row about the mouth.
        var pivot = manager.arrowParent = mouth.AddChild("Arrow");
        for (var i = 0; i < ArrowSegments; i++)
            manager.arrows.Add(pivot.AddPicture("Well_Chevron", WellOrder.Arrow, new(0, -0.26f - i * ArrowSpacing)));

        manager.baseSpacing = ArrowSpacing;
        manager.spacingPulse = 0.15f;
        manager.spacingWaveSpeed = 6;
        manager.arrowAlphaEnd = 0.75f;
        manager.baseColor = Theme.Light;
    }

    private static void AddBucket(PachinkoManager manager, Node root)
    {
        var cup = manager.cupObject = root.AddChild("Bucket", new(0, BucketY));
        cup.Tag = MiniGameTags.Cup;
        // Meets nothing, so it plays no part in catching; the Catcher does that.
        cup.Add(new RectCollider
        {
            Size = new(1.3f, 1.3f),
            Offset = new(0, -0.3f),
            IsTrigger = true,
            Layer = MiniGameLayers.Cup,
            Meets = CollisionMask.None,
        });

        // Sway moves Bob and PartFlinch scales Picture, so neither disturbs the other, and the
        // catcher stays level outside both.
        var bob = cup.AddChild("Bob");
        bob.Add(new Sway { Degrees = 1.5f, Travel = new(0, 0.012f), Seconds = 2.6f });
        var picture = bob.AddChild("Picture");
        // With the back at -60 and the front at -20, a ball at -30 is seen to fall into the
        // bucket.
        picture.AddPicture("Well_BucketBack", WellOrder.Part);
        picture.AddPicture("Well_Bucket", WellOrder.Bucket);

        var catcher = cup.AddChild("Catcher");
        var opening = new RectCollider { Size = new(0.8f, 0.12f), Offset = new(0, -0.16f), IsTrigger = true };
        catcher.Add(WellBuilder.OnBoard(opening));
        catcher.Add(new PartFlinch(picture, 0.06f));
        // Its type stays at the enum's first value, PointCheck, which the checker demands. With
        // another value first it would ignore the balls.
        manager.pointChecker = catcher.Add<PachinkoPointChecker>();
    }
}
