namespace LanternRoad.Ui;

/// <summary>The themed widgets from which every screen is composed. See docs/screens.md.</summary>
public static partial class Kit
{
    private const float ScrollPadding = 10;
    private const float ThumbWidth = 5;

    /// <summary>Children one over another, the first at the back.</summary>
    public static Node Stack(params Node[] children) => Container("Stack", Layout.Stack, children);

    public static Node Column(params Node[] children) => Container("Column", Layout.Column, children).Align(Anchor.Top);

    public static Node Row(params Node[] children) => Container("Row", Layout.Row, children);

    public static Node Grid(int columns, params Node[] children) =>
        Container("Grid", new GridLayout(columns), children).Align(Anchor.TopLeft);

    /// <summary>A row whose children share its width equally.</summary>
    public static Node Buttons(params Node[] children) => Row([.. children.Select(child => child.Fill())]).Gap(Theme.Padding);

    public static Node Space(float size) => Stack().Size(size);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Node Spacer() => Stack().Fill();

    public static Node Divider() => Picture(KitArt.Divider).Height(4).Tint(Theme.Rule).With(new SurfaceTint());

    /// <summary>A point to hang figures and effects on; they are drawn at its place in the screen's order.</summary>
    public static Node Spot() => Stack().Size(0).At(Anchor.Center);

    public static Node Spot(out Node spot) => spot = Spot();

    public static Node ScrollList(params Node[] children) => ScrollList(out _, children);

    public static Node ScrollList(out ScrollView scroll, params Node[] children) =>
        Scroller(out scroll, Axis.Vertical, Column(children));

    public static Node ScrollRow(params Node[] children) => ScrollRow(out _, children);

    public static Node ScrollRow(out ScrollView scroll, params Node[] children) =>
        Scroller(out scroll, Axis.Horizontal, Row(children).Align(Anchor.Left));

    public static Node ScrollGrid(int columns, params Node[] children) => ScrollGrid(out _, columns, children);

    public static Node ScrollGrid(out ScrollView scroll, int columns, params Node[] children) =>
        Scroller(out scroll, Axis.Vertical, Grid(columns, children));

    /// <summary>Builds a view in place.</summary>
    public static Node Make<T>(out T view) where T : View, new() => (view = View.Create<T>()).Node;

    /// <summary>Builds a view that the caller has set up: <c>Kit.Make(out cell, new Cell { Wide = true })</c>.</summary>
    public static Node Make<T>(out T view, T unbuilt) where T : View => (view = View.Create(unbuilt)).Node;

    public static Node[] Repeat<T>(int count, out List<T> views) where T : View, new() =>
        Repeat(count, out views, _ => View.Create<T>());

    public static Node[] Repeat<T>(int count, out T[] views) where T : View, new() =>
        Repeat(count, out views, _ => View.Create<T>());

    public static Node[] Repeat<T>(int count, out List<T> views, Func<int, T> make) where T : Component
    {
        views = [.. Enumerable.Range(0, count).Select(make)];
        return [.. views.Select(view => view.Node)];
    }

    public static Node[] Repeat<T>(int count, out T[] views, Func<int, T> make) where T : Component
    {
        var nodes = Repeat(count, out List<T> list, make);
        views = [.. list];
        return nodes;
    }

    private static Node Container(string name, Layout layout, params Node[] children)
    {
        var node = new Node(name);
        node.Add(new Box { Layout = layout, Gap = new Vector2(Theme.Gap) });
        return node.Holding(children);
    }

    private static Node Scroller(out ScrollView scroll, Axis axis, Node content)
    {
        scroll = new ScrollView(content.Pad(ScrollPadding).Box, axis);
        var thumb = Stack().With(new ScrollThumb(scroll, Sprites.Get(KitArt.BarFill)) { Color = Theme.Gold.WithAlpha(0.6f) });
        thumb = axis == Axis.Vertical
            ? thumb.Width(ThumbWidth).At(Anchor.RightEdge)
            : thumb.Height(ThumbWidth).At(Anchor.BottomEdge);
        return Container("Scroll", new ScrollLayout(axis), content, thumb).With(scroll).Clip().Blocks();
    }
}
