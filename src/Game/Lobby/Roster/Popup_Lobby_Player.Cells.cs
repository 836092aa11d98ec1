namespace LanternRoad.Lobby;

// Ways to fill a list of cells. Surplus cells are hidden and kept, because the tutorial holds on to the first one.
public partial class Popup_Lobby_Player
{
    protected static void UpdateListLayouts<TCell, TItem>(
        CellList<TCell> cells, IEnumerable<TItem> items, Action<TCell, TItem> fill)
        where TCell : Component =>
        cells.Show(items, fill);

    protected static void UpdateLayouts<TCell, TKey, TValue>(
        CellList<TCell> cells, IReadOnlyDictionary<TKey, TValue> map, Action<TCell, TKey, TValue> fill)
        where TCell : Component =>
        cells.Show(map, (cell, entry) => fill(cell, entry.Key, entry.Value));

    protected static void CleanupExtraLayouts<TCell>(CellList<TCell> cells, int count) where TCell : Component =>
        cells.HideFrom(count);

    protected static void EnsureMinLayouts<TCell>(CellList<TCell> cells, int minimum) where TCell : Component
    {
        while (cells.Count < minimum)
            cells.Show(cells.Count);
    }
}
