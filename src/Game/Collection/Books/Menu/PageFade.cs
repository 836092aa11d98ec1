namespace LanternRoad.Collection;

/// <summary>Lets a list melt into the page at each end that has more rows beyond it.</summary>
public sealed class PageFade(ScrollView scroll) : Graphic
{
    private const float Depth = 36;

    /// <summary>Keeps clear of the scroll thumb and of the shadow in the book's gutter.</summary>
    private const float SideMargin = 6;

    private readonly Sprite? _sprite = Sprites.Get("Book_Fade");

    public override void Draw(DrawList list)
    {
        DrawEnd(list, scroll.Range - scroll.Distance, Node.WorldMatrix);
        DrawEnd(list, scroll.Distance, Matrix3x2.CreateScale(1, -1) * Node.WorldMatrix);
    }

    private void DrawEnd(DrawList list, float beyond, in Matrix3x2 matrix)
    {
        if (_sprite is null || beyond < 1)
            return;

        var strip = new Rect(Box.Rect.Min.X + SideMargin, Box.Rect.Min.Y - 1, Box.Size.X - 2 * SideMargin, Depth);
        list.Add(_sprite, strip, matrix, Color.WithAlpha(MathF.Min(1, beyond / Depth)));
    }
}
