namespace LanternRoad.Ui;

/// <summary>Adapts the colour of a label or rule to the <see cref="Surface"/> it first appears on.</summary>
public sealed class SurfaceTint : Component
{
    protected override void OnCreate()
    {
        var graphic = Node.Get<Graphic>()!;
        if (graphic is not Label { Outline: > 0 })
            graphic.Color = Surface.Adapt(Node, graphic.Color);
    }
}
