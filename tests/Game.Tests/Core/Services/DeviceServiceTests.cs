/*
 * Checks services close to the device: keyed countdowns, vibration and reminders, once-only
 * analytics events, the log bar on the screen and the tile map. All but the tile test boot the
 * fixture's player, act through the managers and then read what was recorded, such as the device's
 * calls or the lines of the analytics file.
 */
namespace LanternRoad.Game.Tests.Core;

public sealed class DeviceServiceTests : PlayerFixture
{
    private const int Key = (int)TimerType.Craft;

    [Fact]
    public void A_countdown_runs_in_game_time_ignores_a_second_start_and_resumes_after_a_pause()
    {
        Boot();
        var timers = TimeManager.Instance;

        // A countdown of 0 calls back and frees its key at once, otherwise the 3 seconds started
        // next would be ignored.
        timers.StartTimerIfNotRunning(Key, 0, null, () => Outcomes.Add(true));
        timers.StartTimerIfNotRunning(Key, 3);
        timers.StartTimerIfNotRunning(Key, 50, null, () => Outcomes.Add(false));
        Game.Run(1);
        Clock.Scale = 0;
        // At scale 0 this second does not count, so 3 - 1 = 2 seconds remain.
        Game.Run(1);
        Assert.Equal(2, timers.GetRemainingTime(Key), 0.1f);

        timers.PauseTimer(Key);
        Clock.Scale = 1;
        Game.Run(1);
        // Starting a paused key resumes its 2 remaining seconds and ignores the 50, but takes the
        // new callback. That is why 2.2 seconds are enough for the second true.
        timers.StartTimerIfNotRunning(Key, 50, null, () => Outcomes.Add(true));
        Game.Run(2.2f);
        Assert.Equal([true, true], Outcomes);
        Assert.Equal(0, timers.GetRemainingTime(Key));
    }

    [Fact]
    public void Vibration_follows_the_setting_and_reminders_fall_within_a_day()
    {
        Boot();
        var calls = Game.Services.Device.Calls;
        for (var row = (int)LocalPushType.LocalTime9; row <= (int)LocalPushType.LocalTime21; row++)
            TableManager.LocalNotification.mapTable[row] = new() { Index = row };

        HapticManager.Instance!.Vibrate_Pop();
        Player.UserSettingData.SetHaptic(false);
        HapticManager.Instance.Vibrate_Pop();
        SceneChanger.Instance.SetLocalPush();

        Assert.Single(calls, call => call.Name == nameof(IVibrator.Vibrate));
        // The calls hold vibrations as well, so OfType keeps those that carry a reminder. Hours
        // are counted from the local time of the game's clock.
        Assert.Equal(
            [6, 9, 15, 18],
            calls.Select(call => call.Argument).OfType<LocalNotification>()
                .Select(reminder => (int)Math.Round((reminder.FireTime - Clock.UtcNow.LocalDateTime).TotalHours)));
    }

    [Fact]
    public void A_once_only_event_is_sent_once_on_a_device()
    {
        Boot();

        AnalyticsManager.Log_Analytics("first_win", null, isOnceOnly: true);
        // The note that the event was sent has to outlive the killed game, so memory alone cannot
        // hold it.
        Restart(kill: true);
        AnalyticsManager.Log_Analytics("first_win", null, isOnceOnly: true);

        Assert.Single(File.ReadLines(Game.Services.Analytics.FilePath), line => line.Contains("first_win"));
    }

    [Fact]
    public void The_log_bar_lists_the_latest_lines_of_its_filter_and_a_two_finger_tap_hides_it()
    {
        Boot();
        var bar = View.Create(new MobileBottomLogBar { onlyInDevelopmentBuild = false, maxLines = 2 });
        Game.Runtime.Root.AddChild(bar.Node);

        Log.Error("one");
        Log.Error("two");
        Log.Warning("three");
        // The slice drops the 13 characters before the level mark. The warning is filtered out
        // before the limit of 2 applies, yet it is kept: the wider filter below lists it.
        Assert.Equal(["[E] one", "[E] two"], bar.ListedLines.Select(line => line[13..]));
        bar.filterMode = MobileBottomLogBar.FilterMode.WarningAndAbove;
        Assert.Equal(["[E] two", "[W] three"], bar.ListedLines.Select(line => line[13..]));

        Game.Input.Press(Vector2.Zero);
        // The index 1 marks a second finger, which is down in the same step as the first.
        Game.Input.Press(Vector2.One, 1);
        Game.Step();
        Game.Input.Release(Vector2.Zero);
        Game.Input.Release(Vector2.One, 1);
        Game.Step();
        Assert.False(bar.show);
    }

    [Fact]
    public void Tiles_step_along_the_edges_of_their_picture()
    {
        using var game = GameHarness.BootEngineOnly();
        var map = new TilemapManager();

        map.GenerateTiles();

        // Positions are scaled to the units of the picture, with 2 units of tolerance: a step in x
        // moves by (80, -20), a step in y by (40, 40).
        Assert.InRange(Vector2.Distance(new(80, -20), map.GetTilePosition(1, 0) * Sprite.ArtUnitsPerWorldUnit), 0, 2);
        Assert.InRange(Vector2.Distance(new(40, 40), map.GetTilePosition(0, 1) * Sprite.ArtUnitsPerWorldUnit), 0, 2);
        Assert.Null(map.GetTile(256, 0));
    }
}
