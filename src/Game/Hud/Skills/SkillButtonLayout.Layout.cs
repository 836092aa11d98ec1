namespace LanternRoad.Hud;

public sealed partial class SkillButtonLayout
{
    private const float TileHeight = 112;
    private const float NameRoom = 40;

    private UIButton button = null!;
    private Image face = null!, icon = null!, element = null!, progressUI = null!;
    private Node trailUI = null!, lockUI = null!, dimUI = null!;
    private Label nameText = null!, countText = null!, costText = null!;
    private MultipleInfoLayout infoLayout = null!;

    /// <summary>The name is wider than the tile, so it reaches towards the middle of the bar.</summary>
    private Anchor _nameSide;

    public static SkillButtonLayout Create(int place, MultipleInfoLayout preview) =>
        Create(new SkillButtonLayout { infoLayout = preview, _nameSide = place < 2 ? Anchor.TopLeft : Anchor.TopRight });

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture(out face, KitArt.Tile).Height(TileHeight).Holding(
                    Kit.Picture(KitArt.TileShine).Cover(),
                    Emblem(out _, KitArt.Disc).Tint(Color.White.WithAlpha(0.22f)),
                    Emblem(out icon, null),
                    Kit.Icon(out element, 30).At(Anchor.TopLeft, -4, 6),
                    Kit.Picture(KitArt.Shade).Cover().Hidden().Ref(out dimUI),
                    Kit.Icon(KitArt.Lock, 44).At(Anchor.Center, 0, 6).Hidden().Ref(out lockUI),
                    Kit.Picture(out progressUI, KitArt.Shade).Cover().Hidden(),
                    Kit.Stack(
                            Kit.Selection(),
                            Kit.Number(out nameText).Font(Theme.TextSize).Tint(Theme.Light).At(_nameSide, 0, NameRoom))
                        .Cover().Hidden().Ref(out trailUI),
                    Kit.Number(out countText).Font(Theme.CaptionSize).Cover().Margin(-4, 0, -4, 26),
                    Kit.Badge(out costText, Theme.Mana).Height(36).MinWidth(36).At(Anchor.BottomRight, 4, -4)))
            .Pad(0, NameRoom, 0, 0).Fill().Tappable(out button).Hidden();

    protected override void OnBuilt() => progressUI.Fill = ImageFill.Radial;

    /// <summary>A picture that is as large as the tile allows: tiles narrow as the hero has more skills.</summary>
    private static Node Emblem(out Image image, string? picture)
    {
        var node = Kit.Picture(out image, picture).Cover().Margin(7, 10, 7, 12);
        image.KeepAspect = true;
        return node;
    }
}
