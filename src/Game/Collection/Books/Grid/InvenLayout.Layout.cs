/*
 * Builds the gear tile, with its piece, portrait, lock, plus and selection mark on one tappable
 * picture, and below it a column of stat lines that stays hidden until ShowPiece asks for it.
 */
namespace LanternRoad.Collection;

public sealed partial class InvenLayout
{
    private const float TileSize = 88;

    /// <summary>
    /// The order must match the values and shown arrays in SetUI, which address the lines by index.
    /// </summary>
    private static readonly string[] StatIcons = ["Gray", "Heart", "Mana", "Critical", "Shield", "Element"];

    protected override Node Build()
    {
        // Must exist before the spread below, which runs at once and writes its labels into it.
        infoTexts = new Label[StatIcons.Length];
        infoGrp = [.. StatIcons.Select((picture, index) =>
            Kit.Row(Kit.Icon(picture, 24), Kit.Caption(out infoTexts[index])).Gap(0).Height(28))];
        return Kit.Column(
            Kit.Picture(KitArt.Well).Size(TileSize).Tappable(out button).Holding(
                Kit.Stack(
                    Kit.Picture(KitArt.Tile).Tint(Theme.Green),
                    Kit.Picture(KitArt.TileShine),
                    Kit.Icon(out icon, TileSize * 0.76f),
                    BookKit.Plaque(out lvText, out iconLv, out iconLv_)).Cover().Ref(out itemObject),
                Kit.Icon(out Portrait, 40).At(Anchor.TopLeft).Hidden().Ref(out PortraitObj),
                Kit.Icon(KitArt.Lock, 40).Ref(out lockObject),
                Kit.Icon(KitArt.Plus, 22).At(Anchor.BottomRight, -10, 10).Hidden().Ref(out addObject),
                BookKit.Selection().Ref(out select)),
            Kit.Column(infoGrp).Gap(0).Hidden().Ref(out infosObject)).Gap(4);
    }

    protected override void OnBuilt() => itemObject.SetActive(false);
}
