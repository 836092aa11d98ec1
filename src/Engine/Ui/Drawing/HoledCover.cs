namespace LanternRoad.Engine.Ui;

/// <summary>Fills its box with its colour, except where another box lies.</summary>
public sealed class HoledCover : Graphic
{
    /// <summary>While this is absent or hidden, the cover is whole.</summary>
    public Box? Hole { get; set; }

    /// <summary>Drawn over the hole in the cover's colour, to round or soften its edge.</summary>
    public Sprite? Rim { get; set; }

    public override void Draw(DrawList list)
    {
        var whole = Box.Rect;
        if (Hole is not { Node.ActiveInTree: true })
        {
            Paint(list, whole);
            return;
        }

        var bounds = Hole.WorldBounds;
        var hole = Rect.Between(Node.ToLocal(bounds.Min), Node.ToLocal(bounds.Max));
        Paint(list, Rect.Between(whole.Min, whole.Max with { Y = hole.Min.Y }));
        Paint(list, Rect.Between(whole.Min with { Y = hole.Max.Y }, whole.Max));
        Paint(list, Rect.Between(whole.Min with { Y = hole.Min.Y }, hole.Min with { Y = hole.Max.Y }));
        Paint(list, Rect.Between(hole.Max with { Y = hole.Min.Y }, whole.Max with { Y = hole.Max.Y }));
        if (Rim is not null)
            list.AddSliced(Rim, hole, Node.WorldMatrix, Color);
    }

    private void Paint(DrawList list, Rect area)
    {
        if (area.Intersect(Box.Rect) is { IsEmpty: false } shown)
            list.Add(Sprite.Blank, shown, Node.WorldMatrix, Color);
    }
}
