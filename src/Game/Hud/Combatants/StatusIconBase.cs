/*
 * Shows one status as a picture with its value at the lower right corner; Build assigns both
 * fields, so the setters need it to have run.
 */
namespace LanternRoad.Hud;

/// <summary>A status over a combatant: its picture and its value.</summary>
public sealed class StatusIconBase : View
{
    private Image statusImage = null!;
    private Label statusValueText = null!;

    public StatusIconData? MyStatusIconData { get; private set; }
    public Image StatusImage => statusImage;
    public Label StatusValueText => statusValueText;

    public void SetStatus(StatusIconData data)
    {
        // Picture and value are set apart: the old number stays until SetStatusValue is called.
        MyStatusIconData = data;
        statusImage.Sprite = Sprites.Get(data.iconSprite);
    }

    public void SetStatusValue(int value) => statusValueText.Text = $"{value}";

    protected override Node Build() =>
        Kit.Icon(out statusImage, 36)
            .Holding(Kit.Number(out statusValueText).Font(Theme.CaptionSize).At(Anchor.BottomRight, 4, -6));
}
