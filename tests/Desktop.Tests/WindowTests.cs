using System.Diagnostics;

namespace LanternRoad.Desktop.Tests;

/// <summary>The shipped program in a real window.</summary>
public sealed class WindowTests : IDisposable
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
    public void A_second_copy_on_the_same_saves_says_so_and_exits()
    {
        _display.StartGame();
        _display.FindWindow();
        AssertRefuses(_display.StartGame(), "already running");
    }

    [Theory]
    [InlineData("", "neither DISPLAY nor")]
    [InlineData(":4093", "cannot reach DISPLAY=:4093")]
    public void With_no_display_or_a_dead_one_it_says_so_and_exits(string display, string reason) =>
        AssertRefuses(_display.StartGame(otherDisplay: display), reason);

    private static void AssertRefuses(Process game, string reason)
    {
        var (exitCode, complaint) = Outcome(game);
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(complaint.Split('\n')));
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
