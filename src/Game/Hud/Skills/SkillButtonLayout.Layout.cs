namespace LanternRoad.Hud;

public sealed partial class SkillButtonLayout
{
    /// <summary>Leaves the icon room to pop without reaching the next card.</summary>
    private const float IconMargin = 7;

    private UIButton button = null!;
    private Image icon = null!, element = null!, progressUI = null!;
    private Node trailUI = null!, lockUI = null!, dimUI = null!;
    private Label nameText = null!, countText = null!;
    private MultipleInfoLayout infoLayout = null!;
    private Image _face = null!;
    private Label _manaCost = null!;
    private Node _manaBadge = null!, _staminaBadge = null!;

    /// <summary>The skill's name, shown while it is selected. It is wider than the card, so the bar finds a place for it.</summary>
    public Node NameTag { get; private set; } = null!;

    public static SkillButtonLayout Create(MultipleInfoLayout preview) => Create(new SkillButtonLayout { infoLayout = preview });

    protected override Node Build()
    {
        NameTag = Kit.Pill(Kit.Text(out nameText).Tint(Theme.Light)).Pad(22, 0).Hug().Springs().Hidden();
        return Kit.Picture(out _face, KitArt.Tile).Holding(
                Kit.Picture(KitArt.TileShine).Cover(),
                Emblem(out _, KitArt.Disc).Tint(Theme.Ink.WithAlpha(0.2f)),
                Emblem(out icon, null),
                Kit.Picture(KitArt.Shade).Tint(Color.White.WithAlpha(0.8f)).Cover().Hidden().Ref(out dimUI),
                Kit.Icon(KitArt.Lock, 44).At(Anchor.Center).Hidden().Ref(out lockUI),
                Kit.Picture(out progressUI, KitArt.Shade).Cover().Hidden(),
                DockCell.Rim().Hidden().Ref(out trailUI),
                Kit.Badge(out _manaCost, Theme.Blue).Height(36).MinWidth(48).At(Anchor.Bottom, 0, 8).Ref(out _manaBadge),
                Kit.Icon("Stamina", 40).At(Anchor.Bottom, 0, 6).Hidden().Ref(out _staminaBadge),
                Kit.Icon(out element, 30).At(Anchor.Top, 0, -8),
                Kit.Number(out countText).Font(Theme.CaptionSize).Cover().Margin(2, 36, 2, 40))
            .Fill().Tappable(out button).Hidden();
    }

    protected override void OnBuilt() => progressUI.Fill = ImageFill.Radial;

    /// <summary>A picture that is as large as the card allows: cards narrow as the hero has more skills.</summary>
    private static Node Emblem(out Image image, string? picture)
    {
        var node = Kit.Picture(out image, picture).Cover().Margin(IconMargin, 32, IconMargin, 38);
        image.KeepAspect = true;
        return node;
    }

    private void ShowSelected(bool isSelected)
    {
        trailUI.SetActive(isSelected);
        NameTag.SetActive(isSelected);
    }

    /// <summary>A cut-in skill shows the stamina bar as its price when that will pay, or when mana never could.</summary>
    private void ShowCost(Table_Card_Data card, PlayerStats? stats)
    {
        var costsStamina = card.CutScene && (stats?.IsMaxStamina() == true || card.Mana > stats?.MaxMP);
        _staminaBadge.SetActive(costsStamina);
        _manaBadge.SetActive(!costsStamina);
        _manaCost.Text = $"{card.Mana}";
    }
}
