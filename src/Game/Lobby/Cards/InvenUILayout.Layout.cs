namespace LanternRoad.Lobby;

public sealed partial class InvenUILayout
{
    private const string CompanionCard = "card_Companion";
    private const float CardAspect = 1.4f;
    private const float CaptionHeight = 36;
    private const float CaptionMargin = 2;
    private const float Rim = 5;

    /// <summary>
    /// From the plate's edge to the mask of its line: past the card's rim, the ink of the bar's track and the round of its
    /// ends, so that a name that scrolls is cut inside the plate and never over the card's edge.
    /// </summary>
    private const float LineInset = 12;

    /// <summary>The card is 1.4 times as tall as it is wide. Four of the default width fit across a dialog.</summary>
    public float CardWidth { get; init; } = 136;

    private float MarkSize => MathF.Min(44, CardWidth * 0.3f);

    private float PortraitSize => CardWidth - 2 * Rim;

    /// <summary>A portrait is cut off square, so the card's rim and the plate must meet its edges.</summary>
    private float LeastPlateHeight => CardWidth * CardAspect - PortraitSize - Rim + 2;

    protected override Node Build() =>
        Kit.Picture(out classBG, CompanionCard).Size(CardWidth, CardWidth * CardAspect).Tappable(out _button).Holding(
            Kit.Stack(Kit.Icon(out icon, PortraitSize).At(Anchor.Top)).Cover(Rim).Clip(),
            Kit.Icon("Card_Unknown", CardWidth * 0.42f).At(Anchor.Center, 0, CardWidth * 0.2f).Hidden().Ref(out noneObj),
            Kit.Column(Kit.Stars(out starLayout, CardWidth * 0.21f).Hidden(), Plate())
                .Gap(-3).At(Anchor.BottomEdge),
            Kit.Icon(KitArt.Lock, MarkSize).At(Anchor.TopRight, 2, 2).Hidden().Ref(out lockUI),
            Kit.Icon(KitArt.Check, MarkSize).At(Anchor.TopRight, 4, 4).Hidden().Ref(out equipUI),
            Kit.Notify().Hidden().Ref(out alram));

    private Node Plate() =>
        Kit.Column(
                Kit.Stack(
                        Kit.Bar(out slider, Theme.Experience, CaptionHeight).Cover().Margin(Rim, 0, Rim, 0).Hidden(),
                        Kit.Stack(Kit.Number(out expText).Font(Theme.CaptionSize).Height(CaptionHeight).At(Anchor.Left))
                            .Cover().Margin(LineInset - CaptionMargin, 0, LineInset - CaptionMargin, 0).Clip().Ref(out mask))
                    .Height(CaptionHeight))
            .Pad(CaptionMargin, 2, CaptionMargin, 2).Align(Anchor.Center).MinHeight(LeastPlateHeight)
            .Backed("Lobby_NamePlate");
}
