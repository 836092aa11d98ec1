namespace LanternRoad.Lobby;

// Ways to fill a list of cells. A list keeps a cell for each item and destroys the rest, but never its first cell: the
// others are made after it, and the tutorial points at it.
public partial class Popup_Lobby_Player
{
    protected static void UpdateListLayouts<TCell, TItem>(
        CellList<TCell> cells, IEnumerable<TItem> items, Action<TCell, TItem> fill)
        where TCell : Component
    {
        var count = 0;
        foreach (var item in items)
            fill(cells.Show(count++), item);
        CleanupExtraLayouts(cells, count);
    }

    protected static void UpdateLayouts<TCell, TKey, TValue>(
        CellList<TCell> cells, IReadOnlyDictionary<TKey, TValue> map, Action<TCell, TKey, TValue> fill)
        where TCell : Component =>
        UpdateListLayouts(cells, map, (cell, entry) => fill(cell, entry.Key, entry.Value));

    /// <summary>Destroys the cells past <paramref name="count"/>; an empty list keeps its first cell, hidden.</summary>
    protected static void CleanupExtraLayouts<TCell>(CellList<TCell> cells, int count) where TCell : Component
    {
        cells.DestroyFrom(Math.Max(count, 1));
        cells.HideFrom(count);
    }

    protected static void EnsureMinLayouts<TCell>(CellList<TCell> cells, int minimum) where TCell : Component
    {
        while (cells.Count < minimum)
            cells.Show(cells.Count);
    }
}
