namespace LanternRoad.Collection.Story;

public sealed partial class ChatUI
{
    private const float PanelHeight = 270;
    private const float TextSize = 32;

    private ChatSpeaker _left = null!;
    private ChatSpeaker _right = null!;
    private Node _moreMark = null!;
    private Node choicePanel = null!;
    private UIButton choiceYesButton = null!;
    private UIButton choiceNoButton = null!;

    public Label dialogText = null!;

    /// <summary>The whole screen.</summary>
    public Button skipChatButton = null!;

    public Button skillAllButton = null!;

    protected override Node Build() =>
        Kit.Screen(
            Kit.Stack(
                    Kit.Picture(KitArt.Panel).Cover(),
                    Kit.Parchment(Kit.Text(out dialogText).Font(TextSize).Align(Anchor.TopLeft).Fill()).Pad(26, 44, 26, 20).Cover(14),
                    Kit.Stack(Kit.Icon(KitArt.ArrowDown, 38).Tint(Theme.Gold).With(new Bobbing { Reach = new Vector2(0, -8) }))
                        .At(Anchor.BottomRight, -30, 30).Ref(out _moreMark),
                    Kit.Make(out _left, new ChatSpeaker()).At(Anchor.TopLeft, 16, ChatSpeaker.Rise),
                    Kit.Make(out _right, new ChatSpeaker { IsOnRight = true }).At(Anchor.TopRight, -16, ChatSpeaker.Rise))
                .Height(PanelHeight).At(Anchor.BottomEdge, 0, Theme.Margin).Margin(Theme.Padding, 0, Theme.Padding, 0).Springs(),
            Kit.Blocker(out skipChatButton),
            Kit.Button(out skillAllButton, Texts.SkipStory).At(Anchor.Right, -Theme.Margin, 300),
            Kit.Row(Kit.Button(out choiceNoButton, Texts.ChatNo), Kit.MainButton(out choiceYesButton, Texts.ChatYes))
                .At(Anchor.Center).Hidden().Ref(out choicePanel));
}
