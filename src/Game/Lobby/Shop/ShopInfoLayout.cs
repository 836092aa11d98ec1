namespace LanternRoad.Lobby;

/// <summary>An icon with a count on its corner.</summary>
public sealed class ShopInfoLayout : View
{
    private Image imageIcon = null!;
    private Label textCount = null!;

    /// <summary>The tile behind the icon.</summary>
    private Image imageBG => imageIcon.Node.Parent?.Get<Image>() ?? imageIcon;

    public void Set(Sprite? icon, int count)
    {
        imageIcon.Sprite = icon;
        textCount.Text = $"{count}";
    }

    protected override Node Build() => Kit.Tile(out imageIcon, 140).Holding(Kit.Count(out textCount));
}
