namespace LanternRoad.Hud;

public sealed partial class MapUI
{
    private const int PinCount = 11;
    private const float BarY = -250;
    private const float BossSize = 76;

    /// <summary>Fits the longest row of pins, and with it the bar, on the canvas.</summary>
    private const float SpacingScale = 0.84f;

    private readonly List<Image> pinTarget = [];
    private Label nameText = null!, distanceText = null!;
    private Slider progressSlider = null!;
    private Image bossImage = null!;
    private Button nextStageButton = null!;
    private Node _pinRow = null!;

    protected override Node Build() =>
        Kit.Screen(
            Kit.Bar(out progressSlider, Theme.Gold, 26).At(Anchor.Top, -24, BarY).Pad(12, 0).Holding(
                Kit.Row([.. Enumerable.Range(0, PinCount).Select(_ => Pin())]).Ref(out _pinRow),
                Kit.Portrait(out bossImage, BossSize, Theme.Red).At(Anchor.Right, BossSize - 20, 0),
                Kit.Number(out distanceText).Font(Theme.CaptionSize).At(Anchor.BottomLeft, 4, -32),
                Kit.Number(out nameText).Font(Theme.CaptionSize).At(Anchor.BottomRight, -28, -32),
                Kit.IconButton(out nextStageButton, KitArt.ArrowRight).At(Anchor.Right, 2 * BossSize, 0).Hidden()));

    private Node Pin()
    {
        var pin = Kit.Icon(out var image, "Hud_Pin", 24).At(Anchor.Center);
        pinTarget.Add(image);
        return Kit.Space(0).Holding(pin);
    }
}
