namespace LanternRoad.Data;

/// <summary>A row whose Index names a group of rows.</summary>
public interface IGroupedRow : ITableRow
{
    int KeyInGroup { get; }
}

/// <summary>Like <see cref="ValueTable{TRow}"/>, but keyed by group and then by a second column.</summary>
public abstract class GroupedTable<TRow>(string name) : TableFile(name) where TRow : struct, IGroupedRow
{
    public readonly OrderedDictionary<int, OrderedDictionary<int, TRow>> mapTable = [];

    public OrderedDictionary<int, TRow>? Find(int key1) => mapTable.GetValueOrDefault(key1);

    public TRow Find(int key1, int key2) => Find(key1)?.GetValueOrDefault(key2) ?? default;

    protected override void Clear() => mapTable.Clear();

    protected override bool PrefersCache() => CacheIsNewer();

    protected override bool ClosesReader => false;

    /// <summary>Stops, and answers false, at the first row that its group already holds.</summary>
    protected override bool ReadRows(CellReader cells, int rowCount)
    {
        for (var i = 0; i < rowCount; i++)
        {
            var row = cells.Read<TRow>();
            if (!mapTable.TryGetValue(row.Key, out var group))
                mapTable[row.Key] = group = [];
            if (!group.TryAdd(row.KeyInGroup, row))
                return false;
        }
        return true;
    }
}
