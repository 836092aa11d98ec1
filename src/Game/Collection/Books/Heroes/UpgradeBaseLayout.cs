namespace LanternRoad.Collection;

/// <summary>A row of the hero page that can be selected or upgraded. It only reports; the page decides what follows.</summary>
public abstract class UpgradeBaseLayout<T> : BaseToolLayout
{
    public UIButton upgradeButton = null!;
    protected UIButton selectButton = null!;
    protected Image icon = null!;
    protected Label infoText = null!;
    protected Node selectObject = null!;
    protected Action<T, int, Node, Node>? onClick;
    protected Action<T, int, Node>? onSelect;
    protected int level;
    protected T item = default!;

    public Node SelectUI => selectObject;

    /// <param name="onClick">Gets the item, its level, the select mark and the icon.</param>
    /// <param name="onSelect">Gets the item, its level and the select mark.</param>
    public virtual void SetUI(T item, bool select, Action<T, int, Node, Node>? onClick, Action<T, int, Node>? onSelect)
    {
        this.onClick = onClick;
        this.onSelect = onSelect;
        this.item = item;
        upgradeButton.SetListener(() => this.onClick?.Invoke(this.item, level, selectObject, icon.Node));
        selectButton.SetListener(() => this.onSelect?.Invoke(this.item, level, selectObject));
    }

    /// <summary>The card that both kinds of row are laid out on.</summary>
    protected Node Card(Node picture, Node words, out Slider bar, out Label barText)
    {
        var card = Kit.Card(
                Kit.Row(
                    picture,
                    words.Gap(0).Align(Anchor.Left).Fill(),
                    Kit.Column(Kit.Button(out upgradeButton, style: ButtonStyle.Green).Height(68).MinWidth(0),
                        Kit.Bar(out bar, out barText, Theme.Gold)).Gap(4).Width(140).Align(Anchor.Center)).Gap(10))
            .Pad(12, 10, 12, 16).Tappable(out selectButton).Holding(BookKit.Selection().Ref(out selectObject));
        upgradeButton.ButtonText.Node.Font(Theme.TextSize);
        return card;
    }

    protected void ShowAffordable(bool affordable, string label)
    {
        upgradeButton.ButtonText.Text = label;
        upgradeButton.SetColorText(affordable ? E_ButtonColor.WHITE : E_ButtonColor.RED);
    }
}
