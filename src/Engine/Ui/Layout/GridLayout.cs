/*
 * Cuts the width into equal cells and makes each row as tall as its tallest child. Measuring and
 * arranging both go through CellWidth and RowHeight, so the rows placed add up to the height asked
 * for. Children keep their flow order, left to right and then down.
 */
namespace LanternRoad.Engine.Ui;

/// <summary>Children fill equal columns, row by row. The box's alignment says where a short last row gathers.</summary>
public sealed class GridLayout(int columns) : Layout
{
    internal override float MeasureWidth(Box box) => WidestChild(box) * columns + Gaps(columns, box.Gap.X);

    internal override float MeasureHeight(Box box, float width)
    {
        var height = 0f;
        // The gap is added before each row but the first, so an empty flow measures 0.
        for (var first = 0; first < box.Flow.Count; first += columns)
            height += RowHeight(box, first, CellWidth(box, width)) + (first > 0 ? box.Gap.Y : 0);
        return height;
    }

    internal override void Arrange(Box box, Rect area)
    {
        var cellWidth = CellWidth(box, area.Width);
        var step = cellWidth + box.Gap.X;
        var top = area.Y + area.Height - (area.Height - MeasureHeight(box, area.Width)) * (1 - box.Alignment.Y);
        for (var first = 0; first < box.Flow.Count; first += columns)
        {
            var count = Math.Min(columns, box.Flow.Count - first);
            var height = RowHeight(box, first, cellWidth);
            // Only a short row shifts: one child in 3 columns with a step of 50 and X 0.5 starts 2
            // * 50 * 0.5 = 50 further right.
            var left = area.X + (columns - count) * step * box.Alignment.X;
            for (var i = 0; i < count; i++)
                box.Flow[first + i].PlaceIn(new Rect(left + i * step, top - height, cellWidth, height), Anchor.Top.Point);
            top -= height + box.Gap.Y;
        }
    }

    private float CellWidth(Box box, float width) => MathF.Max(0, width - Gaps(columns, box.Gap.X)) / columns;

    private float RowHeight(Box box, int first, float cellWidth)
    {
        var tallest = 0f;
        for (var i = first; i < Math.Min(first + columns, box.Flow.Count); i++)
            tallest = MathF.Max(tallest, box.Flow[i].MeasureHeight(box.Flow[i].WidthIn(cellWidth)));
        return tallest;
    }
}
