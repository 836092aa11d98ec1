namespace LanternRoad.Lobby;

public sealed partial class InvenUILayout
{
    private const string CompanionCard = "card_Companion";
    private const float CardAspect = 1.4f;
    private const float CaptionHeight = 36;
    private const float TwoLineCaptionHeight = 60;
    private const float CaptionMargin = 2;
    private const float PortraitFoot = CaptionHeight + 4;
    private const float TierTagHeight = 30;
    private const float WidthForTagAndMark = 120;

    /// <summary>The card is 1.4 times as tall as it is wide. Four of the default width fit across a dialog.</summary>
    public float CardWidth { get; init; } = 136;

    private float MarkSize => MathF.Min(44, CardWidth * 0.3f);

    /// <summary>On a narrow card the tick and the padlock hang below the tier.</summary>
    private float MarkDrop => CardWidth < WidthForTagAndMark ? TierTagHeight : 0;

    protected override Node Build() =>
        Kit.Picture(out classBG, CompanionCard).Size(CardWidth, CardWidth * CardAspect).Tappable(out _button).Holding(
            Kit.Icon(out icon, CardWidth - 12).At(Anchor.Bottom, 0, PortraitFoot),
            Kit.Icon("Card_Unknown", CardWidth * 0.42f).At(Anchor.Center, 0, 16).Hidden().Ref(out noneObj),
            Kit.Column(Kit.Stars(out starLayout, CardWidth * 0.21f).Hidden(), Plate())
                .Gap(-4).At(Anchor.BottomEdge).Margin(CaptionMargin, 0, CaptionMargin, 6),
            Kit.Stack(Kit.Text(out _tierText).Font(Theme.CaptionSize)).Pad(9, 0).Height(TierTagHeight).Backed(KitArt.BarTrack)
                .At(Anchor.TopLeft, 0, 2).Hidden().Ref(out _tierTag),
            Kit.Icon(KitArt.Lock, MarkSize).At(Anchor.TopRight, 2, 2 - MarkDrop).Hidden().Ref(out lockUI),
            Kit.Icon(KitArt.Check, MarkSize).At(Anchor.TopRight, 4, 4 - MarkDrop).Hidden().Ref(out equipUI),
            Kit.Notify().Hidden().Ref(out alram));

    private Node Plate() =>
        Kit.Stack(
                Kit.Bar(out slider, Theme.Experience, CaptionHeight).Cover().Hidden(),
                Kit.Stack(Kit.Number(out expText).Font(Theme.CaptionSize).Height(CaptionHeight).At(Anchor.Left))
                    .Cover().Clip().Ref(out mask))
            .Backed(KitArt.BarTrack).Height(CaptionHeight).Ref(out _plate);
}
