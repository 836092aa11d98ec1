using System.Diagnostics;

namespace LanternRoad.Desktop.Tests;

/// <summary>The shipped program in a real window.</summary>
public sealed partial class WindowTests : IDisposable
{
    private const uint MainButton = 0xF7A826;
    private const uint Road = 0xCFB07E;
    private const uint Border = 0x140C1A;

    /// <summary>Of full scale; the music and the taps reach far more.</summary>
    private const float Audible = 0.05f;

    private readonly VirtualDisplay _display = new();

    public void Dispose() => _display.Dispose();

    [Fact]
    public void A_new_player_resizes_the_window_clicks_into_the_story_hears_it_and_leaves_with_a_save()
    {
        var game = _display.StartGame(record: true);
        var window = _display.FindWindow();
        VirtualDisplay.WaitFor("the account popup", () => FindMainButton(window) is not null);

        _display.Xdotool("windowmove", window, "0", "0", "windowsize", window, "900", "700");
        VirtualDisplay.WaitFor("the letterbox", () => _display.Photograph(window) is { Width: 900 } wide && wide.Is(890, 350, Border));

        // The first press ticks the terms and the second makes the account.
        var preferences = Path.Combine(_display.DataDir, "preferences.json");
        VirtualDisplay.WaitFor("the account", () =>
        {
            if (FindMainButton(window) is { } button)
                _display.Xdotool("mousemove", "--window", window, $"{(int)button.X}", $"{(int)button.Y}", "click", "1");
            return File.Exists(preferences) && File.ReadAllText(preferences).Contains("dlstmxjstmdkdlel");
        });
        VirtualDisplay.WaitFor("the road of the story", () => _display.Photograph(window).Find(Road).Count > 2000);
        VirtualDisplay.WaitFor("the sound of the story", () => _display.LoudestHeard() > Audible);

        Process.Start("kill", $"{game.Id}");
        Assert.Equal((0, ""), Outcome(game));
    }

    [Fact]
    public void A_second_copy_on_the_same_saves_says_so_in_its_window_and_exits()
    {
        _display.StartGame();
        _display.FindWindow();
        AssertRefusesInWindow(_display.StartGame(), $"Lantern Road is already running on the data folder {_display.DataDir}.");
    }

    [Fact]
    public void A_read_only_data_folder_is_named_as_such_in_the_window()
    {
        var folder = Path.Combine(_display.DataDir, "saves");
        Directory.CreateDirectory(folder);
        SetWritable(folder, false);
        try
        {
            AssertRefusesInWindow(_display.StartGame(dataDir: folder), $"The data folder {folder} is read-only");
        }
        finally
        {
            SetWritable(folder, true);
        }
    }

    [Fact]
    public void A_damaged_store_stops_the_start_with_its_reason_in_the_window()
    {
        var store = Path.Combine(_display.DataDir, "server", "accounts.db");
        Directory.CreateDirectory(Path.GetDirectoryName(store)!);
        File.WriteAllText(store, "Not a database, but a page of notes long enough to be taken for one.");
        AssertRefusesInWindow(_display.StartGame(), $"The saves cannot be opened: the store {store} is damaged");
    }

    /// <summary>Each a file that the game cannot run without; a picture's page may be drawn without.</summary>
    [Theory]
    [InlineData("sheets/art-backdrops-amberwood.sheet")]
    [InlineData("figures/Hero_Aldric.figure")]
    [InlineData("rigs/beast.rig")]
    [InlineData("Scriptable/PrefabManager.json")]
    [InlineData("Table/Stage.bytes")]
    public void A_damaged_content_file_is_named_in_the_window_in_place_of_the_game(string file)
    {
        using var program = new DamagedProgram(file);
        AssertRefusesInWindow(_display.StartGame(program: program.Program), $"The game's file {program.DamagedFile} is damaged (");
    }

    [Theory]
    [InlineData("", "neither DISPLAY nor")]
    [InlineData(":4093", "cannot reach DISPLAY=:4093")]
    public void With_no_display_or_a_dead_one_it_says_so_and_exits(string display, string reason) =>
        AssertRefuses(_display.StartGame(otherDisplay: display), reason);

    private void AssertRefusesInWindow(Process game, string reason)
    {
        var window = _display.FindWindow(game);
        VirtualDisplay.WaitFor("the quit button", () =>
        {
            // Raised first: a game that is still starting in another window may have come to the top.
            if (!game.HasExited && FindMainButton(window) is { } button)
            {
                _display.Xdotool("windowraise", window, "mousemove", "--window", window, $"{(int)button.X}", $"{(int)button.Y}", "click", "1");
                game.WaitForExit(TimeSpan.FromSeconds(5));
            }
            return game.HasExited;
        });
        AssertRefuses(game, reason);
    }

    private static void AssertRefuses(Process game, string reason)
    {
        var (exitCode, complaint) = Outcome(game);
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(complaint.Split('\n')));
    }

    // Root writes where file modes forbid it, but not in an immutable folder.
    private static void SetWritable(string folder, bool writable)
    {
        const UnixFileMode readOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        if (Environment.UserName == "root")
            Process.Start("chattr", [writable ? "-i" : "+i", folder]).WaitForExit();
        else if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, writable ? readOnly | UnixFileMode.UserWrite : readOnly);
    }

    // The sound library writes its own lines where there is no device.
    private static (int ExitCode, string Complaint) Outcome(Process game)
    {
        VirtualDisplay.WaitFor("the game to end", () => game.HasExited);
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (game.ExitCode, string.Join('\n', lines.Where(line => !line.Contains("ALS") && !line.Contains("sound device"))));
    }

    /// <summary>The middle of the lowest wide run of the main button's colour; the logo's gold lies higher.</summary>
    private Vector2? FindMainButton(string window) =>
        _display.Photograph(window).Find(MainButton).GroupBy(pixel => pixel.Y).LastOrDefault(row => row.Count() > 120) is { } row
            ? new Vector2(row.Average(pixel => pixel.X), row.Key)
            : null;
}
