/*
 * Builds text nodes on one base: Text makes the label at body size and colour, and the named
 * styles then change its size, outline or tint. Tags, badges and counts start from Number and add
 * a capsule or a place. Overloads without an out label forward to those that hand the label back
 * for later changes.
 */
namespace LanternRoad.Ui;

public static partial class Kit
{
    public static Node Title(Words words) => Title(out _, words);

    /// <summary>
    /// The outline, 44 * 0.12 = 5.28 here, also stops SurfaceTint from recolouring the label on a
    /// light panel.
    /// </summary>
    public static Node Title(out Label label, Words words = default) => Text(out label, words).Font(Theme.TitleSize).Outlined();

    public static Node Heading(Words words) => Heading(out _, words);

    public static Node Heading(out Label label, Words words = default) => Text(out label, words).Font(Theme.HeadingSize);

    /// <summary>Outlined, so that it can be read over pictures.</summary>
    public static Node Number(Words words) => Number(out _, words);

    public static Node Number(out Label label, Words words = default) => Text(out label, words).Font(Theme.NumberSize).Outlined();

    public static Node Caption(Words words) => Caption(out _, words);

    /// <summary>
    /// Surface.Adapt matches Theme.MutedText by equality, so another grey would stay unchanged on
    /// parchment.
    /// </summary>
    public static Node Caption(out Label label, Words words = default) =>
        Text(out label, words).Font(Theme.CaptionSize).Tint(Theme.MutedText);

    /// <summary>Wraps, and grows as tall as it needs.</summary>
    public static Node Paragraph(Words words) => Paragraph(out _, words);

    public static Node Paragraph(out Label label, Words words = default)
    {
        var node = Text(out label, words);
        label.GrowsTaller = true;
        return node;
    }

    public static Node Text(Words words) => Text(out _, words);

    public static Node Text(out Label label, Words words = default)
    {
        label = new LocalizedText
        {
            Text = words.Literal ?? "",
            TextIndex = words.Id,
            FontSize = Theme.TextSize,
            MinFontSize = Theme.SmallestTextSize,
            JoinedMinFontSize = Theme.SmallestJoinedTextSize,
            Color = Theme.Text,
            OutlineColor = Theme.Ink,
        };
        // SurfaceTint looks for a Graphic on its own node, so the label is added first.
        return Container("Text", Layout.Stack).With(label).With(new SurfaceTint());
    }

    /// <summary>A short word on a coloured capsule: "New", "SSR", "Lv.4".</summary>
    public static Node Tag(Words words, Color? color = null) => Capsule(Number(words), color ?? Theme.Red);

    public static Node Tag(out Label label, Color? color = null) => Capsule(Number(out label), color ?? Theme.Red);

    /// <summary>A number in a small circle: a cost or a level.</summary>
    public static Node Badge(out Label label, Color? color = null) =>
        Capsule(Number(out label), color ?? Theme.Blue).Pad(7, 0).Height(44).MinWidth(44);

    /// <summary>An amount in the lower right corner of a tile.</summary>
    public static Node Count(out Label label) =>
        Number(out label).Align(Anchor.Right).Height(40).At(Anchor.BottomEdge, 0, 4).Margin(8, 0, 8, 0);

    /// <summary>
    /// Font rescales an existing outline: a Number going from 28 to 22 takes its outline from 3.36
    /// to 2.64.
    /// </summary>
    private static Node Capsule(Node text, Color color) =>
        Stack(text.Font(Theme.CaptionSize)).Pad(12, 0).Height(38).Hug().Backed(KitArt.Capsule, color);
}
