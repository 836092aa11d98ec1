/*
 * Builds the widgets that show or change a value: bars, a slider, a switch, a checkbox and a
 * counter. The bars share one base, a track picture holding an inset fill, and the slider adds a
 * knob to it. Slider and Toggle components are handed the parts they drive, and the caller gets
 * the component through an out parameter.
 */
namespace LanternRoad.Ui;

public static partial class Kit
{
    private const float BarHeight = 24;
    private const float BarRim = 2.5f;
    private const float KnobSize = 56;

    /// <summary>A bar driven by <see cref="Image.FillAmount"/>.</summary>
    public static Node Bar(out Image fill, Color color, float height = BarHeight)
    {
        // The inset keeps the track's rim in view: a bar 24 high has a fill 19 high.
        var inside = Picture(out fill, KitArt.BarFill).Tint(color).Cover(BarRim);
        fill.Fill = ImageFill.Horizontal;
        fill.Sheen = Sprites.Get(KitArt.BarGloss);
        return Picture(KitArt.BarTrack).Height(height).Holding(inside);
    }

    /// <summary>A bar driven by a range and a value. It takes no taps.</summary>
    public static Node Bar(out Slider bar, Color color, float height = BarHeight) =>
        Bar(out Image fill, color, height).With(bar = new Slider(fill) { Interactable = false });

    public static Node Bar(out Slider bar, out Label label, Color color, float height = 32) =>
        Bar(out bar, color, height).Holding(BarLabel(out label));

    public static Node Bar(out Image fill, out Label label, Color color, float height = 32) =>
        Bar(out fill, color, height).Holding(BarLabel(out label));

    public static Node Slider(out Slider slider)
    {
        var knob = Icon(KitArt.Knob, KnobSize).At(Anchor.Center);
        var track = Bar(out Image fill, Theme.Gold).Holding(knob);
        slider = new Slider(fill, knob.Box);
        // Half a knob of padding, 28, leaves room for the knob to overhang either end of the
        // track. The whole 72-high stack takes taps, not just the thin bar.
        return Stack(track).Pad(KnobSize / 2, 0).Height(Theme.IconButtonSize).MinWidth(200).With(slider).Blocks();
    }

    public static Node Switch(out Toggle toggle)
    {
        var off = SwitchSide(Theme.Rule, Anchor.Left);
        var on = SwitchSide(Theme.Health, Anchor.Right);
        return Stack(off, on).Size(112, 64).With(toggle = new Toggle(on, off)).Blocks();
    }

    public static Node Checkbox(out Toggle toggle, Words words = default)
    {
        var tick = Icon(KitArt.Check, 48);
        // Blocks is set on the row, so the words take taps as well as the box.
        return Row(Picture(KitArt.Card).Size(56).Holding(tick), Text(words)).MinHeight(64)
            .With(toggle = new Toggle(tick)).Blocks();
    }

    /// <summary>An amount on a dark pill, with its icon over the left end.</summary>
    public static Node Counter(out Image icon, out Label label) =>
        Pill(Text(out label).Align(Anchor.Right).Fill(), Icon(out icon, 54).At(Anchor.Left, -7, 0))
            .Pad(50, 0, 16, 0).MinWidth(130);

    /// <summary>
    /// Margin must follow Cover, which resets it. The -6 makes the label 12 taller than its bar, 44
    /// over a bar of 32.
    /// </summary>
    private static Node BarLabel(out Label label) => Number(out label).Font(Theme.CaptionSize).Cover().Margin(8, -6, 8, -6);

    /// <summary>
    /// The 56 knob overhangs its 48 capsule by 4 above and below, which fits the switch's height of
    /// 64.
    /// </summary>
    private static Node SwitchSide(Color color, Anchor knobSide) =>
        Picture(KitArt.Capsule).Tint(color).Height(48).Holding(Icon(KitArt.Knob, KnobSize).At(knobSide));
}
