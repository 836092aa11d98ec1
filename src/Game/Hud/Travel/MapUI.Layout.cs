namespace LanternRoad.Hud;

public sealed partial class MapUI
{
    private const int PinCount = 11;
    private const float BarY = -250;
    private const float BossSize = 76;
    private const float PinSize = 20;

    private readonly List<Image> pinTarget = [];
    private Label nameText = null!, distanceText = null!;
    private Slider progressSlider = null!;
    private Image bossImage = null!;
    private Button nextStageButton = null!;

    /// <summary>Lays the pins out; its gap follows the stage's length.</summary>
    private Node HorizontalLayoutGroup = null!;

    /// <summary>Kept for a figure of the party at the bar's start; nothing shows it.</summary>
    private readonly Image playerImage = new();

    /// <summary>The longest row of pins, two waves at 350 apart, reaches from one end to the other.</summary>
    private const float BarWidth = 700;

    protected override Node Build() =>
        Kit.Screen(
            Kit.Bar(out progressSlider, Theme.Gold, 26).Width(BarWidth).At(Anchor.Top, 0, BarY).Holding(
                Kit.Row([.. Enumerable.Range(0, PinCount).Select(_ => Pin())]).Ref(out HorizontalLayoutGroup).At(Anchor.Center),
                Kit.Portrait(out bossImage, BossSize, Theme.Red).At(Anchor.Right, PinSize / 2, 0),
                Kit.Number(out distanceText).Font(Theme.CaptionSize).At(Anchor.BottomLeft, 4, -32),
                Kit.Number(out nameText).Font(Theme.CaptionSize).At(Anchor.BottomRight, -BossSize - 4, -32),
                Kit.IconButton(out nextStageButton, KitArt.ArrowRight).At(Anchor.Right, 2 * BossSize, 0).Hidden()));

    private Node Pin()
    {
        var pin = Kit.Icon(out var image, "Hud_Pin", PinSize).At(Anchor.Center);
        pinTarget.Add(image);
        return Kit.Space(0).Holding(pin);
    }
}
