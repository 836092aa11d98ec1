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

    /// <summary>Where the camp's and the party's Start buttons lie, as a share of the window's height from the top.</summary>
    private const float LowerPart = 0.6f;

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

        MakeAccount(window);
        VirtualDisplay.WaitFor("the road of the story", () => _display.Photograph(window).Find(Road).Count > 2000);
        VirtualDisplay.WaitFor("the sound of the story", () => _display.LoudestHeard() > Audible);

        Process.Start("kill", $"{game.Id}");
        Assert.Equal((0, ""), Outcome(game));
    }

    [Fact]
    public void A_click_that_closes_a_dialogue_of_the_tutorial_never_presses_the_control_beneath_it()
    {
        _display.StartGame();
        var window = _display.FindWindow();
        VirtualDisplay.WaitFor("the account popup", () => FindMainButton(window) is not null);
        MakeAccount(window);

        // A dialogue takes a click anywhere, and the sky is no control's. The tutorial dims all but the control it points
        // at, so a main button shown in its own colour low in the window is the one in the hole: first the camp's Start.
        VirtualDisplay.WaitFor("the camp's Start in the tutorial's hole", () =>
        {
            if (FindMainButton(window, below: LowerPart) is not null)
                return true;
            Click(window, 0.5f, 0.15f);
            return false;
        });
        Click(window, FindMainButton(window, below: LowerPart)!.Value);

        // The party's dialogue lies over the party's Start, where it is clicked while its line still shows.
        VirtualDisplay.WaitFor("the party's dialogue", () => FindMainButton(window, below: LowerPart) is null);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Click(window, 0.68f, 0.94f);

        // Had the click reached the Start, the run would have begun in place of the hole.
        VirtualDisplay.WaitFor("the party's Start in the tutorial's hole", () => FindMainButton(window, below: LowerPart) is not null);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Assert.NotNull(FindMainButton(window, below: LowerPart));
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

    /// <summary>
    /// Each a file that the game cannot run without; a picture's page may be drawn without. The kit's own sheet leaves the
    /// refusal to draw its panel and its button in plain colours.
    /// </summary>
    [Theory]
    [InlineData("sheets/art-backdrops-amberwood.sheet")]
    [InlineData("figures/Hero_Aldric.figure")]
    [InlineData("rigs/beast.rig")]
    [InlineData("Scriptable/PrefabManager.json")]
    [InlineData("Table/Stage.bytes")]
    [InlineData("files.txt")]
    [InlineData("sheets/art-kit.sheet")]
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

    // The first press ticks the terms and the second makes the account.
    private void MakeAccount(string window)
    {
        var preferences = Path.Combine(_display.DataDir, "preferences.json");
        VirtualDisplay.WaitFor("the account", () =>
        {
            if (FindMainButton(window) is { } button)
                Click(window, button);
            return File.Exists(preferences) && File.ReadAllText(preferences).Contains("dlstmxjstmdkdlel");
        });
    }

    private void Click(string window, Vector2 point) =>
        _display.Xdotool("mousemove", "--window", window, $"{(int)point.X}", $"{(int)point.Y}", "click", "1");

    /// <summary>Clicks at a point given as shares of the window's width and height, from the top left.</summary>
    private void Click(string window, float across, float down)
    {
        var picture = _display.Photograph(window);
        Click(window, new Vector2(picture.Width * across, picture.Height * down));
    }

    /// <summary>
    /// The middle of the lowest wide run of the main button's colour, in the window or in its part below a share of its
    /// height; the logo's gold lies higher.
    /// </summary>
    private Vector2? FindMainButton(string window, float below = 0)
    {
        var picture = _display.Photograph(window);
        return picture.Find(MainButton).Where(pixel => pixel.Y >= picture.Height * below).GroupBy(pixel => pixel.Y)
            .LastOrDefault(row => row.Count() > 120) is { } row
            ? new Vector2(row.Average(pixel => pixel.X), row.Key)
            : null;
    }
}
