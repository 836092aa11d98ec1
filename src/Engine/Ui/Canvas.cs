namespace LanternRoad.Engine.Ui;

/// <summary>
/// The root of a tree of widgets, painted and hit-tested in tree order. A plain one covers the screen; one that is not
/// <see cref="SortingGroup.OnScreen"/> stands in the world and sorts among the figures.
/// </summary>
public sealed class Canvas : SortingGroup
{
    public Canvas() => InTreeOrder = OnScreen = true;

    /// <summary>The camera through which a canvas in the world is seen and touched; none for the screen's own.</summary>
    public Camera? worldCamera { get; set; }

    /// <summary>Turns a box into a canvas in the world, on which canvas units are as large as a figure's art units.</summary>
    public static Canvas InWorld(Node node)
    {
        node.SetScale(1 / Sprite.ArtUnitsPerWorldUnit);
        return node.Add(new Canvas { OnScreen = false });
    }

    protected override void OnAttach()
    {
        if (OnScreen)
            Node.Box.Size = Screen.Size;
    }

    protected override void OnEnable() => UiSystem.Current.Canvases.Add(this);

    protected override void OnDisable() => UiSystem.Current.Canvases.Remove(this);
}
