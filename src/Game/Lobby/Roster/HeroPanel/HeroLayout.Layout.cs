/*
 * Stacks the card's three layers: the empty slot, the front with figure, portrait, element and
 * caption, and the selection mark. Front and mark start hidden; ToggleActiveUI later swaps the
 * front with the empty slot. The out and Ref arguments fill the fields on which the rest of the
 * class works.
 */
namespace LanternRoad.Lobby;

public sealed partial class HeroLayout
{
    protected override Node Build()
    {
        // One back for each element from 0 up to Blue, in the order of the enum's values, because
        // UpdateElementObjects matches a back's index against the element's number.
        elementsObject = [.. Enumerable.Range(0, (int)ElementType.Blue + 1).Select(element => ElementBack((ElementType)element))];
        return Kit.Stack(
                Kit.Picture(KitArt.Inset).Holding(Kit.Icon(KitArt.SlotMark, 120)).Ref(out noneActiveUI),
                Kit.Stack(
                        Kit.Picture(KitArt.Tile).Tint(Theme.Amber).Holding(elementsObject),
                        Kit.Rays(420),
                        Kit.Icon(out mainModelImage, 260).Nudge(0, 70).Hidden(),
                        Kit.Spot(out spawnPoint).Nudge(0, -80),
                        Kit.Portrait(out portrait, 80).At(Anchor.TopLeft, 16, -16),
                        Kit.Icon(out elementImage, 64).At(Anchor.TopRight, -16, -16),
                        Kit.Icon(KitArt.Check, 48).At(Anchor.TopLeft, 66, -66).Hidden().Ref(out equipedObject),
                        Caption(),
                        Kit.Picture(KitArt.Tile).Tint(Theme.Light).Group(out cardCanvasGroup))
                    .Hidden().Ref(out activeUI),
                Kit.Selection().Hidden().Ref(out selectUI))
            .Size(440, 600).Tappable(out button);
    }

    /// <summary>
    /// The card's back starts transparent, so a card shows its front unless the revealing SetUI
    /// raises this to 1.
    /// </summary>
    protected override void OnBuilt() => cardCanvasGroup.Alpha = 0;

    private static Node ElementBack(ElementType element) => Kit.Picture(KitArt.Tile).Tint(Theme.Element(element)).Hidden();

    private Node Caption() =>
        Kit.Row(
                Kit.Number(out infoText).Font(Theme.TextSize).Fill(),
                Kit.Column(Kit.Repeat(1, out heroSubLayouts)).Align(Anchor.Center))
            .Pad(Theme.Gap).Backed(KitArt.Card).Height(186).At(Anchor.BottomEdge).Margin(16, 0, 16, 16);
}
