/*
 * Offers each child the whole area, so the box measures as wide as its widest child and as tall as
 * its tallest, and PlaceIn stretches or aligns each one independently.
 */
namespace LanternRoad.Engine.Ui;

/// <summary>Children lie one over another.</summary>
internal sealed class StackLayout : Layout
{
    internal override float MeasureWidth(Box box) => WidestChild(box);

    internal override float MeasureHeight(Box box, float width)
    {
        var tallest = 0f;
        foreach (var child in box.Flow)
            tallest = MathF.Max(tallest, child.MeasureHeight(child.WidthIn(width)));
        return tallest;
    }

    internal override void Arrange(Box box, Rect area)
    {
        foreach (var child in box.Flow)
            child.PlaceIn(area, box.Alignment);
    }
}
