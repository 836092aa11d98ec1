namespace LanternRoad.Ui;

public partial class CommonLayout
{
    /// <summary>Room for the tile and three lines of a name: one that cannot keep its tier on its last line wraps to three.</summary>
    public const float ReceiptHeight = 248;

    private const float SmallTile = 104;

    /// <summary>An icon leaves a margin in its frame, where a portrait fills it.</summary>
    private const float IconScale = 0.76f;

    private Image? _tileBack;

    /// <summary>A chip's one figure, beside its name while the chip is folded onto one line.</summary>
    private Label? _foldedDetail;

    public CellShape Shape { get; init; }

    public static CommonLayout Create(CellShape shape) => Create(new CommonLayout { Shape = shape });

    public static Node Make(out CommonLayout cell, CellShape shape) => (cell = Create(shape)).Node;

    protected override Node Build() => Shape switch
    {
        CellShape.Row => Plate(
            Kit.Column(Kit.Text(out nameText).Align(Anchor.Left), Detail(out lvText)).Gap(0).Align(Anchor.Left).Fill(),
            Kit.Number(out lvText_1).Font(Theme.TextSize).Tint(Theme.Gold).MaxWidth(220)),
        CellShape.Skill => Plate(
            Kit.Column(Kit.Text(out nameText).Align(Anchor.Left), Detail(out lvText), Detail(out lvText_1))
                .Gap(0).Align(Anchor.Left).Fill()),
        CellShape.Line => Kit.Row(
            Kit.Icon(out icon, 40),
            Kit.Text(out nameText).Font(Theme.CaptionSize).Align(Anchor.Left).Fill(),
            Kit.Number(out lvText).Font(Theme.CaptionSize).Tint(Theme.Gold)).Gap(8).Height(44),
        // The figure stands by the name, so that the description below has the chip's whole width and wraps the less.
        CellShape.Chip => Kit.Row(
            Kit.Icon(out icon, 30),
            Kit.Column(
                Kit.Row(
                        Kit.Paragraph(out nameText).Font(Theme.CaptionSize).Tint(Theme.MutedText).Align(Anchor.Left).Fill(),
                        Kit.Text(out lvText_1).Font(Theme.CaptionSize),
                        Kit.Text(out _foldedDetail).Font(Theme.CaptionSize).Hidden())
                    .Gap(6).Align(Anchor.TopLeft),
                Detail(out lvText))
                .Gap(0).Align(Anchor.TopLeft).Fill()).Gap(6).MinHeight(32).Align(Anchor.TopLeft),
        CellShape.Receipt => Kit.Column(
            Tile(140, Kit.Count(out lvText).Ref(out countObject)),
            Kit.Paragraph(out nameText).Font(Theme.CaptionSize).Outlined().Ref(out nameObject))
            .Gap(12).Pad(2, 8, 2, 4).MinHeight(ReceiptHeight),
        CellShape.Reward => Tile(SmallTile, Kit.Count(out lvText), ClaimedMark().Ref(out countObject)),
        _ => Kit.Column(
            Tile(SmallTile, Kit.Count(out nameText), ClaimedMark().Ref(out countObject)),
            Kit.Caption(out lvText).Height(54)).Gap(2).Width(160),
    };

    /// <summary>Light enough for the reward to be told under it.</summary>
    private static Node ClaimedMark() =>
        Kit.Picture(KitArt.Shade).Tint(Color.White.WithAlpha(0.3f)).Cover().Hidden()
            .Holding(Kit.Icon(KitArt.Check, 48).At(Anchor.TopRight, 10, 10));

    private static Node Detail(out Label label)
    {
        var node = Kit.Paragraph(out label).Font(Theme.CaptionSize).Tint(Theme.MutedText).Align(Anchor.Left);
        label.CollapsesWhenEmpty = true;
        return node;
    }

    private Node Plate(params Node[] content) =>
        Kit.Plate(Kit.Row([Kit.Picture(KitArt.Inset).Size(76).Holding(Kit.Icon(out icon, 60)), .. content]));

    private Node Tile(float size, params Node[] marks)
    {
        var glow = Kit.Rays(size * 1.6f).Hidden().Ref(out Image rays);
        particles = [rays];
        return Kit.Stack(
            glow,
            Kit.Portrait(out icon, out _tileBack, size).Holding(marks),
            Kit.Stars(out startLayout, size * 0.22f).At(Anchor.Bottom, 0, -10).Hidden()).Size(size);
    }

    private void ShowIcon(Sprite? sprite, Color? back = null, bool isPortrait = false)
    {
        icon.Sprite = sprite;
        if (_tileBack is null)
            return;
        _tileBack.Color = back ?? Theme.Green;
        icon.Node.SetScale(isPortrait ? 1 : IconScale);
    }
}
