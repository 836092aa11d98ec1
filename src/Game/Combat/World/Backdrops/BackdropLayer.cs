namespace LanternRoad.Combat.World;

/// <summary>A layer that every chapter has a picture for, named "Chapter_Layer".</summary>
/// <param name="Parallax">Its speed as a share of the road's.</param>
public sealed record BackdropLayer(string Name, float Parallax, int SortingLayer, int Order)
{
    public const int LamplightOrder = 5;
    public const int FogOrder = 6;

    /// <summary>The width of a layer's picture, in world units.</summary>
    public const float TileWidth = 1440 / Sprite.ArtUnitsPerWorldUnit;

    /// <summary>The verge behind the road, on which the street lamps stand.</summary>
    public static BackdropLayer Near { get; } = new("Near", 0.85f, SortingLayers.Scenery, 3);

    public static BackdropLayer Ground { get; } = new("Ground", 1, SortingLayers.Scenery, 4);

    public static IReadOnlyList<BackdropLayer> All { get; } =
    [
        new("Clouds", 0.03f, SortingLayers.Sky, SkyOrder.Clouds),
        new("Far", 0.06f, SortingLayers.Scenery, 0),
        new("Mid", 0.16f, SortingLayers.Scenery, 1),
        new("Woods", 0.42f, SortingLayers.Scenery, 2),
        Near,
        Ground,
        new("Front", 1, SortingLayers.Scenery, 5),
    ];
}
