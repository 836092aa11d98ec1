namespace LanternRoad.Engine.Ui;

/// <summary>Lets the content of a scroll view be as long as it likes, starting at the top left.</summary>
public sealed class ScrollLayout(Axis axis) : Layout
{
    internal override float MeasureWidth(Box box) => WidestChild(box);

    internal override float MeasureHeight(Box box, float width) =>
        Stack.MeasureHeight(box, axis == Axis.Vertical ? width : MathF.Max(width, WidestChild(box)));

    internal override void Arrange(Box box, Rect area)
    {
        foreach (var content in box.Flow)
        {
            var size = axis == Axis.Vertical
                ? new Vector2(area.Width, MathF.Max(area.Height, content.MeasureHeight(area.Width)))
                : new Vector2(MathF.Max(area.Width, content.MeasureWidth()), area.Height);
            content.Place(area, size, Anchor.TopLeft.Point);
        }
    }
}
