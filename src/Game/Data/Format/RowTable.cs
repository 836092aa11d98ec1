namespace LanternRoad.Data;

/// <summary>A table of rows keyed by Index. Rows keep their file order, on which many queries rely.</summary>
public abstract class RowTable<TRow>(string name) : TableFile(name) where TRow : ITableRow, new()
{
    public readonly OrderedDictionary<int, TRow> mapTable = [];

    public OrderedDictionary<int, TRow>.ValueCollection Rows => mapTable.Values;

    public TRow? Find(int key1) => mapTable.GetValueOrDefault(key1);

    protected override void Clear() => mapTable.Clear();

    protected override bool ReadRows(CellReader cells, int rowCount)
    {
        for (var i = 0; i < rowCount; i++)
        {
            var row = cells.Read<TRow>();
            mapTable.Add(row.Key, row);
        }
        return true;
    }
}
