/*
 * Measures the game without opening a window: bytes allocated per idle lobby frame, game seconds
 * played per real second, and the time to load the tables. Each method boots its own game and
 * starts its counter only after that, so booting is not part of the figure.
 */
using System.Diagnostics;

namespace LanternRoad.Dev.Bench;

/// <summary>The figures that need no window.</summary>
internal static class HeadlessBench
{
    public static void RestInLobby()
    {
        const int Frames = 3600;
        using var game = GameHarness.BootToLobby(PreparedPlayer.GiveSomeOfEverything, new BootOptions { FramesPerSecond = 60 });
        game.DrawList = new DrawList();
        // Lets the lobby run on before the counter is read, so that what it allocates at first is
        // not averaged in.
        game.Run(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        Report.Print("idle_alloc_bytes", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames);
    }

    public static void PlayRuns()
    {
        const int Runs = 20;
        const float SecondsEach = 60;
        using var game = GameHarness.BootToLobby(PreparedPlayer.GiveSomeOfEverything);
        var clock = Stopwatch.StartNew();
        for (var run = 0; run < Runs; run++)
        {
            game.StartRun(stage: 1, subStage: 4);
            game.Run(SecondsEach);
            CombatManager.Instance.StartGame(GAME_STATS.STOP);
        }
        // The 20 runs of 60 seconds make 1200 game seconds; played in 12 real seconds, they give
        // 100.
        Report.Print("headless_speed", Runs * SecondsEach / clock.Elapsed.TotalSeconds);
    }

    /// <summary>The first load of a process, as at start-up.</summary>
    public static void LoadTables()
    {
        using var game = GameHarness.BootEngineOnly();
        var clock = Stopwatch.StartNew();
        new TableManager().LoadAll(true);
        Report.Print("tables_load_ms", clock.Elapsed.TotalMilliseconds);
    }
}
