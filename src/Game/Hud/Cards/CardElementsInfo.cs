namespace LanternRoad.Hud;

/// <summary>One detail on a card: a picture and a short text.</summary>
public sealed class CardElementsInfo : View
{
    private Image icon = null!;
    private Label text = null!;

    public void SetUI(string path, string info)
    {
        icon.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, path);
        text.Text = info;
    }

    protected override Node Build() =>
        Kit.Row(Kit.Icon(out icon, 28).Optional(), Kit.Text(out text).Font(Theme.CaptionSize)).Gap(4);
}
