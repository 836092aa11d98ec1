/*
 * Builds one obstacle group through chained calls, each of which adds an obstacle at a place
 * relative to the group's node and returns the builder. The constructor makes the group first, so
 * Group hands out the same object that further calls extend. AddSolid gives each obstacle an outer
 * node with the collider and an inner one with the picture, so swaying the picture leaves the hit
 * area still. Warning signs hang on the outer node; crates get none.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>Puts an obstacle group together. Dark, thorny things kill, and crates break.</summary>
internal sealed class GroupBuilder
{
    private const float SpireLength = 10;
    private const float RoofHeight = 1.2f;
    private const float SignPitch = 2;

    /// <param name="width">With room before and after the obstacles.</param>
    public GroupBuilder(float width)
    {
        var node = new Node("Obstacles");
        var size = new Vector2(width, 2 * RunnerScene.HalfLane);
        // Meets nothing, so it takes no part in hits; it hands the group its extent, 10 high for a
        // HalfLane of 5.
        var box = node.Add(new RectCollider { Size = size, IsTrigger = true, Meets = CollisionMask.None });
        Group = node.Add(new ObstacleGroup(box));
    }

    public ObstacleGroup Group { get; }

    public GroupBuilder Crag(float x, float y)
    {
        var (node, picture) = AddSolid("Sky_Crag", x, y, new RoundCollider { Radius = 0.85f });
        picture.Add(new Sway { Degrees = 4, Seconds = 2.4f, Phase = y / 3 });
        Warn(node, 0);
        return this;
    }

    /// <param name="bob">How far it floats up and down.</param>
    public GroupBuilder Mine(float x, float y, float bob = 0)
    {
        var (node, picture) = AddSolid("Sky_Mine", x, y, new RoundCollider { Radius = 0.58f });
        picture.Add(new Sway { Degrees = 12, Pulse = 0.04f, Seconds = 0.8f });
        // Sits on the outer node, so collider and sign travel with the picture; a bob of 0 leaves
        // the mine in place.
        node.Add(new Sway { Travel = new(0, bob), Seconds = 2.4f });
        Warn(node, 0);
        return this;
    }

    /// <summary>A tower that rises out of the forest.</summary>
    public GroupBuilder Spire(float x, float tipY)
    {
        // Reaches from 1.2 down to 11.2 below the tip, and the circle added next covers the
        // narrower roof above it.
        var shaft = new RectCollider { Size = new(1.4f, SpireLength), Offset = new(0, -RoofHeight - SpireLength / 2) };
        var (node, _) = AddSolid("Sky_Spire", x, tipY, shaft);
        node.Add(Solid(new RoundCollider { Radius = 0.36f, Offset = new(0, -0.75f) }));
        // Signs follow the shaft down to just past the lane's lower edge. A tip at 1.6 gets four,
        // at heights 1, -1, -3 and -5; the next, at -7, is below the limit of -5.5.
        for (var y = -0.6f; tipY + y > -RunnerScene.HalfLane - 0.5f; y -= SignPitch)
            Warn(node, y);

        return this;
    }

    public GroupBuilder Crate(float x, float y)
    {
        var (node, picture) = AddSolid("Sky_Crate", x, y, new RectCollider { Size = new(1.25f, 1.25f) });
        picture.Add(new Sway { Degrees = 5, Seconds = 1.8f, Phase = y / 3 });
        node.Add(new Destructible(SkyEffects.Splinters));
        return this;
    }

    /// <summary>
    /// The layers must mirror those of the hero's collider, which sits on RunnerHero and meets
    /// GameLimit.
    /// </summary>
    private static T Solid<T>(T collider) where T : Collider
    {
        (collider.Layer, collider.Meets) = (MiniGameLayers.GameLimit, MiniGameLayers.RunnerHero);
        return collider;
    }

    private static void Warn(Node obstacle, float y)
    {
        var spot = obstacle.AddChild("Warning", new(0, y));
        spot.Add(new EdgeWarning(spot.AddPicture("Sky_Warning", SkyArt.Sign).Node));
    }

    private (Node Node, Node Picture) AddSolid(string picture, float x, float y, Collider collider)
    {
        var node = Group.Node.AddChild(picture, new(x, y));
        node.Add(Solid(collider));
        return (node, node.AddPicture(picture, SkyArt.Obstacle, scale: SkyArt.Scale).Node);
    }
}
