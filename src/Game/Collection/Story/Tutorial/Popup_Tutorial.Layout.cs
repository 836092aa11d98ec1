/*
 * Builds the overlay's layers, a blocker beneath a holed dim and the hole's click area, which the
 * popup's other methods then switch, fade and place.
 */
namespace LanternRoad.Collection.Story;

public sealed partial class Popup_Tutorial
{
    private Node blockObject = null!;
    private Node dimObject = null!;

    /// <summary>The overlay's own rectangle, for a scene that lays it out.</summary>
    private Box rectTr = null!;

    private Node stencilArea = null!;
    private CanvasGroup dimCanvas = null!;
    private Box stencilHoleArea = null!;
    private Button stencilButton_1 = null!;

    protected override Node Build()
    {
        // Made before the dim, which takes this box as its clearing.
        var hole = Kit.Stack(Kit.Blocker(out stencilButton_1)).At(Anchor.Center).Hidden().Ref(out stencilHoleArea);
        var dim = new HoledCover { Color = Theme.Dim, Hole = stencilHoleArea, Rim = Sprites.Get(KitArt.HoleRim) };
        // Only the dim sits in the canvas group, so OnDimValue leaves the hole's opacity alone.
        return Kit.Screen(
            Kit.Blocker().Ref(out blockObject),
            Kit.Screen(Kit.Screen().With(dim).Group(out dimCanvas).Ref(out dimObject), hole).Ref(out stencilArea));
    }

    protected override void OnBuilt()
    {
        base.OnBuilt();
        rectTr = Node.Box;
    }
}
