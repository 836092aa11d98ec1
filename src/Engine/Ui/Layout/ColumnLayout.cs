/*
 * Stacks flowing children downwards from the top edge; y grows upwards, so placing subtracts. A
 * child's height depends on its width, so WidthIn settles the width first, both when measuring and
 * when arranging.
 */
namespace LanternRoad.Engine.Ui;

/// <summary>Children follow each other from the top down.</summary>
internal sealed class ColumnLayout : Layout
{
    internal override float MeasureWidth(Box box) => WidestChild(box);

    internal override float MeasureHeight(Box box, float width)
    {
        var height = Gaps(box.Flow.Count, box.Gap.Y);
        foreach (var child in box.Flow)
            height += child.MeasureHeight(child.WidthIn(width));
        return height;
    }

    internal override void Arrange(Box box, Rect area)
    {
        var spare = area.Height - Gaps(box.Flow.Count, box.Gap.Y);
        var shares = 0f;
        foreach (var child in box.Flow)
        {
            shares += child.Share;
            if (child.Share == 0)
                spare -= child.MeasureHeight(child.WidthIn(area.Width));
        }

        // Without shares, alignment splits the spare height: 40 spare at Y 0.5 starts the column
        // 20 lower.
        var top = area.Y + area.Height - (shares > 0 ? 0 : spare * (1 - box.Alignment.Y));
        foreach (var child in box.Flow)
        {
            var width = child.WidthIn(area.Width);
            // Shares split what the other children leave: 60 spare over shares 1 and 2 gives 20
            // and 40, and a negative spare gives 0.
            var room = child.Share > 0 ? MathF.Max(0, spare) * child.Share / shares : child.MeasureHeight(width);
            var slot = new Rect(area.X, top - room, area.Width, room);
            child.Place(slot, new Vector2(width, child.Height ?? room), box.Alignment with { Y = 0.5f });
            top -= room + box.Gap.Y;
        }
    }
}
