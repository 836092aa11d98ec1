namespace LanternRoad.Combat.World;

/// <summary>Short ways to place the scenery's pictures.</summary>
internal static class SceneryPictures
{
    public static SpriteRenderer AddPicture(
        this Node parent, string picture, int sortingLayer, int order, Vector2 position = default) =>
        parent.AddChild(picture, position)
            .Add(new SpriteRenderer { Sprite = Sprites.Get(picture), SortingLayer = sortingLayer, Order = order });

    /// <summary>Stretches a narrow band of colour across the whole scenery.</summary>
    public static SpriteRenderer Widened(this SpriteRenderer band)
    {
        band.Size = new Vector2(Scenery.Extent.X, band.LocalBounds.Height);
        return band;
    }
}
