namespace LanternRoad.Data;

/// <summary>A table that the game does not load. Rows are values, all zero when absent, and the newer file is read.</summary>
public abstract class ValueTable<TRow>(string name) : RowTable<TRow>(name) where TRow : struct, ITableRow
{
    protected override bool PrefersCache() => CacheIsNewer();

    protected override bool ClosesReader => false;
}
