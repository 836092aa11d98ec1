/*
 * Shows an element's icon beside its power, such as Pow.15% for 15. The pill is built hidden;
 * SetUI fills it before showing it, and the card hides it again through ActiveUI.
 */
namespace LanternRoad.Lobby;

/// <summary>The power of one element, on a hero's large card.</summary>
public sealed class HeroSubLayout : BaseToolLayout
{
    private Image image = null!;
    private Label text = null!;

    public void SetUI(ElementType element, int value)
    {
        image.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, $"{element}");
        text.Text = $"Pow.{value}%";
        ActiveUI(true);
    }

    protected override Node Build() =>
        Kit.Pill(Kit.Icon(out image, 36), Kit.Text(out text).Font(Theme.CaptionSize)).Pad(8, 0, 14, 0).Hidden();
}
