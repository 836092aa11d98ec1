namespace LanternRoad.Combat;

/// <summary>Moves figures between the field and the screens that borrow them.</summary>
public static class FigureLayers
{
    public const string Field = "Character";

    /// <summary>Puts a figure on the sorting layer and the node layer of that name.</summary>
    public static void Move(SortingGroup figure, string layer)
    {
        figure.SortingLayer = SortingLayers.Named(layer);
        figure.Node.SetLayerRecursively(Layers.Named(layer));
    }
}
