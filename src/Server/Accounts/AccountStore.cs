using System.Text.Json;
using LanternRoad.Engine.Device;
using LanternRoad.Server.Api;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace LanternRoad.Server.Accounts;

/// <summary>
/// The accounts in a SQLite file, one JSON document each. Every call is one transaction, on disk when it returns.
/// </summary>
public sealed class AccountStore : IDisposable
{
    public const string FileName = "accounts.db";

    /// <summary>
    /// Seconds that a write waits for another program to let go of the store's write lock: less than the game waits for an
    /// answer, so that no change is stored after the game has given it up.
    /// </summary>
    public const int BusyPatienceSeconds = 8;

    private readonly SqliteConnection _connection;
    private readonly Lock _gate = new();
    private readonly IDisposable _claim;
    private readonly Action<string> _warn;
    private bool _isBusyTold;

    /// <summary>Opens the store in <paramref name="directory"/>, or makes a new one there when it holds none.</summary>
    /// <param name="warn">Told once, in one line, when another program keeps the store's writes waiting.</param>
    /// <exception cref="StoreRefusedException">The store cannot be trusted or written; nothing in it was changed.</exception>
    public AccountStore(string directory, Action<string>? warn = null)
    {
        var path = Location = Path.Combine(directory, FileName);
        _warn = warn ?? (_ => { });
        _claim = StoreFolder.Claim(directory);
        try
        {
            RefuseAllButFiles(path);
            // The store's own open follows a link, so it is never let make the file, and is held to the one opened here.
            using var file = StoreFolder.OpenStore(path);
            var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadWrite };
            _connection = new SqliteConnection(settings.ToString());
            new StoreCheck(_connection, path).Run(file);
            _connection.DefaultTimeout = BusyPatienceSeconds;
        }
        catch
        {
            _connection?.Dispose();
            _claim.Dispose();
            throw;
        }
    }

    /// <summary>The database's file.</summary>
    public string Location { get; }

    // The database and the files that it keeps beside itself; a pipe among them would hold the start without a word, and
    // a link would take the writes outside the folder.
    private static void RefuseAllButFiles(string path)
    {
        try
        {
            foreach (var file in (string[])[path, path + "-wal", path + "-shm", path + "-journal"])
                PlainFile.Check(file, followLinks: false);
        }
        catch (RefusedFileException refused)
        {
            var fault = refused.IsLink ? StoreFault.Link : StoreFault.NotAFile;
            throw new StoreRefusedException(fault, refused.Path, $"{refused.Message}.", refused);
        }
    }

    /// <exception cref="InvalidDataException">The stored document is damaged.</exception>
    public Account? Find(string id)
    {
        lock (_gate)
        {
            using var select = Command("SELECT document FROM accounts WHERE id = $id", id);
            return select.ExecuteScalar() switch
            {
                null => null,
                string document => Read(document),
                _ => throw new InvalidDataException("An account's record is damaged: it is not a text."),
            };
        }
    }

    /// <summary>The store's one account; null when it holds none or several.</summary>
    /// <exception cref="InvalidDataException">The stored document is damaged.</exception>
    public Account? FindOnly()
    {
        lock (_gate)
        {
            using var select = Command("SELECT document FROM accounts LIMIT 2");
            using var rows = select.ExecuteReader();
            if (!rows.Read())
            {
                return null;
            }

            var document = rows.GetString(0);
            return rows.Read() ? null : Read(document);
        }
    }

    /// <summary>Adds the account; false, with nothing changed, when its id is taken.</summary>
    public bool TryAdd(Account account)
    {
        lock (_gate)
        {
            TellIfBusy();
            using var insert = Command("INSERT OR IGNORE INTO accounts VALUES ($id, $document)", account.Id, account);
            return insert.ExecuteNonQuery() == 1;
        }
    }

    /// <summary>
    /// Reads, changes and writes an account as one step. Null for an unknown id; a change that throws stores nothing.
    /// </summary>
    public T? Update<T>(string id, Func<Account, T> change) where T : class
    {
        lock (_gate)
        {
            TellIfBusy();
            using var transaction = _connection.BeginTransaction();
            if (Find(id) is not { } account)
            {
                return null;
            }

            var result = change(account);
            using var update = Command("UPDATE accounts SET document = $document WHERE id = $id", id, account);
            update.ExecuteNonQuery();
            transaction.Commit();
            return result;
        }
    }

    public bool Remove(string id)
    {
        lock (_gate)
        {
            TellIfBusy();
            using var delete = Command("DELETE FROM accounts WHERE id = $id", id);
            return delete.ExecuteNonQuery() == 1;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
            _claim.Dispose();
        }
    }

    /// <summary>
    /// Asks for the write lock without waiting, and lets it go at once: a write that would wait for another program is
    /// told of once, before it waits, and again only after the store was found free.
    /// </summary>
    private void TellIfBusy()
    {
        var isBusy = (raw.sqlite3_exec(_connection.Handle, "BEGIN IMMEDIATE; ROLLBACK") & 0xFF) is raw.SQLITE_BUSY or raw.SQLITE_LOCKED;
        if (isBusy && !_isBusyTold)
            _warn($"The store {Location} is busy: another program holds its write lock, and the saves wait for it, {BusyPatienceSeconds} s at most.");
        _isBusyTold = isBusy;
    }

    private SqliteCommand Command(string sql, string? id = null, Account? account = null)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        if (id is not null)
        {
            command.Parameters.AddWithValue("$id", id);
        }

        if (account is not null)
        {
            command.Parameters.AddWithValue("$document", JsonSerializer.Serialize(account, WireJson.Options));
        }

        return command;
    }

    private static Account Read(string document)
    {
        try
        {
            return JsonSerializer.Deserialize<Account>(document, WireJson.Options) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("An account's record is damaged.", error);
        }
    }
}
