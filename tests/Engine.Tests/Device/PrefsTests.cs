/*
 * Checks that preferences survive restarts, damaged files and failed saves. Each Start runs a game
 * on the same folder, and the static Prefs serves whichever game is running, so the tests end one
 * game before starting the next and tamper with the files in between. Values live in
 * preferences.json. Those named by KeepCopyOf and confirmed by ConfirmCopy are also kept in
 * preferences.kept.json, from which lost ones are restored. Both files are first drafted under a
 * name ending in ".new".
 */
using System.Diagnostics;
using System.Text;

namespace LanternRoad.Engine.Tests.Device;

public sealed class PrefsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lanternroad-").FullName;

    private string PrefsPath => Path.Combine(_folder, "preferences.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_keep_their_types_across_a_pause_and_a_kill()
    {
        using (Start())
        {
            Prefs.SetInt("count", 1);
            Prefs.SetFloat("volume", 1);
            Prefs.SetText("name", "렌 \"1\"");
            // Save is not called here, so the pause has to write the values.
            App.NotifyPause(true);
        }

        using (Start())
        {
            Assert.Equal((1, 1f, "렌 \"1\""), (Prefs.GetInt("count"), Prefs.GetFloat("volume"), Prefs.GetText("name")));
            // "name" holds a text, which GetInt does not see, so the default comes back.
            Assert.Equal(-1, Prefs.GetInt("name", -1));
            Assert.True(Prefs.Repairs.IsEmpty);
        }
    }

    [Fact]
    public void Unreadable_values_are_dropped_one_by_one_and_the_file_waits_for_a_normal_save()
    {
        // The question mark becomes the byte FF, which is not valid UTF-8. The number for "big"
        // exceeds the int maximum of 2147483647, and 1e39 the float maximum of about 3.4e38.
        var damaged = Encoding.UTF8.GetBytes("""
            {"ints":{"count":1,"big":99999999999,"word":"x"},"floats":{"wide":1e39,"volume":0.5},
             "texts":{"odd":"?","name":"wren","number":5},"strays":[1]}
            """).Select(letter => letter == '?' ? (byte)0xFF : letter).ToArray();
        File.WriteAllBytes(PrefsPath, damaged);

        using (Start())
        {
            Assert.Equal((1, 0.5f, "wren"), (Prefs.GetInt("count"), Prefs.GetFloat("volume"), Prefs.GetText("name")));
            Assert.Equal(["ints.big", "ints.word", "floats.wide", "texts.odd", "texts.number", "strays"], Prefs.Repairs.Dropped);
            Assert.Empty(Prefs.Repairs.SetAside);
            // Reading drops the bad values in memory only; the file keeps its bytes until Save.
            Assert.Equal(damaged, File.ReadAllBytes(PrefsPath));
            Prefs.Save();
        }

        using (Start())
        {
            Assert.True(Prefs.Repairs.IsEmpty);
            Assert.Equal("wren", Prefs.GetText("name"));
        }
    }

    /// <summary>
    /// The cases are a file cut short, a list in place of an object, an empty file and one closing
    /// brace too many.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"count\":1},\"flo")]
    [InlineData("[]")]
    [InlineData("")]
    [InlineData("{\"texts\":{\"name\":\"wren\"}}}")]
    public void A_file_that_cannot_be_read_at_all_is_set_aside_and_the_kept_copy_brings_back_its_values(string damaged)
    {
        using (Start())
        {
            Prefs.KeepCopyOf("id");
            Prefs.SetText("id", "wren");
            Prefs.SetInt("count", 3);
            Prefs.ConfirmCopy();
            Prefs.Save();
        }
        File.WriteAllText(PrefsPath, damaged);

        string aside;
        using (Start())
        {
            // Only "id" was named for the copy, so the saved count of 3 is lost and reads as 0.
            Assert.Equal(("wren", 0), (Prefs.GetText("id"), Prefs.GetInt("count")));
            Assert.Equal(["id"], Prefs.Repairs.Restored);
            aside = Assert.Single(Prefs.Repairs.SetAside);
            Prefs.Save();
        }

        Assert.Equal(damaged, File.ReadAllText(aside));
    }

    [Fact]
    public void The_kept_copy_follows_a_removal_and_is_readable_by_its_owner_alone()
    {
        using (Start())
        {
            Prefs.KeepCopyOf("id");
            Prefs.SetText("id", "wren");
            Prefs.ConfirmCopy();
            Prefs.Save();
            // The removal reaches the kept copy with the next save, without a ConfirmCopy.
            // Otherwise deleting the main file below would bring "id" back.
            Prefs.DeleteAll();
            Prefs.Save();
        }
        File.Delete(PrefsPath);

        using (Start())
            Assert.False(Prefs.Has("id"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(_folder, "preferences.kept.json")));
    }

    [Fact]
    public void The_kept_copy_takes_only_confirmed_values_and_a_bad_one_read_from_the_preferences_never_reaches_it()
    {
        using (Start())
        {
            Prefs.KeepCopyOf("id");
            Prefs.SetText("id", "wren");
            Prefs.ConfirmCopy();
            Prefs.Save();
        }
        // The altered file is still well formed, so its value is taken as it stands and only the
        // kept copy can tell of the old one.
        File.WriteAllText(PrefsPath, File.ReadAllText(PrefsPath).Replace("wren", "nobody"));

        using (Start())
        {
            Prefs.KeepCopyOf("id");
            Assert.Equal(("nobody", "wren"), (Prefs.GetText("id"), Prefs.GetKeptText("id")));
            // A change to another value makes this an ordinary save, which must leave the
            // unconfirmed "nobody" out of the copy.
            Prefs.SetInt("count", 1);
            Prefs.Save();
            Assert.Equal("wren", Prefs.GetKeptText("id"));

            Prefs.SetText("id", "robin");
            Prefs.ConfirmCopy();
            Prefs.Save();
        }

        File.Delete(PrefsPath);
        using (Start())
            Assert.Equal(("robin", "robin"), (Prefs.GetText("id"), Prefs.GetKeptText("id")));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_ends_the_game_and_is_left_as_it_is()
    {
        File.WriteAllText(PrefsPath, "held");
        using var runtime = Start();
        // Locked after the start and before the first use of Prefs, which is when the file is
        // read.
        using (File.Open(PrefsPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.False(Prefs.Has("count"));

        // The lock is gone by now, so only the remembered failure keeps the quit from writing over
        // the file.
        App.NotifyQuit();

        Assert.Contains("cannot be opened", App.Failure);
        Assert.Equal("held", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void A_save_of_changes_leaves_alone_a_file_that_holds_the_values_and_tries_again_after_a_failed_save()
    {
        const string compact = """{"ints":{"count":1},"floats":{},"texts":{}}""";
        File.WriteAllText(PrefsPath, compact);
        using (Start())
        {
            // The file already holds this value, so SaveChanges must leave its text exactly as it
            // is.
            Prefs.SetInt("count", 1);
            Prefs.SaveChanges();
            Assert.Equal(compact, File.ReadAllText(PrefsPath));

            // A folder at the draft's path makes the save fail. The SaveChanges after its removal
            // must still write the 2, though nothing was set in between.
            var blocker = Directory.CreateDirectory(PrefsPath + ".new");
            Prefs.SetInt("count", 2);
            Prefs.SaveChanges();
            blocker.Delete();
            Prefs.SaveChanges();
        }

        using (Start())
            Assert.Equal(2, Prefs.GetInt("count"));
    }

    [Fact]
    public void A_save_makes_its_drafts_anew_so_that_no_pipe_holds_it_and_no_link_takes_it_outside_the_folder()
    {
        var outside = Path.Combine(Directory.CreateTempSubdirectory("lanternroad-outside-").FullName, "notes.txt");
        File.WriteAllText(outside, "mine");
        // Opening a pipe to write waits for a reader, and none ever comes here.
        Process.Start("mkfifo", [PrefsPath + ".new"]).WaitForExit();
        File.CreateSymbolicLink(Path.Combine(_folder, "preferences.kept.json.new"), outside);

        using (Start())
        {
            Prefs.KeepCopyOf("id");
            Prefs.SetText("id", "wren");
            Prefs.ConfirmCopy();
            // A background thread, so that a save stuck on the pipe cannot keep the test process
            // alive.
            var saving = new Thread(Prefs.Save) { IsBackground = true };
            saving.Start();
            Assert.True(saving.Join(TimeSpan.FromSeconds(20)), "The save is still waiting.");
        }

        // With the main file gone, "wren" can come only from the kept copy, which shows that its
        // save got past the link.
        File.Delete(PrefsPath);
        using (Start())
            Assert.Equal("wren", Prefs.GetText("id"));
        Assert.Equal("mine", File.ReadAllText(outside));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    private Runtime Start() => new(new Host { DataDir = _folder });
}
