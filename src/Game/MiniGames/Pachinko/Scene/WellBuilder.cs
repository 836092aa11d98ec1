/*
 * Collects parts under one layout node through chained calls. Each part method adds its colliders
 * and pictures and notes the space it fills in _taken; WithPegs then sets a staggered grid of pegs
 * wherever that space, grown by Clearance, leaves room. WithPegs must come last, since a part
 * added later would not push away pegs already set. OnBoard also serves the walls, the drain and
 * the bucket's catcher.
 */
namespace LanternRoad.MiniGames.Pachinko;

/// <summary>Puts one layout of the well together, and fills the room between its parts with pegs.</summary>
internal sealed class WellBuilder(string name)
{
    private const float GateWidth = 0.66f;
    private const float PegRadius = 0.055f;
    private const float TopPegY = 1.0f;
    private const int PegRows = 8;

    // No gap is narrower than this, so a ball can never wedge.
    private const float Clearance = PegRadius + 2.6f * PachinkoScene.BallRadius;

    // A peg exactly under the mouth would balance a ball that is fired straight down.
    private const float PegSkew = 0.011f;

    private static readonly Vector2 PegPitch = new(0.5f, 0.4f);

    private readonly Node _layout = new(name);
    /// <summary>
    /// Full widths and heights around a centre, not half sizes.
    /// </summary>
    private readonly List<Rect> _taken = [];

    public static T OnBoard<T>(T collider) where T : Collider
    {
        (collider.Layer, collider.Meets) = (MiniGameLayers.Board, MiniGameLayers.Ball);
        return collider;
    }

    /// <param name="travel">How far it shuttles to either side.</param>
    public WellBuilder Multiplier(int copies, float x, float y, float travel = 0)
    {
        var (part, picture) = AddGate(PachinkoType.MultipleBall, "Well_GateGold", new(x, y), travel);
        // OnCreate writes the label from text and spawnCount, so both must be set before it runs.
        part.text = picture.AddLettering("", 40, WellOrder.Label);
        part.spawnCount = copies;
        return this;
    }

    public WellBuilder Dye(E_SoulPoint color, float x, float y, float travel = 0)
    {
        var (type, gate) = color switch
        {
            E_SoulPoint.Green => (PachinkoType.TradeGreen, "Well_GateGreen"),
            E_SoulPoint.Red => (PachinkoType.TradeRed, "Well_GateRed"),
            _ => (PachinkoType.TradeYellow, "Well_GateGray"),
        };
        var (_, picture) = AddGate(type, gate, new(x, y), travel);
        picture.AddPicture(MiniGameStage.SoulPicture(color), WellOrder.Label, scale: 0.72f);
        return this;
    }

    /// <summary>Keep multipliers more than a bounce's height above it, or the two feed each other for ever.</summary>
    public WellBuilder Toadstool(float x, float y)
    {
        var area = new RectCollider { Size = new(0.5f, 0.14f) };
        var (part, picture) = AddPart(PachinkoType.BounceBall, "Well_Toadstool", area, new(x, y), new(0.4f, 0.2f), 0);
        part.text = picture.AddLettering("", 32, WellOrder.Label);
        part.text.Node.LocalRotation = 90;
        part.probeNormal = false;
        // A fall at 1 gives 2.85, at least 2.42 after the random factor, and is held to 2.4. The
        // low ceiling limits how high a ball is thrown.
        part.outSpeedClamp = new(1.8f, 2.4f);
        return this;
    }

    public WellBuilder Bomb(float x, float y, float travel = 0)
    {
        AddPart(PachinkoType.Bomb, "Well_Bomb", new RoundCollider { Radius = 0.1f }, new(x, y), new(0.1f), travel);
        return this;
    }

    public WellBuilder Mystery(float x, float y, float travel = 0)
    {
        AddPart(PachinkoType.Random, "Well_Mystery", new RoundCollider { Radius = 0.13f }, new(x, y), new(0.1f), travel);
        return this;
    }

    public WellBuilder Bumper(float x, float y)
    {
        AddStud("Well_Boss", 0.135f, 0.85f, new(x + PegSkew, y));
        _taken.Add(Rect.Around(new(x, y), new(0.27f)));
        return this;
    }

    public WellBuilder Paddle(float x, float y, float degreesPerSecond)
    {
        var paddle = _layout.AddPicture("Well_Paddle", WellOrder.Part, new(x, y)).Node;
        paddle.Add(OnBoard(new RectCollider { Size = new(0.72f, 0.09f), Bounciness = 0.5f }));
        paddle.Add(new PachinkoRotate { rotationSpeed = degreesPerSecond });
        // A square rather than a flat strip, as the paddle sweeps through all angles.
        _taken.Add(Rect.Around(new(x, y), new(0.62f)));
        return this;
    }

    /// <summary>A plank that slopes out of each wall and leads balls back towards the middle.</summary>
    public WellBuilder Funnel(float y)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var plank = _layout.AddPicture("Well_Plank", WellOrder.Part, new(side * (PachinkoScene.HalfWidth - 0.2f), y)).Node;
            // Raises the outer end on both sides, so that the slope runs down towards the middle.
            plank.LocalRotation = side * 32;
            plank.Add(OnBoard(new RectCollider { Size = new(0.6f, 0.1f), Bounciness = 0.25f }));
            // The plank's bounding box: 0.6 by 0.1, tilted by 32 degrees, measures about 0.56 by
            // 0.40.
            _taken.Add(Rect.Around(plank.LocalPosition, new(0.56f, 0.4f)));
        }

        return this;
    }

    /// <summary>
    /// Rows run from y 1.0 down to -1.8 with six and five pegs in turn. The outermost peg, at x
    /// 1.261, leaves 0.234 to the wall, wider than a ball's 0.16.
    /// </summary>
    public Node WithPegs()
    {
        for (var row = 0; row < PegRows; row++)
        {
            var count = 6 - row % 2;
            for (var column = 0; column < count; column++)
            {
                var at = new Vector2((column - (count - 1) / 2f) * PegPitch.X + PegSkew, TopPegY - row * PegPitch.Y);
                if (!_taken.Exists(area => area.Grown(Clearance).Contains(at)))
                    AddStud("Well_Peg", PegRadius, 0.5f, at);
            }
        }

        return _layout;
    }

    private void AddStud(string picture, float radius, float bounciness, Vector2 at)
    {
        var stud = _layout.AddChild("Stud", at);
        stud.Add(OnBoard(new RoundCollider { Radius = radius, Bounciness = bounciness }));
        var glow = stud.AddPicture("Fx_Glow", WellOrder.Glow);
        (glow.Size, glow.Color, glow.Additive) = (new Vector2(radius * 4 + 0.25f), Theme.Light, true);
        // The flinch scales the picture's node and not the stud, so the collider keeps its size.
        stud.Add(new PartFlinch(stud.AddPicture(picture, WellOrder.Part).Node, 0.3f, glow));
    }

    /// <summary>
    /// Balls pass through a gate, so the room noted, 0.45, may be less than its width of 0.66. A
    /// gate at (0, 0.2) clears the pegs at -0.239 and 0.261 in its own row and none in the rows 0.4
    /// above and below.
    /// </summary>
    private (PachinkoUtil Part, Node Picture) AddGate(PachinkoType type, string picture, Vector2 at, float travel) =>
        AddPart(type, picture, new RectCollider { Size = new(GateWidth, 0.06f) }, at, new(GateWidth / 2 + 0.12f, 0), travel);

    private (PachinkoUtil Part, Node Picture) AddPart(
        PachinkoType type, string picture, Collider area, Vector2 at, Vector2 room, float travel)
    {
        var node = _layout.AddChild(type.ToString(), at);
        // A trigger only reports the ball, so even a toadstool throws it back through PachinkoUtil
        // and not by collision.
        area.IsTrigger = true;
        node.Add(OnBoard(area));
        var face = node.AddPicture(picture, WellOrder.Part).Node;
        node.Add(new PartFlinch(face, 0.14f));
        // The part travels to both sides, hence twice: a travel of 0.7 widens a gate's 0.45 to
        // 1.85. The sign is dropped, as it only decides which end comes first.
        _taken.Add(Rect.Around(at, room + new Vector2(2 * MathF.Abs(travel), 0)));
        var part = node.Add(new PachinkoUtil
        {
            type = type,
            isMove = travel != 0,
            pointA = new(-travel, 0),
            pointB = new(travel, 0),
            moveSpeed = 0.6f,

            // Balls come in showers, and every one of them should count whatever the frame rate.
            duplicateCooldown = 0,
            maxSpawnsPerFrame = 60,
            perBallCooldown = 1.5f,
        });
        return (part, face);
    }
}
