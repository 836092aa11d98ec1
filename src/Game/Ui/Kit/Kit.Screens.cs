namespace LanternRoad.Ui;

public static partial class Kit
{
    private const float RibbonWidth = 608;
    private const float RibbonHeight = 116;
    private const float SignWidth = 500;
    private const float SignHeight = 84;
    private const float DialogHeaderHeight = 88;

    /// <summary>A bare layer over the whole canvas. Taps pass through wherever it holds nothing.</summary>
    public static Node Screen(params Node[] children) => Stack(children).Cover();

    /// <summary>Darkens what lies behind and swallows taps on it.</summary>
    public static Node Dim() => Solid(Theme.Dim).Cover().Blocks();

    public static Node Dim(out Button button) => Dim().With(button = new Button { SinkDepth = 0 });

    /// <summary>Swallows taps without showing.</summary>
    public static Node Blocker() => Stack().Cover().Blocks();

    public static Node Blocker(out Button button) => Blocker().With(button = new Button { SinkDepth = 0 });

    /// <summary>Content centred over a dim that ignores taps.</summary>
    public static Node Popup(params Node[] content) => Screen([Dim(), .. content.Select(Centred)]);

    /// <summary>Content centred over a dim that can be tapped.</summary>
    public static Node Popup(out Button dim, params Node[] content) => Screen([Dim(out dim), .. content.Select(Centred)]);

    /// <summary>A panel under a title ribbon, as tall as its content, that springs open.</summary>
    public static Node Dialog(Words title, params Node[] content) => DialogFrame(Ribbon(title), content);

    public static Node Dialog(out Label title, params Node[] content) => DialogFrame(Ribbon(out title), content);

    public static Node Dialog(Words title, out Button close, params Node[] content) =>
        Dialog(title, content).Holding(DialogClose(out close));

    public static Node Dialog(out Label title, out Button close, params Node[] content) =>
        Dialog(out title, content).Holding(DialogClose(out close));

    /// <summary>A whole screen with a backdrop and a title sign. Give its main child <c>.Fill()</c>.</summary>
    public static Node Page(Words title, params Node[] content) => PageFrame(Sign(title), content);

    public static Node Page(out Label title, params Node[] content) => PageFrame(Sign(out title), content);

    public static Node Page(Words title, out Button back, params Node[] content) =>
        Page(title, content).Holding(PageBack(out back));

    public static Node Page(out Label title, out Button back, params Node[] content) =>
        Page(out title, content).Holding(PageBack(out back));

    public static Node Ribbon(Words words) => Ribbon(out _, words);

    public static Node Ribbon(out Label label, Words words = default) =>
        Stack(Title(out label, words).Height(64).Nudge(0, 11)).Pad(80, 0).Size(RibbonWidth, RibbonHeight).Backed(KitArt.Ribbon);

    /// <summary>The wooden title of a page or a place. Ribbons are for dialogs, which open over these.</summary>
    public static Node Sign(Words words) => Sign(out _, words);

    public static Node Sign(out Label label, Words words = default) =>
        Stack(Title(out label, words).Height(64).Nudge(0, 3)).Pad(44, 0).Size(SignWidth, SignHeight).Backed(KitArt.Sign);

    /// <summary>A small ribbon that heads a section.</summary>
    public static Node Banner(Words words) => Banner(out _, words);

    public static Node Banner(out Label label, Words words = default) =>
        Stack(Number(out label, words)).Pad(36, 6).Height(56).MinWidth(260).Hug().Backed(KitArt.Banner);

    public static Node Panel(params Node[] children) => Sheet(KitArt.Panel, false, children).Pad(Theme.Margin).Blocks();

    /// <summary>A panel that rises from the bottom of the screen.</summary>
    public static Node Dock(params Node[] children) =>
        Sheet(KitArt.Dock, false, children).Pad(28, 28, 28, 20).At(Anchor.BottomEdge).Margin(-8, 0, -8, 0).Blocks();

    public static Node Inset(params Node[] children) => Sheet(KitArt.Inset, false, children).Pad(Theme.Gap);

    public static Node Plate(params Node[] children) => Sheet(KitArt.Plate, false, children).Pad(16, 14, 16, 20);

    public static Node Parchment(params Node[] children) => Sheet(KitArt.Parchment, true, children).Pad(20, 30, 20, 20);

    public static Node Card(params Node[] children) => Sheet(KitArt.Card, true, children).Pad(16, 14, 16, 20);

    public static Node Well(params Node[] children) => Sheet(KitArt.Well, true, children).Pad(12);

    public static Node Bubble(params Node[] children) =>
        Sheet(KitArt.Bubble, true, [.. children, Picture(KitArt.BubbleTail).Size(36, 26).At(Anchor.Bottom, 0, -21)]).Pad(22, 14);

    public static Node Pill(params Node[] children) =>
        Row(children).Gap(8).Pad(18, 0).Height(44).Backed(KitArt.Pill).With(new Surface());

    private static Node Centred(Node node) => node.Box.Anchor is null ? node.Hug() : node;

    private static Node Sheet(string picture, bool isLight, Node[] children) =>
        Column(children).Backed(picture).With(new Surface { IsLight = isLight });

    private static Node DialogFrame(Node ribbon, Node[] content) =>
        Panel([.. content, ribbon.At(Anchor.Top, 0, 50)])
            .Pad(Theme.Margin, DialogHeaderHeight, Theme.Margin, Theme.Margin + 4).Gap(Theme.Padding)
            .Width(Theme.DialogWidth).MaxHeight(Theme.DialogMaxHeight).Hug().Springs();

    private static Node DialogClose(out Button close) => CloseButton(out close).At(Anchor.TopRight, 16, 34);

    private static Node PageFrame(Node sign, Node[] content) =>
        Column([sign, .. content]).Pad(Theme.Padding).Backed(KitArt.Page).Cover().Blocks();

    private static Node PageBack(out Button back) => IconButton(out back, KitArt.Back).At(Anchor.TopLeft, Theme.Padding, -24);
}
