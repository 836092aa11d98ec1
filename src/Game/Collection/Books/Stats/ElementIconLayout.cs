namespace LanternRoad.Collection;

/// <summary>An element's symbol: in colour when it is the chosen one, else a black shape.</summary>
public sealed class ElementIconLayout : View
{
    private Image elementIcon = null!;
    private Node selectUI = null!;

    public void SetUI(ElementType type, ElementType select)
    {
        elementIcon.Sprite = Sprites.Get($"{type}");
        elementIcon.Color = type == select ? Color.White : Color.Black;
        selectUI.SetActive(type == select);
    }

    protected override Node Build() =>
        Kit.Stack(Kit.Glow(64, Theme.Gold).Hidden().Ref(out selectUI), Kit.Icon(out elementIcon, 34)).Size(36);
}
