namespace LanternRoad.Ui;

/// <summary>Modifiers that add to a node or hand out a part of it.</summary>
public static class KitHandles
{
    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    /// <summary>Adds children, in front of those it has.</summary>
    public static Node Holding(this Node node, params Node[] children)
    {
        foreach (var child in children)
            node.AddChild(child);
        return node;
    }

    public static Node Ref(this Node node, out Node self) => self = node;

    public static Node Ref<T>(this Node node, out T component) where T : Component
    {
        component = node.Get<T>() ?? throw new InvalidOperationException($"'{node.Name}' has no {typeof(T).Name}.");
        return node;
    }

    public static Node Group(this Node node, out CanvasGroup group)
    {
        group = node.Get<CanvasGroup>() ?? node.Add(new CanvasGroup());
        return node;
    }

    /// <summary>Stops taps from reaching what lies behind.</summary>
    public static Node Blocks(this Node node)
    {
        node.Box.BlocksPointer = true;
        return node;
    }

    public static Node Tappable(this Node node, out Button button) => node.With(button = new Button()).Blocks();

    public static Node Tappable(this Node node, out UIButton button) =>
        node.Tappable(out Button plain).With(button = new UIButton(plain));

    /// <summary>Reports presses, drags and releases on this node and on anything inside it.</summary>
    public static Node Pointer(this Node node, out PointerEvents events) => node.With(events = new PointerEvents()).Blocks();

    /// <summary>Lets keys hold this widget down as a further finger would.</summary>
    public static Node HeldBy(this Node node, params Key[] keys) => node.With(new KeyFinger(keys));

    public static Node Cells<T>(this Node node, out CellList<T> cells) where T : View, new() =>
        node.Cells(out cells, View.Create<T>);

    public static Node Cells<T>(this Node node, out CellList<T> cells, Func<T> makeCell) where T : Component
    {
        cells = new CellList<T>(node.Contents(), makeCell);
        return node;
    }
}
