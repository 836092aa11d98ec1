/*
 * Builds the surroundings that stay the same whichever layout is in play. Each method hangs its
 * nodes under the root that Build passes in, and AddToad and AddStockSign return the component
 * that PachinkoManager keeps. Small offsets from the WellOrder values stack the pictures within
 * one group.
 */
namespace LanternRoad.MiniGames.Pachinko;

// What every layout shares: the walls, the water and the toad.
public static partial class PachinkoScene
{
    private static void AddWell(Node root)
    {
        root.AddPicture("Well_Backdrop", WellOrder.Backdrop);
        foreach (var side in (int[])[-1, 1])
        {
            // Thick and tall enough that nothing spawns behind a wall or is thrown over it.
            var wall = root.AddChild("Wall", new(side * (HalfWidth + 1), 0));
            // A centre at 2.55 and a width of 2 put the inner face at 1.55, which is HalfWidth.
            wall.Add(WellBuilder.OnBoard(new RectCollider { Size = new(2, 30), Bounciness = 0.6f }));
        }

        root.AddChild("Fireflies").Add(new ParticleEmitter(new ParticleSettings("Fx_Glow")
        {
            Rate = 3,
            Lifetime = (4, 6),
            Prewarm = true,
            Area = new(700, 1400),
            Direction = (60, 120),
            Speed = (10, 30),
            Sway = 20,
            Size = (0.1f, 0.22f),
            Tint = Theme.Light,
            Fade = Ramp.UpAndDown,
            Additive = true,
        })
        { Order = WellOrder.Glow });
    }

    private static void AddWater(Node root)
    {
        var water = root.AddChild("Water", new(0, WaterY));
        // This sheet is painted behind the parts and the next one over ball and bucket, so things
        // sink between the two. Their different periods keep them from moving in step.
        var swell = water.AddPicture("Well_Water", WellOrder.Part - 1, new(0.1f, 0.1f));
        swell.Color = Color.Hex(0x8FB4D8);
        swell.Node.Add(new Sway { Travel = new(-0.08f, 0.01f), Seconds = 4.2f });
        water.AddPicture("Well_Water", WellOrder.Water).Node.Add(new Sway { Travel = new(0.1f, 0.012f), Seconds = 3.4f });
        water.AddPicture("Well_Lily", WellOrder.Water + 1, new(-1.4f, 0.02f)).Node.Add(new Sway { Degrees = 3, Seconds = 3 });
        water.AddPicture("Well_Lily", WellOrder.Water + 1, new(1.45f, 0), 0.8f).Node.Add(new Sway { Degrees = -4 });

        // One emitter serves all balls, as PachinkoDrain moves it to the ball's X before each
        // burst.
        var splash = water.AddChild("Splash").Add(new ParticleEmitter(new ParticleSettings("Fx_Dot")
        {
            Direction = (55, 125),
            Speed = (180, 340),
            Gravity = 1300,
            Lifetime = 0.45f,
            LeftBehind = true,
            Size = (0.3f, 0.5f),
            Tint = Color.Hex(0xCFFBFF),
        })
        { Order = WellOrder.Water + 1 });
        // Its top edge lies at -5.1 + 5 = -0.1, just under the water line, so a ball dips in
        // before it is taken.
        var drain = water.AddChild("Drain", new(0, -5.1f));
        drain.Add(WellBuilder.OnBoard(new RectCollider { Size = new(20, 10), IsTrigger = true }));
        drain.Add(new PachinkoDrain(splash));
    }

    /// <summary>
    /// Stands at the same point as the Mouth node, where balls start. Eyes, lids and open mouth are
    /// children of the head and follow it, while body and hands stay put.
    /// </summary>
    private static BoneAnimationManager AddToad(Node root)
    {
        var toad = root.AddChild("Toad", new(0, MouthY));
        toad.AddPicture("Well_ToadBody", WellOrder.Toad);
        var head = toad.AddPicture("Well_ToadHead", WellOrder.Toad + 1).Node;
        var eyes = head.AddPicture("Well_ToadEyes", WellOrder.Toad + 2, new(0, 0.45f)).Node;
        var lids = head.AddPicture("Well_ToadLids", WellOrder.Toad + 3, new(0, 0.56f)).Node;
        var openMouth = head.AddPicture("Well_ToadMouth", WellOrder.Toad + 3).Node;
        toad.AddPicture("Well_ToadHand", WellOrder.Toad + 4, new(-0.68f, -0.33f));
        toad.AddPicture("Well_ToadHand", WellOrder.Toad + 4, new(0.68f, -0.33f));
        lids.Add(new Sway { Travel = new(0, 0.008f), Seconds = 3 });
        // The chest curve starts and ends at 0, so the head comes back to where it was.
        return toad.Add(new BoneAnimationManager
        {
            openFace = openMouth,
            chestBone = head,
            eyeBone = eyes,
            mouthBones = [head, openMouth],
            idleMoveAmount = 0.014f,
            idleSpeed = 1,
            chestMoveCurve = Curve.Smooth((0, 0), (0.15f, 2), (0.4f, -1.2f), (0.7f, 0.6f), (1, 0)),
            minEyeX = -0.07f,
            maxEyeX = 0.07f,
            mouthMoveSpeed = 12,
        });
    }

    private static TextRenderer AddStockSign(Node root)
    {
        // Offsets 5 and 6 put the sign in front of the hands, which use 4, yet still behind the
        // parts.
        var sign = root.AddPicture("Well_Sign", WellOrder.Toad + 5, new(1.27f, 1.92f)).Node;
        sign.AddPicture("CoinGray", WellOrder.Toad + 6, new(-0.13f, 0), 0.46f);
        var stock = sign.AddLettering("", 38, WellOrder.Toad + 6, new(0.085f, 0));
        stock.Color = Theme.ParchmentText;
        stock.Block.Outline = 0;
        return stock;
    }
}
