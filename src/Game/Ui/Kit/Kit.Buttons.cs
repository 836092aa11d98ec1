/*
 * Builds the buttons and tabs of the kit, each starting from Face, which lays out the content in a
 * row over a coloured image. Tappable then creates the button component, and Dressed gives a
 * UIButton its face, icon and labels so that screens can change them later. Builders that yield a
 * plain Button skip Dressed, and their parts stay as they were built. Tabs are dark buttons
 * adjusted afterwards, and MarkOpen relies on the lit face that MarkedTab stores in InfoObj.
 */
namespace LanternRoad.Ui;

public static partial class Kit
{
    private const float ButtonIconSize = 46;

    /// <summary>Height of the dark lip under a button's face; what is on the face is raised by half of it.</summary>
    private const float ButtonLip = 10;

    /// <summary>
    /// The overloads differ only in the type of the out parameter, so a caller has to name it, as
    /// in out UIButton close; with out var the call is ambiguous.
    /// </summary>
    public static Node MainButton(out UIButton button, Words words = default) => Button(out button, words, ButtonStyle.Main);

    public static Node MainButton(out Button button, Words words = default) => Button(out button, words, ButtonStyle.Main);

    /// <summary>A button with a label. Its icon and second label take no room until they are given something to show.</summary>
    public static Node Button(out UIButton button, Words words = default, ButtonStyle style = ButtonStyle.Blue)
    {
        var node = Face(out var face, style,
            Icon(out var icon, ButtonIconSize).Hidden(),
            Column(ButtonLabel(out var label, words), ButtonLabel(out var subLabel, default).Font(Theme.CaptionSize))
                .Gap(-8).Align(Anchor.Center));
        // Without this an empty label would keep its line in the column and push the other one off
        // the middle of the face.
        label.CollapsesWhenEmpty = true;
        subLabel.CollapsesWhenEmpty = true;
        // Tappable has to come first in the chain: it assigns the out parameter that Dressed then
        // receives as its argument.
        return node.Tappable(out button).Dressed(button, face, icon, label, subLabel);
    }

    /// <summary>
    /// The face and the label are discarded, so the caller gets no handle on them and has to pass
    /// the words and the style here.
    /// </summary>
    public static Node Button(out Button button, Words words = default, ButtonStyle style = ButtonStyle.Blue) =>
        Face(out _, style, ButtonLabel(out _, words)).Tappable(out button);

    /// <summary>An icon and a price (<c>ButtonText</c>), under an optional verb (<c>ButtonText_Sub</c>).</summary>
    /// <param name="note">Says what the figure is, where it is not a plain price.</param>
    public static Node PriceButton(
        out UIButton button, Words words = default, string? picture = null, ButtonStyle style = ButtonStyle.Main,
        Words note = default)
    {
        // The words given here become the small verb on top and are reached through
        // ButtonText_Sub, the reverse of Button, where they become ButtonText. The price starts
        // empty and is filled in later through ButtonText.
        var node = Face(out var face, style,
            Column(
                ButtonLabel(out var verb, words).Font(Theme.CaptionSize),
                Row(
                    ButtonLabel(out var noteLabel, note).Font(Theme.CaptionSize),
                    Icon(out var icon, picture, 36),
                    ButtonLabel(out var price, default).Font(Theme.NumberSize)).Gap(6))
            .Gap(-1).Align(Anchor.Center));
        verb.CollapsesWhenEmpty = true;
        // The note is not handed to the button, so whether it shows is settled once, here.
        noteLabel.Node.SetActive(!note.IsEmpty);
        return node.Tappable(out button).Dressed(button, face, icon, price, verb);
    }

    public static Node IconButton(
        out UIButton button, string? picture, ButtonStyle style = ButtonStyle.Blue, float size = Theme.IconButtonSize) =>
        IconFace(out var face, out var icon, picture, style, size).Tappable(out button).Dressed(button, face, icon, null, null);

    public static Node IconButton(
        out Button button, string picture, ButtonStyle style = ButtonStyle.Blue, float size = Theme.IconButtonSize) =>
        IconFace(out _, out _, picture, style, size).Tappable(out button);

    public static Node CloseButton(out UIButton button) => IconButton(out button, KitArt.Close, ButtonStyle.Blue, 68);

    public static Node CloseButton(out Button button) => IconButton(out button, KitArt.Close, ButtonStyle.Blue, 68);

    /// <summary>
    /// Buttons makes the tabs share the width equally, and the later Gap replaces the wider theme
    /// spacing it sets.
    /// </summary>
    public static Node Tabs(params Node[] tabs) => Buttons(tabs).Gap(10);

    /// <summary>Dark until <see cref="UIButton.SetSelected"/> lights it.</summary>
    public static Node Tab(out UIButton button, Words words = default, string? picture = null)
    {
        // Clearing the minimum width that Face sets lets several tabs shrink to equal shares of a
        // narrow row.
        var node = Button(out button, words, ButtonStyle.Dark).Height(Theme.TabHeight).MinWidth(0);
        button.ButtonText.Node.Font(Theme.TextSize);
        // Button leaves the icon hidden, and with no picture it stays so and takes no room.
        if (picture is not null)
            button.SetItemIcon(picture);
        return node;
    }

    /// <summary>A dark tab whose <c>InfoObj</c> is the lit face that marks it open; <see cref="MarkOpen"/> sets both.</summary>
    public static Node MarkedTab(out UIButton button, Words words)
    {
        var node = Tab(out button, words);
        var lit = Picture(KitArt.ButtonBlue).Cover().Hidden();
        node.AddChild(lit);
        // AddChild puts the lit face last, where it would cover the label. As the first child it
        // lies over the tab's own dark face but behind the icon and words.
        lit.SiblingIndex = 0;
        button.InfoObj = lit;
        return node;
    }

    /// <summary>Shows or hides a tab's mark, with its label lit to match.</summary>
    public static void MarkOpen(this UIButton tab, bool open)
    {
        // Needs a tab whose InfoObj is set, as MarkedTab does. Call it for the closed tabs too: a
        // new tab has its mark hidden, but its label is not muted until this runs.
        tab.InfoObj.SetActive(open);
        tab.ButtonText.Color = open ? Theme.Text : Theme.MutedText;
    }

    /// <summary>
    /// Blue has no case of its own and comes from the fallback, so a style added to the enum
    /// without a case here also turns out blue.
    /// </summary>
    public static Sprite? FaceOf(ButtonStyle style) => Sprites.Get(style switch
    {
        ButtonStyle.Main => KitArt.ButtonMain,
        ButtonStyle.Green => KitArt.ButtonGreen,
        ButtonStyle.Red => KitArt.ButtonRed,
        ButtonStyle.Dark => KitArt.ButtonDark,
        ButtonStyle.Plain => KitArt.ButtonPlain,
        _ => KitArt.ButtonBlue,
    });

    /// <summary>
    /// The bottom padding is 4 + 10 = 14 against 4 at the top, which lifts the middle of the
    /// content by (14 - 4) / 2 = 5, half the lip.
    /// </summary>
    private static Node Face(out Image face, ButtonStyle style, params Node[] content) =>
        Row(content).Gap(8).Pad(16, 4, 16, 4 + ButtonLip).Height(Theme.ButtonHeight).MinWidth(Theme.ButtonMinWidth)
            .With(face = new Image { Sprite = FaceOf(style) });

    /// <summary>
    /// The calls after Face override its padding, minimum width and height; with the minimum width
    /// kept, a small button could not be square. The bottom padding of 8 raises the icon by 4, and
    /// a close button of 68 gets an icon of 68 * 0.64, about 43.5.
    /// </summary>
    private static Node IconFace(out Image face, out Image icon, string? picture, ButtonStyle style, float size) =>
        Face(out face, style, Icon(out icon, picture, size * 0.64f)).Pad(0, 0, 0, ButtonLip - 2).MinWidth(0).Size(size);

    private static Node ButtonLabel(out Label label, Words words) => Text(out label, words).Font(Theme.ButtonTextSize).Outlined();

    /// <summary>
    /// Icon buttons pass null for both labels. The ! only quiets the compiler, so ButtonText and
    /// ButtonText_Sub really are null on them, and code that handles buttons of several sorts must
    /// check before it sets text.
    /// </summary>
    private static Node Dressed(this Node node, UIButton button, Image face, Image icon, Label? label, Label? subLabel)
    {
        button.ButtonColors.Add(face);
        button.ButtonIcon = icon;
        button.ButtonText = label!;
        button.ButtonText_Sub = subLabel!;
        return node;
    }
}
