/*
 * Makes the tower's platforms, each template building a fresh node with its physics, picture and
 * Obstacle component. Make does the common part, and the templates then set what differs, such as
 * movement, a timed trap, pickups or hazards. TowerScene.Build hands the game manager the
 * templates and weights of Rows as two arrays, a node for each of Places, and Summit separately as
 * the final platform.
 */
using LanternRoad.MiniGames;

namespace DashGame;

/// <summary>The templates of the tower's platforms. Measures are those before a platform is enlarged.</summary>
public static class TowerPlatforms
{
    public const float Top = Thickness / 2;

    private const float Width = 1.25f;
    private const float Thickness = 0.2f;

    /// <summary>Wall to wall, so that it cannot be missed.</summary>
    private const float SummitWidth = 6;

    private const float PickupHeight = 0.48f;

    /// <summary>
    /// Where platforms may stand. Neighbouring places are too close for the manager to use both in one row, and all
    /// others far enough apart for two platforms not to overlap. The outer ones touch the walls.
    /// </summary>
    public static IReadOnlyList<float> Places { get; } = [-2.5f, -1.25f, 0, 1.25f, 2.5f];

    /// <summary>
    /// The entries are methods, so a platform is built only when its template is called. The
    /// weights add up to 10.6: as a share of that, a shrine has about 28 per cent and a lift under
    /// 7.
    /// </summary>
    public static IReadOnlyList<(Func<Node> Template, float Weight)> Rows { get; } =
        [(Ledge, 2.5f), (Shrine, 3), (RottenPlanks, 2), (Lift, 0.7f), (Ferry, 0.7f), (Guarded, 1.7f)];

    public static Node Summit()
    {
        var platform = Make<Obstacle_Final>("Tower_Summit", SummitWidth);

        // Its picture hides the rows that were made before the climb was won.
        platform.sprite.Order = TowerArt.Storey;
        var rays = platform.Node.AddPicture("Fx_Rays", TowerArt.Storey + 1, at: new(0, 1.22f));
        (rays.Size, rays.Color, rays.Additive) = (new Vector2(5), Theme.Light.WithAlpha(0.14f), true);
        rays.Node.Add(new Spinner(14));
        return platform.Node;
    }

    public static Node Ledge() => Make<Obstacle>("Tower_Ledge").Node;

    /// <summary>
    /// Make switches the trap off, so it has to be switched on after that call.
    /// </summary>
    public static Node RottenPlanks()
    {
        var platform = Make<Obstacle>("Tower_Planks");
        (platform.enableTrapPlatform, platform.trapDelay, platform.shakeDuration) = (true, 0.45f, 0.9f);
        return platform.Node;
    }

    private static Node Lift() => Oscillating(Obstacle.MoveType.Up, 0.4f, 1.4f);

    // Slow, as it slides away under whoever stands on it.
    private static Node Ferry() => Oscillating(Obstacle.MoveType.LeftRight, 0.5f, 1.1f);

    private static Node Oscillating(Obstacle.MoveType way, float distance, float speed)
    {
        var platform = Make<Obstacle>("Tower_Lift");
        (platform.moveType, platform.moveDist, platform.moveSpeed) = (way, distance, speed);
        // Side -1 flips the picture and negates both its x and its sway, so the two wings beat as
        // mirror images.
        foreach (var side in new[] { -1, 1 })
        {
            var wing = platform.Node.AddPicture(
                "Tower_Wing", TowerArt.Platform - 1, new(side * 0.14f, -0.2f), TowerArt.PlatformScale);
            wing.FlipX = side < 0;
            wing.Node.Add(new Sway { Degrees = side * 16, Seconds = 0.4f });
        }
        return platform.Node;
    }

    private static Node Shrine()
    {
        var platform = Make<Obstacle_Reward>("Tower_Shrine");
        var pickup = platform.Node.AddChild("Pickup", new(0, PickupHeight));
        // From a height of 0.48, a radius of 0.4 reaches down to 0.08, just under the surface at
        // 0.1, so whoever stands below the pickup touches it.
        pickup.Add(new RoundCollider { Radius = 0.4f }.AsSensor());
        platform.healthReward = AddLook(pickup, "Health", Theme.Light);
        platform.RedReward = AddSoul(pickup, E_SoulPoint.Green);
        platform.GreenReward = AddSoul(pickup, E_SoulPoint.Red);
        platform.collectVfx = pickup.AddChild("Sparkle").WithParticles(
            EffectLayers.Shockwave(Theme.Light), EffectLayers.Scatter("Fx_Star", 9, 0.5f, Theme.Light));
        platform.collectVfx.SetScale(TowerArt.PlatformScale * 0.8f);
        return platform.Node;
    }

    private static Node AddSoul(Node pickup, E_SoulPoint color) =>
        AddLook(pickup, MiniGameStage.SoulPicture(color), MiniGameStage.SoulGlow(color));

    private static Node AddLook(Node pickup, string picture, Color glowColor)
    {
        var look = pickup.AddChild("Look");
        var glow = look.AddPicture("Fx_Glow", TowerArt.Pickup);
        (glow.Size, glow.Color) = (new Vector2(1.2f), Color.Lerp(glowColor, Color.White, 0.4f));
        look.AddPicture(picture, TowerArt.Pickup + 1, scale: TowerArt.PlatformScale * 0.75f);
        // The sway moves the glow and the picture together, while the sensor on the parent node
        // stays still.
        look.Add(new Sway { Travel = new(0, 0.04f), Degrees = 5, Seconds = 1.2f });
        return look;
    }

    private static Node Guarded()
    {
        var platform = Make<Obstacle_Traps>("Tower_Grate");
        var node = platform.Node;
        // The two lists match by position, so a new hazard needs an entry in both. As a share of
        // 12, the saw has one sixth.
        platform._trapList = [TowerHazards.AddShroom(node), TowerHazards.AddGhost(node), TowerHazards.AddSaw(node)];
        platform._trapRatio = [5, 5, 2];
        return node;
    }

    /// <summary>
    /// The width sizes only the collider; the picture keeps its own size and has to fit it.
    /// </summary>
    private static T Make<T>(string picture, float width = Width) where T : Obstacle, new()
    {
        var node = new Node(picture) { Tag = TowerLayers.PlatformTag };
        // The initialiser runs before the outer Add, so the body, the collider and the picture are
        // already on the node when the Obstacle joins it.
        return node.Add(new T
        {
            obstacleRigidbody2D = node.Add(new PhysicsBody { Kind = BodyKind.Kinematic }),
            solidCol = node.Add(new RectCollider { Size = new(width, Thickness) }.On(TowerLayers.Ground)),
            sprite = node.AddPicture(picture, TowerArt.Platform, scale: TowerArt.PlatformScale),
            enableTrapPlatform = false,
        });
    }
}
