namespace LanternRoad.Engine.Ui;

/// <summary>Shows, along its box, which part of a scroll view's content is in sight. Absent when all of it is.</summary>
public sealed class ScrollThumb(ScrollView scroll, Sprite? sprite) : Graphic
{
    public override void Draw(DrawList list)
    {
        if (sprite is null || scroll.Range < 1)
            return;

        var isVertical = scroll.Axis == Axis.Vertical;
        var share = 1 - scroll.Range / (isVertical ? scroll.Content.Size.Y : scroll.Content.Size.X);
        var start = scroll.NormalizedPosition * (1 - share);
        var part = isVertical ? new Rect(0, start, 1, share) : new Rect(start, 0, share, 1);
        list.AddSliced(sprite, Rect.Between(Box.Rect.At(part.Min), Box.Rect.At(part.Max)), Node.WorldMatrix, Color);
    }
}
