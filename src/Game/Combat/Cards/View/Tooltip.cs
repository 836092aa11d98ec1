namespace LanternRoad.Combat;

/// <summary>A small sheet with a heading and a text, above a card or a combatant. One shows at a time.</summary>
public sealed class Tooltip : View
{
    private static Tooltip? _shown;

    private Label header = null!;
    private Label content = null!;

    /// <summary>Nothing shows without a text.</summary>
    public static void Show(Node anchor, string header, string content)
    {
        Hide();
        if (content.Length == 0)
            return;

        _shown = Create<Tooltip>();
        _shown.header.Text = header;
        _shown.content.Text = content;
        anchor.AddChild(_shown.Node);
    }

    public static void Hide()
    {
        _shown?.Node.Destroy();
        _shown = null;
    }

    protected override Node Build() =>
        Kit.Card(Kit.Heading(out header), Kit.Paragraph(out content)).Width(360).At(Anchor.Bottom, 0, 12);
}
