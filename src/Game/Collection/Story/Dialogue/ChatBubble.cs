/*
 * Shows one message at a time over a figure: SetBubble replaces the text and shows the bubble,
 * while ActiveBubble only switches it and leaves the text as it was.
 */
namespace LanternRoad.Collection.Story;

/// <summary>The speech bubble over a figure. It grows upwards from the tip of its tail.</summary>
public sealed class ChatBubble : View
{
    private const float TypingSeconds = 1;
    private const float Width = 224;
    private const float TailLength = 24;

    private Label text = null!;
    private Image icon = null!;

    public void SetBubble(string msg, bool animation)
    {
        icon.Node.SetActive(false);
        ActiveBubble(true);
        // A message still typing itself out would otherwise go on writing over the new one.
        text.KillTweens();
        text.Text = msg;
        if (animation)
            text.TypeOut(msg, TypingSeconds);
    }

    public void ActiveBubble(bool active) => Node.SetActive(active);

    protected override Node Build() =>
        Kit.Stack(Kit.Bubble(Kit.Icon(out icon, 48).Hidden(), Kit.Paragraph(out text).Font(Theme.CaptionSize))
                .Pad(14, 12).MaxWidth(Width).At(Anchor.Bottom, 0, TailLength).Springs())
            .Size(Width, 0).Hidden();
}
