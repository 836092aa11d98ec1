namespace LanternRoad.Combat.World;

internal sealed partial class Backdrop
{
    /// <summary>A pair of strips always covers half a strip's width to each side of the origin.</summary>
    private const int TilesPerStrip = 3;

    /// <summary>Tiles overlap by a hair, so that rounding never opens a crack between them.</summary>
    private const float TileStretch = 1.0004f;

    private const float SoilTop = -3.2f;
    private static readonly Vector2 FixedMoon = new(0.95f, 2.2f);

    /// <summary>The flames of the street lamps that every near layer has, in art units from its pivot.</summary>
    private static readonly Vector2[] Lamps = [new(-540, 94), new(180, 94)];

    /// <summary>Builds the backdrop, hidden, below <paramref name="parent"/>.</summary>
    public static Node Build(Node parent, ChapterLook chapter, Daylight daylight, float roadSpeed)
    {
        var node = parent.AddChild(chapter.Name);
        node.SetActive(false);
        node.Add(new Backdrop(chapter, daylight)).LayOut(roadSpeed);
        return node;
    }

    private void LayOut(float roadSpeed)
    {
        var skyOrder = chapter.IsSunless ? SkyOrder.SunlessSky : SkyOrder.Gradient;
        _sky = Node.AddPicture($"{chapter.Name}_Sky", SortingLayers.Sky, skyOrder).Widened();
        if (chapter.IsSunless)
        {
            SkyRig.AddStars(Node, skyOrder);
            Node.AddPicture("Heaven_Moon", SortingLayers.Sky, skyOrder, FixedMoon);
        }

        _soil = Node.AddPicture("Heaven_Fill", SortingLayers.Scenery, order: 0, new Vector2(0, SoilTop - Scenery.Extent.Y / 2));
        _soil.Size = Scenery.Extent;

        foreach (var layer in BackdropLayer.All)
        {
            var first = AddStrip(layer, x: 0);
            var second = AddStrip(layer, x: TilesPerStrip * BackdropLayer.TileWidth);
            first.Add(Mover(second));
            second.Add(Mover(first));

            MoveBackground Mover(Node partner) => new() { otherBackground = partner, NerpSpeed = layer.Parallax * roadSpeed };
        }
    }

    private Node AddStrip(BackdropLayer layer, float x)
    {
        var strip = Node.AddChild(layer.Name, new Vector2(x, 0));
        for (var place = 0; place < TilesPerStrip; place++)
        {
            var centre = new Vector2((place - (TilesPerStrip - 1) / 2f) * BackdropLayer.TileWidth, 0);
            var tile = strip.AddPicture($"{chapter.Name}_{layer.Name}", layer.SortingLayer, layer.Order, centre);
            tile.Node.LocalScale = new Vector2(TileStretch, 1);
            _land.Add(tile);
            if (layer == BackdropLayer.Near)
                _lamplights.AddRange(Lamps.Select(lamp => AddLamplight(tile.Node, lamp / Sprite.ArtUnitsPerWorldUnit)));
        }
        return strip;
    }

    private static SpriteRenderer AddLamplight(Node tile, Vector2 position) =>
        tile.AddPicture("Heaven_Lamplight", SortingLayers.Scenery, BackdropLayer.LamplightOrder, position);
}
