/*
 * Boots one game with a window and speakers, takes it through four sights in turn, and prints the
 * process's peak working set in megabytes. Game, window and draw list are shared by all four, so
 * the single reading at the end covers the whole sequence, boot included.
 */
using System.Diagnostics;
using LanternRoad.Desktop.Sound;
using LanternRoad.Harness.Players;

namespace LanternRoad.Dev.Bench;

/// <summary>The most memory that the process holds, in a window and with sound, through the lobby, a run and each mini-game.</summary>
internal static class MemoryBench
{
    private const int FramesEach = 600;

    public static void Run()
    {
        using var window = new BenchWindow();
        using var speakers = Speakers.Open();
        using var game = GameHarness.BootToLobby(PreparedPlayer.GiveSomeOfEverything, new BootOptions { Audio = speakers, PartySize = 6 });
        var list = game.DrawList = window.NewList();
        // The empty first entry leaves the game in the lobby it booted to, which so gets its 600
        // frames too.
        Action[] sights =
        [
            () => { },
            () => FightBench.StartHeaviestFight(game),
            () => LeaveFor(() => game.OpenPachinko()),
            () => LeaveFor(() => game.OpenRunner()),
        ];
        foreach (var goThere in sights)
        {
            goThere();
            for (var frame = 0; frame < FramesEach; frame++)
            {
                game.Step();
                window.Show(list);
            }
        }
        Report.Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024);
    }

    private static void LeaveFor(Action miniGame)
    {
        CombatManager.Instance.StartGame(GAME_STATS.STOP);
        miniGame();
    }
}
