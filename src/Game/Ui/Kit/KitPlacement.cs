namespace LanternRoad.Ui;

/// <summary>Modifiers that size and place a node. Each returns the node, so that they chain.</summary>
public static class KitPlacement
{
    public static Node Size(this Node node, float size) => node.Size(size, size);

    public static Node Size(this Node node, float width, float height) => node.Width(width).Height(height);

    public static Node Width(this Node node, float width) => node.Set(box => box.Width = width);

    public static Node Height(this Node node, float height) => node.Set(box => box.Height = height);

    public static Node MinWidth(this Node node, float width) => node.Set(box => box.MinSize = box.MinSize with { X = width });

    public static Node MinHeight(this Node node, float height) => node.Set(box => box.MinSize = box.MinSize with { Y = height });

    public static Node MaxWidth(this Node node, float width) => node.Set(box => box.MaxSize = box.MaxSize with { X = width });

    public static Node MaxHeight(this Node node, float height) => node.Set(box => box.MaxSize = box.MaxSize with { Y = height });

    /// <summary>Takes a share of the room that the rest of its row or column leaves.</summary>
    public static Node Fill(this Node node, float share = 1) => node.Set(box => box.Share = share);

    /// <summary>Stays as small as its content where it would otherwise be stretched.</summary>
    public static Node Hug(this Node node) => node.Set(box => box.Hugs = true);

    public static Node Pad(this Node node, float all) => node.Pad(all, all);

    public static Node Pad(this Node node, float x, float y) => node.Pad(x, y, x, y);

    public static Node Pad(this Node node, float left, float top, float right, float bottom) =>
        node.Contents().Set(box => box.Padding = new Edges(left, top, right, bottom), node);

    public static Node Gap(this Node node, float gap) => node.Gap(gap, gap);

    public static Node Gap(this Node node, float x, float y) => node.Contents().Set(box => box.Gap = new Vector2(x, y), node);

    /// <summary>Where a label's text, or a container's children, gather.</summary>
    public static Node Align(this Node node, Anchor side)
    {
        if (node.Get<Label>() is { } label)
            label.Alignment = side.Point;
        return node.Contents().Set(box => box.Alignment = side.Point, node);
    }

    /// <summary>Leaves the flow and sits against that side of its parent, moved by x and y (up).</summary>
    public static Node At(this Node node, Anchor anchor, float x = 0, float y = 0) =>
        node.Set(box => box.Anchor = anchor).Nudge(x, y);

    /// <summary>Leaves the flow and covers its parent, less a margin.</summary>
    public static Node Cover(this Node node, float inset = 0) => node.At(Anchor.Cover).Margin(inset, inset, inset, inset);

    /// <summary>Keeps an anchored node this far from its parent's edges.</summary>
    public static Node Margin(this Node node, float left, float top, float right, float bottom) =>
        node.Set(box => box.Margin = new Edges(left, top, right, bottom));

    /// <summary>Moves the node from where layout puts it, without moving its neighbours.</summary>
    public static Node Nudge(this Node node, float x, float y) => node.Set(box => box.Offset = new Vector2(x, y));

    /// <summary>The point it turns and scales about, from (0, 0) bottom left to (1, 1) top right.</summary>
    public static Node Pivot(this Node node, float x, float y) => node.Set(box => box.Pivot = new Vector2(x, y));

    /// <summary>The node that holds this one's children: a scroll view's content, else itself.</summary>
    public static Node Contents(this Node node) => node.Get<ScrollView>()?.Content.Node ?? node;

    private static Node Set(this Node node, Action<Box> change, Node? result = null)
    {
        change(node.Box);
        return result ?? node;
    }
}
