using System.Diagnostics;
using LanternRoad.Server.Accounts;
using Microsoft.Data.Sqlite;

namespace LanternRoad.Server.Tests;

/// <summary>The server alone, as a process, on a store that is not as it should be.</summary>
public sealed class StoreTests : IDisposable
{
    private const string Schema = "CREATE TABLE accounts (id TEXT PRIMARY KEY NOT NULL, document TEXT NOT NULL)";

    private readonly string _folder = Directory.CreateTempSubdirectory("lanternroad-store-").FullName;
    private string Store => Path.Combine(_folder, AccountStore.FileName);

    public void Dispose()
    {
        Unwritable.Undo(Store);
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("bytes of another kind", "is damaged")]
    [InlineData("a damaged page", "is damaged (integrity check")]
    [InlineData("a dropped table", "is damaged (its accounts table is gone)")]
    [InlineData("another program's tables", "is another program's database (it has no accounts table)")]
    [InlineData("a table of another shape", "is another program's database (its accounts table has other columns)")]
    [InlineData("a read-only file", "is read-only")]
    public async Task A_store_that_cannot_be_trusted_is_refused_with_one_line_and_left_as_it_is(string damage, string words)
    {
        Spoil(damage);
        var before = await File.ReadAllBytesAsync(Store);

        var (exitCode, complaint) = await RunToEnd(StartServer());

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"The server cannot start: the store {Store} {words}", Assert.Single(complaint));
        Assert.Equal(before, await File.ReadAllBytesAsync(Store));
    }

    /// <summary>A link leads to a file outside the folder, which the store would otherwise write.</summary>
    [Theory]
    [InlineData("", "a pipe")]
    [InlineData("-wal", "a pipe")]
    [InlineData("", "a link")]
    [InlineData("-journal", "a link")]
    [InlineData("-shm", "a link")]
    public async Task A_pipe_or_a_link_in_place_of_the_store_or_its_journal_is_refused_at_once_with_one_line_and_left_as_it_is(
        string suffix, string what)
    {
        if (suffix != "")
            Spoil("a sound store");
        var path = Store + suffix;
        var outside = Path.Combine(Directory.CreateTempSubdirectory("lanternroad-outside-").FullName, "mine.db");
        await File.WriteAllTextAsync(outside, "not the store's");
        if (what == "a pipe")
            Process.Start("mkfifo", [path]).WaitForExit();
        else
            File.CreateSymbolicLink(path, outside);

        var (exitCode, complaint) = await RunToEnd(StartServer()).WaitAsync(TimeSpan.FromSeconds(60));

        Assert.Equal(1, exitCode);
        Assert.EndsWith($"{path} is {what}, not an ordinary file.", Assert.Single(complaint));
        using var test = Process.Start("test", [what == "a pipe" ? "-p" : "-L", path]);
        await test.WaitForExitAsync();
        Assert.Equal(0, test.ExitCode);
        Assert.Equal(["mine.db"], Directory.GetFiles(Path.GetDirectoryName(outside)!).Select(Path.GetFileName));
        Assert.Equal("not the store's", await File.ReadAllTextAsync(outside));
        File.Delete(path);
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_link_in_place_of_the_folders_lock_gives_way_to_the_servers_own_and_what_it_led_to_is_left_alone(bool leadsToAFile)
    {
        var lockFile = Path.Combine(_folder, "server.lock");
        var outside = Path.Combine(Directory.CreateTempSubdirectory("lanternroad-outside-").FullName, "mine.txt");
        if (leadsToAFile)
            await File.WriteAllTextAsync(outside, "not the server's");
        File.CreateSymbolicLink(lockFile, outside);

        using var server = StartServer();
        Assert.StartsWith("Configuration at", await server.StandardOutput.ReadLineAsync());
        server.Kill();
        await server.WaitForExitAsync();

        Assert.Null(new FileInfo(lockFile).LinkTarget);
        Assert.True(File.Exists(lockFile));
        Assert.Equal(leadsToAFile ? "not the server's" : null, File.Exists(outside) ? await File.ReadAllTextAsync(outside) : null);
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    /// <summary>
    /// The store is opened again and again while another thread turns its file and the folder's lock into links and back,
    /// to a store outside and to nothing: each open goes through or is refused, and the outside is never made or changed.
    /// </summary>
    [Fact]
    public void A_link_put_in_place_of_the_store_or_its_lock_in_the_instant_before_the_open_is_never_followed()
    {
        if (OperatingSystem.IsWindows())
            return;
        var outside = Directory.CreateTempSubdirectory("lanternroad-outside-").FullName;
        var (held, missing) = (Path.Combine(outside, "mine.db"), Path.Combine(outside, "none.db"));
        new AccountStore(outside).Dispose();
        File.Move(Path.Combine(outside, AccountStore.FileName), held);
        File.Delete(Path.Combine(outside, "server.lock"));
        var before = File.ReadAllBytes(held);
        new AccountStore(_folder).Dispose();

        var (flips, opened, refused) = (0, 0, 0);
        using var stop = new CancellationTokenSource();
        var flipper = new Thread(() =>
        {
            var (link, kept) = (Path.Combine(_folder, "flip"), Path.Combine(_folder, "kept.db"));
            while (!stop.IsCancellationRequested)
            {
                var (path, target) = (flips % 2 == 0 ? Store : Path.Combine(_folder, "server.lock"), flips % 4 < 2 ? held : missing);
                File.CreateSymbolicLink(link, target);
                if (File.Exists(path) && path == Store)
                    File.Move(path, kept, overwrite: true);
                File.Move(link, path, overwrite: true);
                Thread.Yield();
                if (path == Store && File.Exists(kept))
                    File.Move(kept, path, overwrite: true);
                else
                    File.Delete(path);
                flips++;
            }
        });
        flipper.Start();

        var until = DateTime.UtcNow + TimeSpan.FromSeconds(3);
        while (DateTime.UtcNow < until || opened + refused < 50)
        {
            try
            {
                new AccountStore(_folder).Dispose();
                opened++;
            }
            catch (StoreRefusedException)
            {
                refused++;
            }
        }
        stop.Cancel();
        flipper.Join();

        Assert.True(flips > 50 && opened > 0 && refused > 0, $"{flips} flips, {opened} opens went through, {refused} refused");
        Assert.Equal([held], Directory.GetFiles(outside));
        Assert.Equal(before, File.ReadAllBytes(held));
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public async Task A_second_server_on_the_folder_is_refused_while_the_first_runs()
    {
        using var first = StartServer();
        Assert.StartsWith("Configuration at", await first.StandardOutput.ReadLineAsync());

        var (exitCode, complaint) = await RunToEnd(StartServer());

        first.Kill();
        Assert.Equal(1, exitCode);
        Assert.StartsWith($"The server cannot start: the folder {_folder} is in use by another server", Assert.Single(complaint));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_missing_or_empty_file_is_a_new_store_and_a_new_folder_is_for_its_owner_alone(bool isEmptyFileThere)
    {
        var folder = Path.Combine(_folder, "new");
        if (isEmptyFileThere)
        {
            Directory.CreateDirectory(folder);
            await File.WriteAllBytesAsync(Path.Combine(folder, AccountStore.FileName), []);
        }

        using var server = StartServer(folder);
        Assert.StartsWith("Configuration at", await server.StandardOutput.ReadLineAsync());
        server.Kill();

        // Only what the server makes itself is made for its owner alone.
        if (isEmptyFileThere || OperatingSystem.IsWindows())
            return;
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        foreach (var file in Directory.GetFiles(folder))
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    private void Spoil(string damage)
    {
        if (damage == "bytes of another kind")
        {
            File.WriteAllBytes(Store, [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 7))]);
            return;
        }

        using (var database = new SqliteConnection($"Data Source={Store};Pooling=false"))
        {
            database.Open();
            string[] statements = damage switch
            {
                "another program's tables" => ["CREATE TABLE notes (body TEXT)", "INSERT INTO notes VALUES ('hello')"],
                "a table of another shape" => ["CREATE TABLE accounts (id INTEGER PRIMARY KEY, name TEXT)"],
                "a dropped table" => [Schema, "INSERT INTO accounts VALUES ('wren', '{}')", "DROP TABLE accounts"],
                _ => [Schema, .. Enumerable.Range(0, 200).Select(i => $"INSERT INTO accounts VALUES ('p{i}', '{new string('x', 300)}')")],
            };
            foreach (var statement in statements)
                new SqliteCommand(statement, database).ExecuteNonQuery();
        }

        if (damage == "a damaged page")
        {
            // The second page is the root of the accounts' tree.
            using var file = File.OpenWrite(Store);
            file.Position = 4096;
            file.Write(new byte[64].Select(_ => (byte)0x5A).ToArray());
        }
        else if (damage == "a read-only file")
            Unwritable.Make(Store);
    }

    private Process StartServer(string? folder = null) => DurabilityTests.StartProcess(folder ?? _folder, "a-token-of-some-length");

    private static async Task<(int ExitCode, string[] Complaint)> RunToEnd(Process server)
    {
        using (server)
        {
            var complaint = await server.StandardError.ReadToEndAsync();
            await server.WaitForExitAsync();
            return (server.ExitCode, complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
    }
}
