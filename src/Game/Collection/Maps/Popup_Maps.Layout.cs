/*
 * Builds the map dialog with one boss entry for each point in Stops, the party's marker, and a row
 * holding a boss portrait and four reward cells.
 */
namespace LanternRoad.Collection;

public sealed partial class Popup_Maps
{
    /// <summary>Where each chapter lies on the map's picture, from its centre.</summary>
    private static readonly Vector2[] Stops =
        [new(-170, -320), new(160, -200), new(-160, -70), new(160, 60), new(-160, 190), new(150, 310)];

    protected override Node Build() =>
        Kit.Popup(out dimButton,
            Kit.Dialog(Texts.MapTitle, out closeButton,
                Kit.Picture("Book_Map").Size(600, 840)
                    .Holding(Kit.Repeat(Stops.Length, out mapLayouts, Stop))
                    .Holding(Kit.Make(out playerLayout, new MapLayout { IsMarker = true }).At(Anchor.Center)),
                Kit.Row([Kit.Portrait(out portrait, 110, Theme.Red), .. Kit.Repeat(4, out mapProductLayout)])));

    /// <summary>
    /// The number picks the point and becomes the entry's StageIndex, so the order of Stops is the
    /// order of stages: stage 0 lies at (-170, -320).
    /// </summary>
    private static MapLayout Stop(int stage)
    {
        Kit.Make(out var entry, new MapLayout { StageIndex = stage }).At(Anchor.Center, Stops[stage].X, Stops[stage].Y);
        return entry;
    }
}
