/*
 * Builds the dialogue screen and, through out parameters, fills the fields that the rest of the
 * popup works with. All of them are null until Build has run, so wiring the buttons, opening a
 * dialogue and typing a line depend on it. Speakers adds the two portraits with their name banners
 * and wraps each side in a ChatSpeaker, which from then on does that side's fading.
 */
namespace LanternRoad.Collection.Story;

public sealed partial class ChatUI
{
    private const float PanelHeight = 270;
    private const float TextSize = 32;
    /// <summary>
    /// The rise and the banners follow from this: 176 - 36 = 140 units stand above the panel, which
    /// leaves 36 overlapping it, and each banner starts 176 + 24 = 200 units in from its side.
    /// </summary>
    private const float PortraitSize = 176;

    /// <summary>How far a portrait stands above the top of the panel.</summary>
    private const float PortraitRise = PortraitSize - 36;

    public Label dialogText = null!;

    /// <summary>The whole screen.</summary>
    public Button skipChatButton = null!;

    /// <summary>Ends the whole dialogue.</summary>
    public Button skillAllButton = null!;

    // The left and the right speaker.
    public Image characterA = null!;
    public Image characterB = null!;
    public Label nameLeftText = null!;
    public Label nameRightText = null!;
    /// <summary>
    /// The banner's node, which ChatSpeaker switches on and off; the label inside it is what fades.
    /// </summary>
    private Node nameLeftObj = null!;
    private Node nameRightObj = null!;
    private ChatSpeaker _left = null!;
    private ChatSpeaker _right = null!;

    /// <summary>The arrow that says a line is complete.</summary>
    private Button frontSkipChatButton = null!;

    private Node choicePanel = null!;
    private UIButton choiceYesButton = null!;
    private UIButton choiceNoButton = null!;

    protected override Node Build() =>
        Kit.Screen(
            Kit.Blocker(out skipChatButton),
            Kit.Stack(
                    Kit.Picture(KitArt.Panel).Cover(),
                    Kit.Parchment(Kit.Text(out dialogText).Font(TextSize).Align(Anchor.TopLeft).Fill()).Pad(26, 44, 26, 20).Cover(14),
                    Kit.Stack(Kit.Icon(KitArt.ArrowDown, 38).Tint(Theme.Gold).With(new Bobbing { Reach = new Vector2(0, -8) }))
                        .Size(64).At(Anchor.BottomRight, -17, 17).Tappable(out frontSkipChatButton),
                    Speakers())
                .Height(PanelHeight).At(Anchor.BottomEdge, 0, Theme.Margin).Margin(Theme.Padding, 0, Theme.Padding, 0).Springs(),
            Kit.Button(out skillAllButton, Texts.SkipStory).At(Anchor.Right, -Theme.Margin, 300),
            Kit.Row(Kit.Button(out choiceNoButton, Texts.ChatNo), Kit.MainButton(out choiceYesButton, Texts.ChatYes))
                .At(Anchor.Center).Hidden().Ref(out choicePanel));

    private Node Speakers()
    {
        var speakers = Kit.Stack(
                Kit.Portrait(out characterA, PortraitSize, Theme.Amber).Group(out var leftFrame).At(Anchor.TopLeft, 16, PortraitRise),
                Kit.Portrait(out characterB, PortraitSize, Theme.Blue).Group(out var rightFrame).At(Anchor.TopRight, -16, PortraitRise),
                Kit.Banner(out nameLeftText).MaxWidth(440).At(Anchor.TopLeft, PortraitSize + 24, 20).Ref(out nameLeftObj),
                Kit.Banner(out nameRightText).MaxWidth(440).At(Anchor.TopRight, -PortraitSize - 24, 20).Ref(out nameRightObj))
            .Cover();
        // The speakers take the images, labels and banners as they are now, so they can be made
        // only after the calls above have assigned them.
        _left = new ChatSpeaker(leftFrame, characterA, nameLeftObj, nameLeftText);
        _right = new ChatSpeaker(rightFrame, characterB, nameRightObj, nameRightText);

        // Every figure is drawn facing right.
        characterB.Node.Mirrored = true;
        return speakers;
    }
}
