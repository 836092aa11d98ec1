namespace LanternRoad.Combat.World;

/// <summary>What surrounds the road: the sky, the weather and the chapters' backdrops.</summary>
/// <param name="BackdropParent">Has every scrolling strip below it.</param>
/// <param name="Backdrops">One for each stage index; only the first is shown to begin with.</param>
public sealed record Scenery(Node BackdropParent, IReadOnlyList<Node> Backdrops, Daylight Daylight)
{
    /// <summary>The size of the view, around the origin, that is always filled. Feet belong between y -1.4 and -0.25.</summary>
    public static Vector2 Extent => new(18, 12);

    /// <summary>Builds it all below <paramref name="scene"/>.</summary>
    /// <param name="roadSpeed">How fast things on the road slide by, for each unit of travel speed.</param>
    public static Scenery Build(Node scene, float roadSpeed)
    {
        var root = new Node(nameof(Scenery));
        WeatherRig.BuildManager(root);
        var daylight = SkyRig.Build(root, WeatherRig.BuildRain(root));
        var parent = root.AddChild("Backdrops");
        var backdrops = ChapterLook.All.Select(chapter => Backdrop.Build(parent, chapter, daylight, roadSpeed)).ToArray();
        backdrops[0].SetActive(true);
        scene.AddChild(root);
        return new Scenery(parent, backdrops, daylight);
    }

    /// <summary>A further backdrop under the same sky, hidden, for a scene that does not travel.</summary>
    public Node BuildStillBackdrop(Node parent, ChapterLook chapter) => Backdrop.Build(parent, chapter, Daylight, roadSpeed: 0);
}
