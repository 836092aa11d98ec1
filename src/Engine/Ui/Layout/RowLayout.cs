/*
 * Lays flowing children side by side. Divide settles how the width is split between fixed, loose
 * and sharing children, and both MeasureHeight and Arrange use its result, so heights are measured
 * at the widths the children will get.
 */
namespace LanternRoad.Engine.Ui;

/// <summary>Children follow each other from the left. When they do not fit, those without a fixed width are squeezed.</summary>
internal sealed class RowLayout : Layout
{
    internal override float MeasureWidth(Box box)
    {
        float width = Gaps(box.Flow.Count, box.Gap.X), shares = 0, widestShare = 0;
        foreach (var child in box.Flow)
        {
            shares += child.Share;
            if (child.Share > 0)
                widestShare = MathF.Max(widestShare, child.MeasureWidth() / child.Share);
            else
                width += child.MeasureWidth();
        }

        // Sharing children get widths in proportion, so the neediest sets the unit: widths 30 and
        // 40 with shares 1 and 2 need 30 and 20 per share, hence 3 * 30 = 90.
        return width + shares * widestShare;
    }

    internal override float MeasureHeight(Box box, float width)
    {
        var division = Divide(box, width);
        var tallest = 0f;
        foreach (var child in box.Flow)
            tallest = MathF.Max(tallest, child.MeasureHeight(child.Width ?? division.RoomFor(child)));
        return tallest;
    }

    internal override void Arrange(Box box, Rect area)
    {
        var division = Divide(box, area.Width);
        var left = area.X + division.Unused * box.Alignment.X;
        foreach (var child in box.Flow)
        {
            var room = division.RoomFor(child);
            // A sharing child with a fixed width keeps it and is centred in its larger or smaller
            // room.
            var width = child.Width ?? room;
            var height = child.Hugs ? child.MeasureHeight(width) : child.Height ?? MathF.Min(area.Height, child.MaxSize.Y);
            child.Place(new Rect(left, area.Y, room, area.Height), new Vector2(width, height), box.Alignment with { X = 0.5f });
            left += room + box.Gap.X;
        }
    }

    private static Division Divide(Box box, float width)
    {
        float room = width - Gaps(box.Flow.Count, box.Gap.X), shares = 0, loose = 0;
        foreach (var child in box.Flow)
        {
            if (child.Share > 0)
                shares += child.Share;
            else if (child.Width is { } fixedWidth)
                room -= fixedWidth;
            else
                loose += child.MeasureWidth();
        }

        // Loose children shrink by one common factor: 150 wanted in a room of 100 gives 2/3. With
        // no loose width the factor stays 1, which also avoids dividing by zero.
        var squeeze = loose > MathF.Max(0, room) ? MathF.Max(0, room) / loose : 1;
        var spare = room - loose * squeeze;
        // Sharing children use up the spare width, so only a row without them has some left to
        // align.
        return shares > 0 ? new Division(squeeze, MathF.Max(0, spare) / shares, 0) : new Division(squeeze, 0, spare);
    }

    private readonly record struct Division(float Squeeze, float PerShare, float Unused)
    {
        public float RoomFor(Box child) =>
            child.Share > 0 ? child.Share * PerShare : child.Width ?? child.MeasureWidth() * Squeeze;
    }
}
