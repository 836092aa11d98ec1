/*
 * Builds the scenery and the particle effects that TowerScene.Build hangs on the root, the camera,
 * the floor and the player. AddBackdrop stacks three repeating layers, each filled tile by tile
 * through AddLayer, between a sky and a valance that are fixed to the camera. AddGloom, AddTrail
 * and AddDust return what they make, as Build passes it to the game manager or adds to it. The
 * particle effects go through AddEmitter, which sets their scale.
 */
using LanternRoad.MiniGames;

namespace DashGame;

// What only the eye needs: the backdrop, the gloom, the advice on the floor and the climber's wake.
public static partial class TowerScene
{
    /// <summary>
    /// The valance is placed from camera.Size and the pillars from camera.HalfWidth, once, so Build
    /// sets the size before it calls this.
    /// </summary>
    private static void AddBackdrop(Node root, Camera camera)
    {
        var sky = camera.Node.AddPicture("Tower_Sky", TowerArt.Sky, scale: TowerArt.Scale);
        sky.Node.Add(new Nightfall(sky));
        AddLayer(root, camera, 0.3f, tile => tile.AddPicture("Tower_Wall", TowerArt.Wall, scale: TowerArt.Scale));
        AddLayer(root, camera, 0.55f, AddClockwork);
        AddLayer(root, camera, 1, tile =>
        {
            // Each pillar's pivot is on its face, which stands where the wall's collider has its own.
            var face = camera.HalfWidth - WallInset;
            tile.AddPicture(PillarPicture, TowerArt.Pillars, new(-face, 0), TowerArt.Scale);
            // With the pivot on the face, the flip leaves the face at its x and turns the pillar's
            // body to the other side.
            tile.AddPicture(PillarPicture, TowerArt.Pillars, new(face, 0), TowerArt.Scale).FlipX = true;
        });

        // The camera's size is half the height of its view, so this is the top edge.
        camera.Node.AddPicture("Tower_Valance", TowerArt.Valance, new(0, camera.Size), TowerArt.Scale);

        var motes = new ParticleSettings("Fx_Dot")
        {
            Rate = 5,
            Prewarm = true,
            Area = new(720, 2200),
            Direction = (60, 120),
            Speed = (8, 30),
            Sway = 14,
            Lifetime = 4,
            Size = (0.15f, 0.35f),
            Fade = Ramp.UpAndDown,
            Tint = Theme.Light.WithAlpha(0.7f),
            LeftBehind = true,
        };
        AddEmitter(camera.Node, "Motes", motes, TowerArt.Pillars);
    }

    private static void AddLayer(Node root, Camera camera, float parallax, Action<Node> fillTile)
    {
        var layer = root.AddChild("Backdrop");
        // Three tiles, one below, one in the middle and one above, at -1, 0 and 1 tile heights.
        // The filler runs once for each, so every tile has its own nodes.
        for (var tile = -1; tile <= 1; tile++)
            fillTile(layer.AddChild("Tile", new(0, tile * RepeatingLayer.TileHeight)));
        layer.Add(new RepeatingLayer(camera.Node, parallax));
    }

    private static void AddClockwork(Node tile)
    {
        // The order counts up from the clockwork's own: gears at 0, the bell and the lamps at 1,
        // and the arch in front at 2.
        Node Add(string picture, int order, float x, float y, float size = 1) =>
            tile.AddPicture(picture, TowerArt.Clockwork + order, new(x, y), TowerArt.Scale * size).Node;

        Add("Tower_Gear", 0, -3.2f, -1.4f).Add(new Spinner(12));
        // Turns against the big gear at 12 / 0.55, about 21.8, so that the rims of both move
        // equally fast: a radius of 0.55 needs 1 / 0.55 times the turn.
        Add("Tower_Gear", 0, -2.45f, -3.3f, 0.55f).Add(new Spinner(-12 / 0.55f));
        Add("Tower_Gear", 0, 3.3f, -4.2f, 0.75f).Add(new Spinner(-15));
        Add("Tower_Bell", 1, 2.2f, 4).Add(new Sway { Degrees = 9, Seconds = 3 });
        Add("Tower_Lamp", 1, -2.3f, 4).Add(new Sway { Degrees = 4, Seconds = 2.4f });
        // Another period and a phase keep this lamp from swinging in step with the first.
        Add("Tower_Lamp", 1, 2.75f, -0.2f, 0.8f).Add(new Sway { Degrees = 4, Seconds = 2.1f, Phase = 0.4f });
        Add("Tower_Arch", 2, 0, 4);
    }

    private static Node AddGloom(Node root)
    {
        var zone = root.AddChild("Kill zone");
        var swell = zone.AddPicture("Tower_Gloom", TowerArt.Pickup, new(0, 0.45f), TowerArt.Scale);
        (swell.FlipX, swell.Alpha) = (true, 0.55f);
        // The two pictures sway in opposite directions and at different paces, so they slide
        // across each other. The sway sits on the pictures and not on the zone, so the sensor that
        // Build adds to the zone does not sway with them.
        swell.Node.Add(new Sway { Travel = new(-0.5f, 0.1f), Seconds = 3.1f });
        zone.AddPicture("Tower_Gloom", TowerArt.Gloom, scale: TowerArt.Scale).Node
            .Add(new Sway { Travel = new(0.45f, 0.06f), Seconds = 2.3f });

        var fumes = new ParticleSettings("Fx_Puff")
        {
            Rate = 14,
            Area = new(720, 20),
            Direction = (80, 100),
            Speed = (200, 330),
            Lifetime = (0.7f, 1.3f),
            Size = (0.25f, 0.6f),
            Growth = Ramp.LateDown,
            Tint = EffectLayers.Violet.WithAlpha(0.55f),
        };
        AddEmitter(zone, "Fumes", fumes, TowerArt.Gloom - 1);
        return zone;
    }

    private static TextRenderer AddAdvice(Node floor, int text, float size, float y)
    {
        var lettering = floor.AddLettering("", size, TowerArt.Storey + 1, new(0, y));
        lettering.Node.SetScale(TowerArt.Scale);
        lettering.Node.Add(new Inscription(lettering, text));
        return lettering;
    }

    private static MotionTrail AddTrail(Node player)
    {
        var lantern = player.AddChild("Lantern light", new(0, 0.3f));
        var glow = lantern.AddPicture("Fx_Glow", TowerArt.Trail);
        (glow.Size, glow.Color, glow.Additive) = (new Vector2(3.4f), Theme.Amber.WithAlpha(0.3f), true);
        return lantern.Add(new MotionTrail { Width = 0.3f, Seconds = 0.16f, Alpha = 0.3f, Order = TowerArt.Trail });
    }

    /// <summary>
    /// The puffs fan out 15 degrees to either side of the given direction: 20 gives 5 to 35, and
    /// 160 gives its mirror image, 145 to 175.
    /// </summary>
    private static Node AddDust(Node player, float towards)
    {
        var dust = new ParticleSettings("Fx_Puff")
        {
            Rate = 18,
            Offset = new(0, -10),
            Direction = (towards - 15, towards + 15),
            Speed = (30, 80),
            Lifetime = 0.3f,
            Size = (0.18f, 0.3f),
            Growth = Ramp.Swell,
            Tint = EffectLayers.Dust,
            LeftBehind = true,
        };
        return AddEmitter(player, "Dust", dust, TowerArt.Trail);
    }

    /// <summary>
    /// The node is scaled by TowerArt.Scale, so the settings' areas, speeds and offsets are in
    /// measures before that scale, such as an area 720 wide.
    /// </summary>
    private static Node AddEmitter(Node parent, string name, ParticleSettings settings, int order)
    {
        var node = parent.AddChild(name);
        node.SetScale(TowerArt.Scale);
        return node.Add(new ParticleEmitter(settings) { Order = order }).Node;
    }
}
