namespace LanternRoad.Ui;

/// <summary>Shades a button and shows a padlock, with a line that says what opens it.</summary>
public sealed class LockUI : View
{
    public Label text = null!;
    public Node Object = null!;

    protected override Node Build()
    {
        var line = Kit.Number(out text).Font(Theme.CaptionSize);
        text.CollapsesWhenEmpty = true;
        return Kit.Column(Kit.Icon(KitArt.Lock, 44), line).Gap(0).Pad(4, 0).Align(Anchor.Center)
            .Backed(KitArt.Shade).Cover().Ref(out Object);
    }
}
