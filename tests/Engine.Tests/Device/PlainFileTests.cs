/*
 * Checks that PlainFile works on ordinary files only, and that links never lead its writes out of
 * a folder. The tests use one path in a temporary folder, and a second folder stands for the
 * outside, whose contents are compared afterwards. Make puts a given kind of entry at the path,
 * and Promptly runs an operation with a time limit and hands back its value or its exception. One
 * test races the opens against a thread that keeps swapping the path.
 */
using System.Diagnostics;
using System.Text;

namespace LanternRoad.Engine.Tests.Device;

public sealed class PlainFileTests : IDisposable
{
    private const string Line = "app_open\n";

    private readonly string _folder = Directory.CreateTempSubdirectory("lanternroad-").FullName;
    private readonly string _outside = Directory.CreateTempSubdirectory("lanternroad-outside-").FullName;

    private string FilePath => Path.Combine(_folder, "events.jsonl");

    private string OutsidePath => Path.Combine(_outside, "diary.txt");

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        Directory.Delete(_outside, recursive: true);
    }

    /// <summary>
    /// A null refusal means that the operation goes through. Reading follows a link and judges its
    /// target, so a link to a file is read and one to a device is refused as a device. Appending
    /// refuses the link itself.
    /// </summary>
    [Theory]
    [InlineData("nothing", null, null)]
    [InlineData("a file", null, null)]
    [InlineData("a link to a file", null, "a link")]
    [InlineData("a link to nothing", null, "a link")]
    [InlineData("a pipe", "a pipe", "a pipe")]
    [InlineData("a link to a device", "a device", "a link")]
    public void Only_ordinary_files_are_read_or_appended_to_and_anything_else_is_refused_at_once_and_left_alone(
        string entry, string? readRefusal, string? appendRefusal)
    {
        Make(entry);
        // Both "a file" and "a link to a file" end this way and hold the line. "nothing" and "a
        // link to nothing" read as null.
        var held = entry.EndsWith("a file") ? Line : null;

        var read = Promptly(() => PlainFile.ReadWhole(FilePath));
        if (readRefusal is null)
            Assert.Equal(held, read.Value is { } bytes ? Encoding.UTF8.GetString(bytes) : null);
        else
            Assert.Equal($"{FilePath} is {readRefusal}, not an ordinary file", Assert.IsType<RefusedFileException>(read.Error).Message);

        var appended = Promptly(() =>
        {
            using var log = PlainFile.OpenToAppend(FilePath);
            log.Write("login\n"u8);
            return true;
        });
        if (appendRefusal is null)
        {
            Assert.Null(appended.Error);
            // For "nothing", held is null and adds no text, leaving "login\n"; for "a file" the
            // result is "app_open\nlogin\n".
            Assert.Equal(held + "login\n", File.ReadAllText(FilePath));
            // Checked only where the append made the file, which must then be open to its owner
            // alone.
            if (entry == "nothing" && !OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
        }
        else
        {
            Assert.Equal($"{FilePath} is {appendRefusal}, not an ordinary file", Assert.IsType<RefusedFileException>(appended.Error).Message);
            Assert.Equal(appendRefusal, PlainFile.WhatElse(FilePath, followLinks: false));
        }
        // For "a link to nothing" the null shows that the append did not create the link's target.
        Assert.Equal(entry == "a link to a file" ? Line : null, File.Exists(OutsidePath) ? File.ReadAllText(OutsidePath) : null);
    }

    [Fact]
    public void A_file_larger_than_its_reader_allows_is_refused_unread()
    {
        File.WriteAllText(FilePath, "12345");
        // The limit is inclusive: five bytes are refused at 4 and read at 5.
        Assert.True(Assert.Throws<RefusedFileException>(() => PlainFile.ReadWhole(FilePath, maxBytes: 4)).IsTooLarge);
        Assert.Equal("12345"u8.ToArray(), PlainFile.ReadWhole(FilePath, maxBytes: 5));
    }

    /// <summary>
    /// Each way of opening meets a path that another thread turns, again and again, from the folder's own file into a
    /// link, one to a file outside and one to nothing: whatever each open does, it never makes, changes or holds a file
    /// outside.
    /// </summary>
    [Theory]
    [InlineData("a lock")]
    [InlineData("a store")]
    [InlineData("a log")]
    [InlineData("a file replaced whole")]
    public void A_link_put_at_the_path_in_the_instant_before_the_open_is_never_followed(string opening)
    {
        if (OperatingSystem.IsWindows())
            return;
        // The two targets catch different harm: following a link to the missing one could create
        // it, and following one to the held one could change it.
        var (missing, held) = (Path.Combine(_outside, "none.txt"), OutsidePath);
        File.WriteAllText(held, Line);
        // Only the flipper writes flips, and this thread reads it after Join; the other two counts
        // belong to this thread alone.
        var (flips, opens, opened) = (0, 0, 0);
        using var stop = new CancellationTokenSource();
        var flipper = new Thread(() =>
        {
            var draft = Path.Combine(_folder, "flip");
            while (!stop.IsCancellationRequested)
            {
                // Six flips cover each pairing of target and path. Flip 0 links the ".new" path to
                // the missing file, flip 1 the path itself to the held one.
                var (target, draftPath) = (flips % 2 == 0 ? missing : held, flips % 3 == 0 ? FilePath + ".new" : FilePath);
                File.CreateSymbolicLink(draft, target);
                // Making the link elsewhere and moving it into place swaps it over an existing
                // file in one rename, which leaves no gap between file and link.
                File.Move(draft, draftPath, overwrite: true);
                File.WriteAllText(draft, "");
                File.Move(draft, draftPath, overwrite: true);
                flips++;
            }
        });
        flipper.Start();

        var until = DateTime.UtcNow + TimeSpan.FromSeconds(2);
        // Runs for at least two seconds and at least 200 opens, whichever takes longer.
        while (DateTime.UtcNow < until || opens < 200)
        {
            opens++;
            try
            {
                switch (opening)
                {
                    case "a lock":
                        using (var file = PlainFile.Open(FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, replaceLink: true))
                            file.Write("held\n"u8);
                        break;
                    case "a store":
                        // Though this only reads, OpenOrCreate would make the missing file if it
                        // followed the link.
                        using (var file = PlainFile.Open(FilePath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite))
                            file.ReadByte();
                        break;
                    case "a log":
                        using (var file = PlainFile.OpenToAppend(FilePath))
                            file.Write("login\n"u8);
                        break;
                    default:
                        PlainFile.WriteWhole(FilePath, file => file.Write("{}"u8));
                        break;
                }
                opened++;
            }
            catch (IOException)
            {
                // Refused, or changed under the open too often: either leaves the outside alone.
            }
        }
        stop.Cancel();
        flipper.Join();

        // Guards against an empty pass: the other checks mean something only if the path was
        // really flipped and some opens succeeded.
        Assert.True(flips > 100 && opened > 0, $"{flips} flips, {opened} of {opens} opens went through");
        Assert.False(File.Exists(missing), "A file was made outside the folder.");
        Assert.Equal(Line, File.ReadAllText(held));
        Assert.Equal([held], Directory.GetFiles(_outside));
    }

    [Fact]
    public void An_open_file_is_known_for_the_one_that_its_path_names()
    {
        File.WriteAllText(FilePath, Line);
        File.WriteAllText(OutsidePath, Line);
        var twin = Path.Combine(_folder, "twin");
        File.CreateSymbolicLink(twin, FilePath);

        using var file = PlainFile.Open(FilePath, FileMode.Open, FileAccess.Read);

        Assert.True(PlainFile.IsSameFile(FilePath, file));
        Assert.True(PlainFile.IsSameFile(twin, file));
        // The contents are the same but the file is not. On Windows the expected answer is true
        // even so, so there a true does not tell two files apart.
        Assert.Equal(OperatingSystem.IsWindows(), PlainFile.IsSameFile(OutsidePath, file));
    }

    private void Make(string entry)
    {
        switch (entry)
        {
            case "a file":
                File.WriteAllText(FilePath, Line);
                break;
            case "a link to a file":
                File.WriteAllText(OutsidePath, Line);
                File.CreateSymbolicLink(FilePath, OutsidePath);
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(FilePath, OutsidePath);
                break;
            case "a pipe":
                Process.Start("mkfifo", [FilePath]).WaitForExit();
                break;
            case "a link to a device":
                // This device never runs out of bytes, so a read that was not refused would not
                // end by itself.
                File.CreateSymbolicLink(FilePath, "/dev/zero");
                break;
        }
    }

    // A pipe would hold the reader for ever, so the work is given a while and no more.
    private static (T? Value, Exception? Error) Promptly<T>(Func<T> work)
    {
        var running = Task.Run(work);
        Assert.True(Task.WhenAny(running, Task.Delay(TimeSpan.FromSeconds(20))).Result == running, "It is still waiting.");
        // A failed task wraps its exception in an AggregateException; the inner one is returned so
        // that callers can check its type.
        return running.IsFaulted ? (default, running.Exception!.InnerException) : (running.Result, null);
    }
}
