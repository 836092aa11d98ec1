/*
 * Lays out the log bar and ties its header buttons to the filter and the buffer. Build hands the
 * panel, the label and the scroll view to the fields that OnUpdate works on, and the panel starts
 * hidden until OnUpdate applies show. The buttons only set filterMode or call Clear; the text
 * itself changes in the next OnUpdate that finds the bar shown and stale.
 */
namespace LanternRoad.Core.Services;

public sealed partial class MobileBottomLogBar
{
    private const int CanvasOrder = 9999;
    private const float MinHeight = 140;
    private const float MaxHeightRatio = 0.45f;

    /// <summary>The bar's share of the screen's height.</summary>
    public float heightRatio { get; init; } = 0.22f;

    public int fontSize { get; init; } = 18;
    public float padding { get; init; } = 10;

    protected override Node Build() =>
        Kit.Stack(
            Kit.Column(
                Kit.Row(
                    Kit.Heading("LOG"),
                    Kit.Spacer(),
                    HeaderButton("ALL", 90, () => filterMode = FilterMode.All),
                    HeaderButton("WARN+", 110, () => filterMode = FilterMode.WarningAndAbove),
                    HeaderButton("ERR+", 110, () => filterMode = FilterMode.ErrorAndAbove),
                    HeaderButton("Clear", 120, Clear))
                .Gap(6),
                Kit.ScrollList(out _scroll, Kit.Paragraph(out _lines).Font(fontSize).Tint(Color.White).Align(Anchor.TopLeft))
                    .Fill(),
                Kit.Caption("2-finger tap: toggle").Align(Anchor.Left))
            .Backed(KitArt.White, Color.Black.WithAlpha(_bgAlpha))
            .Gap(4).Pad(padding)
            .Height(BarHeight(Screen.Height))
            .At(Anchor.BottomEdge).Hidden().Ref(out _panel))
        .With(new Canvas { Order = CanvasOrder });

    /// <summary>At least 140, else at most 0.45 of the screen: on a screen too low for both, the 140 holds.</summary>
    private float BarHeight(float screenHeight)
    {
        // With the default ratio a height of 1000 gives 220, and 500 gives 110, raised to 140. At
        // 300 the cap is 135, below the minimum, where Math.Clamp would throw.
        var height = heightRatio * screenHeight;
        return height < MinHeight ? MinHeight : Math.Min(height, MaxHeightRatio * screenHeight);
    }

    private Node HeaderButton(string words, float width, Action onClick)
    {
        var node = Kit.Button(out Button button, words, ButtonStyle.Dark).MinWidth(0).Size(width, 68);
        node.GetBelow<Label>()!.FontSize = fontSize;
        button.AddListener(onClick);
        return node;
    }
}
