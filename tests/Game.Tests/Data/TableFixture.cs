namespace LanternRoad.Game.Tests.Data;

/// <summary>The game's tables and an empty player, without the rest of the game.</summary>
public abstract class TableFixture : EngineFixture
{
    protected TableFixture() => new TableManager().LoadAll(InForceResources: true);

    protected static UserData Player => UserData.Instance;

    /// <summary>Replaces the rows of a table.</summary>
    protected static void Fill<TRow>(RowTable<TRow> table, params TRow[] rows) where TRow : ITableRow, new()
    {
        table.mapTable.Clear();
        foreach (var row in rows)
            table.mapTable.Add(row.Key, row);
    }

    protected static List<T> Repeatedly<T>(Func<T> draw, int times = 200) => [.. Enumerable.Range(0, times).Select(_ => draw())];
}
