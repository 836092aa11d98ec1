using LanternRoad.Engine.Device;
using Microsoft.Data.Sqlite;

namespace LanternRoad.Server.Accounts;

/// <summary>
/// Sets a store up and proves it sound before the server answers anyone: each statement on its own, so that no error is
/// lost; the accounts table there and of its shape; a quick integrity check; and a write.
/// </summary>
internal sealed class StoreCheck(SqliteConnection connection, string path)
{
    private const string Table = "accounts";
    private static readonly (string Name, string Type, long NotNull, long Key)[] Shape = [("id", "TEXT", 1, 1), ("document", "TEXT", 1, 0)];

    /// <param name="file">The store's file, held open until the store's own open, which must find the same one or has
    /// followed a link. Empty, it was missing or empty, the one case in which the table is made.</param>
    /// <exception cref="StoreRefusedException"/>
    public void Run(FileStream file)
    {
        try
        {
            var isNew = file.Length == 0;
            connection.Open();
            var isSame = PlainFile.IsSameFile(connection.DataSource, file);

            // Closed before the store takes its first lock on the file, which a close of any other handle on it would undo.
            file.Dispose();
            if (!isSame)
                throw new StoreRefusedException(StoreFault.Link, path, $"{path} is a link, not an ordinary file.");

            // Nothing is written to a file before it is known to be this server's own, and sound.
            var isEmpty = isNew || HasNeverHeldATable();
            if (!isEmpty)
                CheckTable();
            Scalar("PRAGMA journal_mode = WAL");
            Scalar("PRAGMA synchronous = FULL");
            if (isEmpty)
                Scalar($"CREATE TABLE IF NOT EXISTS {Table} (id TEXT PRIMARY KEY NOT NULL, document TEXT NOT NULL)");
            ProveWritable();
        }
        catch (SqliteException error)
        {
            var fault = StoreFaults.Diagnose(error, Path.GetDirectoryName(path)!, StoreFault.Damaged);
            throw StoreFolder.Refusal("the store", path, fault, error);
        }
    }

    // A file that was being made when the game was killed holds a header and no schema; one whose table was dropped has
    // a schema version above 0.
    private bool HasNeverHeldATable() =>
        Scalar("SELECT count(*) FROM sqlite_schema") is 0L && Scalar("PRAGMA schema_version") is 0L;

    private void CheckTable()
    {
        if (Scalar($"SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = '{Table}'") is 0L)
        {
            throw Scalar("SELECT count(*) FROM sqlite_schema WHERE type = 'table'") is 0L
                ? Refuse(StoreFault.Damaged, "its accounts table is gone")
                : Refuse(StoreFault.Foreign, "it has no accounts table");
        }

        using var command = Command($"PRAGMA table_info({Table})");
        using var columns = command.ExecuteReader();
        var found = new List<(string, string, long, long)>();
        while (columns.Read())
            found.Add((columns.GetString(1), columns.GetString(2).ToUpperInvariant(), columns.GetInt64(3), columns.GetInt64(5)));
        if (!found.SequenceEqual(Shape))
            throw Refuse(StoreFault.Foreign, "its accounts table has other columns");
        // The first problem found, without the heading of the database that it lies in.
        if (Scalar("PRAGMA quick_check(1)") is not "ok" and var problem)
            throw Refuse(StoreFault.Damaged, $"integrity check: {$"{problem}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]}");
    }

    // Rewrites the header's user version with its own value: a real write to the log and the disk, which changes nothing.
    private void ProveWritable()
    {
        using var transaction = connection.BeginTransaction(deferred: false);
        var version = Scalar("PRAGMA user_version");
        Scalar($"PRAGMA user_version = {version}");
        transaction.Commit();
    }

    private StoreRefusedException Refuse(StoreFault fault, string reason) =>
        new(fault, path, $"the store {path} {fault.Words()} ({reason}).");

    private object? Scalar(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
