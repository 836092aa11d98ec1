/*
 * Builds the card's nodes and sets their starting state. The empty plate, the filled stack and the
 * selection mark are siblings, so ShowFilled can swap the first two without touching the mark.
 * Build also assigns the node and widget fields, which the rest of the class uses without null
 * checks, so it must run before any row is shown.
 */
namespace LanternRoad.Ui;

public partial class Loot_Card
{
    private const float Width = 360;
    /// <summary>
    /// Half of this is 220, so ground that lies 150 below the centre is 70 above the bottom edge,
    /// which leaves room for the level bar.
    /// </summary>
    private const float Height = 440;

    /// <summary>How far below the card's centre a figure's feet stand.</summary>
    private const float GroundDepth = 150;

    /// <summary>Brings the configured card sizes, which are far larger than any card, down to this one.</summary>
    private const float FigureScale = 0.22f;

    protected override Node Build() =>
        Kit.Stack(
            Kit.Picture(KitArt.Inset).Holding(Kit.Icon(KitArt.SlotMark, 120)).Hidden().Ref(out noneActiveUI),
            Kit.Stack(
                Kit.Picture(out cardImage, KitArt.Tile).Tint(Theme.Amber),
                Frames(colour => Kit.Picture(KitArt.Tile).Tint(colour)),
                Kit.Picture(KitArt.TileShine),
                Kit.Rays(Width).Tint(Color.White.WithAlpha(0.4f)),
                Kit.Glow(Width, Color.White.WithAlpha(0.5f)).Group(out glowGroup),
                Kit.Picture(KitArt.Tile).Tint(Theme.Light).Group(out bgCanvasGroup),
                Kit.Picture(KitArt.Disc).Size(220, 44).Tint(Theme.Ink.WithAlpha(0.25f)).At(Anchor.Center, 0, -GroundDepth),
                Kit.Icon(out mainModelImage, 280).Hidden(),
                Kit.Icon(out itemImage, 220).Hidden(),
                Kit.Spot(out spawnPoint).Nudge(0, -GroundDepth).Scaled(FigureScale),
                Kit.Spot(out cardEffect),
                Kit.Bar(out levelSlider, out levelText, Theme.Experience).At(Anchor.BottomEdge).Margin(24, 0, 24, 20).Hidden(),
                Kit.Row(
                    Kit.IconButton(out equipButton, KitArt.Check).Hidden(),
                    Kit.IconButton(out unEquipButton, KitArt.Close).Hidden()).At(Anchor.TopRight, -14, -14))
            .Ref(out activeUI),
            Kit.Selection().Hidden().Ref(out selectUI))
        .Size(Width, Height).Tappable(out button);

    private CanvasGroup glowGroup = null!;

    protected override void OnBuilt()
    {
        canvasGroupList.Add(glowGroup);
        // The light background stays invisible until SetUI flashes it or SetNpcUI turns it fully
        // on.
        bgCanvasGroup.Alpha = 0;
        // Holds until SetCardPlayerInfo finds a next level and puts that row's LevelCount here.
        levelSlider.Max = 100;
    }
}
