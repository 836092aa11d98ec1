namespace LanternRoad.Combat;

/// <summary>Moves figures between the field and the screens that borrow them.</summary>
public static class FigureLayers
{
    public const string Field = "Character";

    /// <summary>Puts a figure on the sorting layer and the node layer of that name.</summary>
    public static void Move(Node figure, SortingGroup group, string layer)
    {
        group.SortingLayer = SortingLayers.Named(layer);
        figure.SetLayerRecursively(Layers.Named(layer));
    }
}
