namespace LanternRoad.Ui;

// Drawn in plain colours, with no picture of the kit: the kit's own page may be the file that it names.
public sealed partial class DamagedContentNotice
{
    private const int CanvasOrder = 9000;
    private const float RuleHeight = 6;

    protected override Node Build()
    {
        var band = Kit.Column(
                Plain(Theme.Red).Height(RuleHeight),
                Kit.Paragraph(out _text).Font(Theme.TextSize).Tint(Theme.Text).Pad(Theme.Margin, Theme.Padding))
            .Backed(KitArt.White, Theme.Ink.WithAlpha(0.94f))
            .At(Anchor.TopEdge).Tappable(out _closeButton).Hidden().Ref(out _band);
        band.Ref(out Image back);
        back.Sprite = Sprite.Blank;
        return Kit.Stack(band).With(new Canvas { Order = CanvasOrder });
    }

    private static Node Plain(Color color)
    {
        var node = Kit.Picture(out var image).Tint(color);
        image.Sprite = Sprite.Blank;
        return node;
    }
}
