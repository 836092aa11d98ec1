using DashGame.Managers;
using LanternRoad.MiniGames;
using GameManager = DashGame.Managers.GameManager;

namespace DashGame;

/// <summary>The tower's scene: the lantern knight climbs an old bell tower while the gloom floods it from below.</summary>
public static partial class TowerScene
{
    private const float ClimberRadius = 0.15f;
    private const float ClimberSize = 0.8f;

    /// <summary>
    /// How far the climber's drawing reaches on either side of its middle, helmet before and cape behind: its shoulders
    /// stop it there at a wall, which its round body alone would let it lean half into.
    /// </summary>
    private const float ClimberHalfWidth = 0.7f;

    /// <summary>
    /// How far in from the screen's edge each wall's face stands, drawn and solid alike: in that far, the whole climber
    /// stays in sight.
    /// </summary>
    public const float WallInset = 0.2f;

    /// <summary>A wall's corner, drawn with its face on its pivot.</summary>
    public const string PillarPicture = "Tower_Pillar";
    private const float FloorY = -2.15f;

    /// <summary>So thick that a player whom a sliding platform has carried into a wall is pushed back inside.</summary>
    private const float WallThickness = 4;

    /// <summary>Where the camera first stands decides the height of the first row: one row's pitch above the floor.</summary>
    private const float FirstCameraY = -2.5f;

    /// <summary>Too little to dim a pip. A cost of 0 would stand for a whole one.</summary>
    private const float TokenCost = 1e-8f;

    /// <summary>The managers stand outside the hidden stage, as the road needs them before any game.</summary>
    public static Node Build()
    {
        var node = new Node("Tower");
        node.AddChild(nameof(ScoreManager)).Add<ScoreManager>();
        var root = MiniGameStage.NewRoot(node);
        var camera = root.AddChild("Camera", new(0, FirstCameraY)).AddStageCamera();
        camera.Size = Screen.Height / 2 / TowerArt.UnitsPerMetre;
        AddBackdrop(root, camera);
        AddFloor(root);
        var player = AddPlayer(root);

        node.Add(new GameManager
        {
            mainObject = root,
            camObject = camera,
            player = player,
            playerBody = player.Get<PhysicsBody>()!,
            playerCollider = player.Get<RoundCollider>()!,
            animator = AddClimber(player),
            trailMaterial = AddTrail(player),
            playerRunningEffLeft = AddDust(player, towards: 20),
            playerRunningEffRight = AddDust(player, towards: 160),
            startPlatform = root.AddPicture("Tower_Rug", TowerArt.Storey + 1, scale: TowerArt.Scale),
            leftCollider = AddWall(root, WallTrigger.WallSide.Left),
            rightCollider = AddWall(root, WallTrigger.WallSide.Right),
            sideColliderThickness = WallThickness,
            gameoverCollider = AddGloom(root).Add(new RectCollider().AsSensor()),
            pool = node.AddChild("Pool").Add<GameObjectPool>(),
            obstaclePrefab = [.. TowerPlatforms.Rows.Select(row => row.Template)],
            obstacleWeights = [.. TowerPlatforms.Rows.Select(row => row.Weight)],
            batch = [.. TowerPlatforms.Places.Select(x => root.AddChild("Platform place", new(x, 0)))],
            obstacleFinal = TowerPlatforms.Summit,
            colorTable = [Color.White, Color.Hex(0xFFF0DC), Color.Hex(0xFFE8EC), Color.Hex(0xF0F4FF)],
            minHorizontalSpeed = 0.2f,
            maxHorizontalSpeed = 0.6f,

            // The probe is narrower than the player, so that it misses the platform that the player hangs from.
            groundMask = TowerLayers.Ground,
            groundCheckOffset = new(0, -0.06f),
            groundCheckRadius = 0.12f,

            // Any platform of the next two rows is within one plain jump; a full charge reaches four rows.
            walkSpeed = 4.2f,
            runSpeed = 4.8f,
            holdToRunTime = 0.05f,
            playerMoveAcceleration = 45,
            airAccelMul = 0.6f,
            jumpForce = 670,
            chargedMinHoldTime = 0.14f,
            chargedMaxHoldTime = 0.55f,
            chargedMinForceMul = 1,
            chargedMaxForceMul = 1.45f,
            chargeShakeMaxAmp = 0.07f,
            chargeShakeMaxRot = 0.5f,
            airJumpForceMul = 0.8f,
            dashSpeed = 9,
            dashDuration = 0.2f,
            wallJumpForce = 13,
            wallJumpUpBlend = 0.72f,
            pullDuration = 0.2f,
            staminaPerCharge = 1,
            groundJumpStaminaCost = TokenCost,
            airJumpStaminaCosts = [1],

            // A newcomer has thirteen seconds to read and find the controls, and then needs to climb 1.7 m a second.
            killStartBelowCamera = 21,
            killRampCurve = Curve.Smooth((0, 0), (1, 0.035f)),
        });
        return node;
    }

    private static Node AddPlayer(Node root)
    {
        var player = root.AddChild("Player");
        player.Tag = MiniGameTags.Player;

        // The drag makes a jump start briskly, and lets a drift die down once the direction is released.
        player.Add(new PhysicsBody { Locks = MotionLocks.Rotation, LinearDamping = 0.8f, Interpolated = true });
        player.Add(new RoundCollider
        {
            Radius = ClimberRadius,
            Layer = TowerLayers.Player,
            Meets = TowerLayers.Ground | TowerLayers.SideWall | TowerLayers.Sensor,
        });
        player.Add(new RectCollider
        {
            Size = new(2 * ClimberHalfWidth, ClimberRadius),
            Offset = new(0, ClimberRadius),
            Layer = TowerLayers.Player,
            Meets = TowerLayers.SideWall,
        });
        player.Add<PlayerContactRelay>();
        player.Add(new PlayerGround(TowerLayers.Ground));
        player.Add<PlayerGroundSnapReporter>();
        return player;
    }

    private static Animator AddClimber(Node player)
    {
        var figure = Figure.Create("Hero_Wren", rig: "climber");
        (figure.Order, figure.ShowsShadow) = (TowerArt.Climber, false);
        figure.Animator.Graph = ClimberAnimation.Wire(figure.Animator.Graph);
        figure.Node.LocalPosition = new Vector2(0, -ClimberRadius);
        figure.Node.SetScale(TowerArt.Scale * ClimberSize);
        player.AddChild(figure.Node);
        return figure.Animator;
    }

    private static RectCollider AddWall(Node root, WallTrigger.WallSide side)
    {
        // The manager sets the wall against the screen's edge, and its face stands in from there. The strip reaches the
        // round body a little before the shoulders meet the face.
        var inwards = new Vector2(side == WallTrigger.WallSide.Left ? WallInset : -WallInset, 0);
        var wall = root.AddChild($"{side} wall");
        var strip = wall.AddChild("Strip");
        var stripReach = ClimberHalfWidth - ClimberRadius + 0.1f;
        strip.Add(new RectCollider { Size = new(WallThickness + 2 * stripReach, 16), Offset = inwards }.AsSensor());
        strip.Add(new WallTrigger { side = side, localCooldown = 0 });
        return wall.Add(new RectCollider { Offset = inwards }.On(TowerLayers.SideWall));
    }

    // The start platform goes at the first input, so it is only a rug on this.
    private static void AddFloor(Node root)
    {
        var floor = root.AddChild("Floor", new(0, FloorY));
        floor.Add(new RectCollider { Size = new(10, 2), Offset = new(0, -1) }.On(TowerLayers.Ground));
        floor.AddPicture("Tower_Floor", TowerArt.Storey, scale: TowerArt.Scale);
        AddAdvice(floor, Texts.TowerGoal, 34, -1.75f).Color = Theme.Light;
        AddAdvice(floor, Texts.TowerHoldToLeap, 28, -2.6f);
        AddAdvice(floor, Texts.TowerJumpAgain, 28, -3.2f);
    }
}
