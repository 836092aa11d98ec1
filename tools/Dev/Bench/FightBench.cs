/*
 * Measures how much the game adds to the cost of a frame in a crowded fight. Run opens the window,
 * boots the game, and gives both the same draw list: the game's step fills it and the window shows
 * it. StartHeaviestFight sets the scene, PlayFrame times the two halves of each frame apart, and
 * Run prints the figures from the frames after the warm-up.
 */
using System.Diagnostics;

namespace LanternRoad.Dev.Bench;

/// <summary>The heaviest fight, a full party against a full wave in the rain, in a real window.</summary>
internal static class FightBench
{
    private const int WarmUpFrames = 1800;
    private const int MeasuredFrames = 1800;
    private const int FullParty = 6;
    private const int RainyChapter = 1;
    private const int SubStage = 4;

    public static void Run()
    {
        using var window = new BenchWindow();
        using var game = GameHarness.BootToLobby(
            PreparedPlayer.GiveSomeOfEverything, new BootOptions { FramesPerSecond = 60, PartySize = FullParty });
        var list = game.DrawList = window.NewList();
        StartHeaviestFight(game);

        // ToList plays all 3600 frames in order before the range drops the first 1800, so the
        // warm-up is played but not counted.
        var frames = Enumerable.Range(0, WarmUpFrames + MeasuredFrames).Select(_ => PlayFrame(game, window, list)).ToList()[WarmUpFrames..];
        var drawing = frames.Sum(frame => frame.DrawMs);
        // With 4 ms of drawing and 2 ms of game per frame this is 6 / 4 = 1.5; a game that cost
        // nothing would give 1.
        Report.Print("fight_frame_ratio", (drawing + frames.Sum(frame => frame.CpuMs)) / drawing);
        Report.Print("floor_frame_ms", drawing / frames.Count);
        Report.Print("fight_cpu_p99_ms", frames.Select(frame => frame.CpuMs).Order().ToArray().P99());
        Report.Print("fight_draw_calls", frames.Max(frame => frame.DrawCalls));
        Report.Print("fight_alloc_bytes", frames.Average(frame => frame.Allocated));
    }

    public static void StartHeaviestFight(GameHarness game)
    {
        game.SeatAllHeroes();
        game.StartRun(RainyChapter, SubStage);

        // The last wave before the boss fills every slot.
        game.SkipToWave(TableManager.StageSub.GetStageDistance(RainyChapter, SubStage) - 1);
        game.RunToFight();
        var road = CombatManager.Instance;
        // Stops the bench when a slot is empty, since figures from a lighter fight could not be
        // compared with the others.
        if (road.CurrentEnemiesList.Count < road.EnemyPosList.Count || road.CurrentAlliesList.Count < FullParty)
            throw new InvalidOperationException("The heaviest fight is not full.");
        WeatherManager.Instance.ChangeWeather(WeatherState.TunderStormAndRain);
    }

    /// <summary>The floor is the second half of the frame: the same window drawing the same quads, with no game behind them.</summary>
    private static (double CpuMs, double DrawMs, int DrawCalls, long Allocated) PlayFrame(
        GameHarness game, BenchWindow window, DrawList list)
    {
        // Done before the counters are read, so its own time and allocations stay out of the
        // figures.
        KeepEveryoneAlive();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        game.Step();
        var played = Stopwatch.GetTimestamp();
        window.Show(list);
        // The allocation counter is read last, so the bytes cover the showing of the frame as well
        // as the game's step.
        return (Stopwatch.GetElapsedTime(start, played).TotalMilliseconds, Stopwatch.GetElapsedTime(played).TotalMilliseconds,
            list.Batches.Length, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private static void KeepEveryoneAlive()
    {
        const int Plenty = 1_000_000;
        var road = CombatManager.Instance;
        var fighters = road.CurrentEnemiesList.Concat<CharacterBase>(road.CurrentAlliesList.Values);
        foreach (var stats in fighters.Select(fighter => fighter.CharacterStats))
        {
            // A fighter is topped up only while its maximum is below Plenty, so later damage is
            // kept and health is not reset each frame.
            if (stats.MaxHealth < Plenty)
                stats.MaxHealth = stats.CurrentHealth = Plenty;
        }
    }
}
