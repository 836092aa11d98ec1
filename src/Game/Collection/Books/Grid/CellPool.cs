/*
 * Matches a list of cells to a set of rows while reusing the cells already there.
 * UpdateListLayouts makes the missing cells, binds row to cell by position, then destroys the
 * surplus from the end: with 5 cells and 3 rows the first 3 are bound again and the last 2
 * destroyed.
 */
namespace LanternRoad.Collection;

/// <summary>Keeps a list of cells at one for each row: missing cells are made, surplus ones destroyed.</summary>
public static class CellPool
{
    public static void EnsureMinLayouts<TCell>(List<TCell> list, Func<TCell> template, int minCount)
    {
        while (list.Count < minCount)
            list.Add(template());
    }

    public static void UpdateListLayouts<TCell, TRow>(
        List<TCell> list, Func<TCell> template, IReadOnlyCollection<TRow> rows, Action<TCell, TRow> bind) where TCell : Component
    {
        EnsureMinLayouts(list, template, rows.Count);
        // Zip stops at the shorter side, so surplus cells are not bound before they go.
        foreach (var (cell, row) in list.Zip(rows))
            bind(cell, row);
        CleanupExtraLayouts(list, rows.Count);
    }

    public static void UpdateLayouts<TCell, TKey, TValue>(
        List<TCell> list, Func<TCell> template, IReadOnlyDictionary<TKey, TValue> map, Action<TCell, TKey, TValue> bind)
        where TCell : Component =>
        UpdateListLayouts(list, template, map, (cell, entry) => bind(cell, entry.Key, entry.Value));

    public static void CleanupExtraLayouts<TCell>(List<TCell> list, int validCount) where TCell : Component
    {
        while (list.Count > validCount)
        {
            list[^1].Node.Destroy();
            list.RemoveAt(list.Count - 1);
        }
    }
}
