/*
 * Builds the gear tile in layers and fills the fields that Set later changes, with the worn mark
 * and the tick hidden at first.
 */
namespace LanternRoad.Lobby;

public partial class CostumeLayoutSub
{
    /// <summary>
    /// Icon and shadow scale with the tile: 144 gives 106.56.
    /// </summary>
    private const float IconShare = 0.74f;

    public float TileSize { get; init; } = 144;

    protected override Node Build() =>
        Kit.Picture(out bg, KitArt.Tile).Size(TileSize).Tappable(out button).Holding(
            Kit.Picture(KitArt.TileShine),
            Kit.Glow(TileSize * 1.05f, Theme.Parchment.WithAlpha(0.85f)),
            Kit.Icon(out bg_sub, TileSize * IconShare).Tint(Theme.Ink.WithAlpha(0.3f)).Nudge(4, 0),
            Kit.Icon(out icon, TileSize * IconShare).Nudge(0, 6),
            Kit.Tag(out textLv).At(Anchor.BottomRight, -2, 2).Ref(out tag),
            Kit.Icon("Wardrobe_Worn", 48).At(Anchor.TopLeft, -2, 2).Hidden().Ref(out equipUi),
            Kit.Check().Hidden().Ref(out checkUi));
}
