using System.CommandLine;
using LanternRoad.Dev.Bench;
using LanternRoad.Dev.Mishandling;
using LanternRoad.Dev.Playthrough;
using LanternRoad.Dev.Shots;

namespace LanternRoad.Dev;

internal static class Program
{
    private static int Main(string[] args)
    {
        var command = new RootCommand("Tools for those who work on Lantern Road.")
        {
            ShotsCommand.Create(),
            ShotsCommand.CreateAudit(),
            PlaythroughCommand.Create(),
            BenchCommand.Create(),
            MonkeyCommand.Create(),
        }.Parse(args);

        // Noting them runs every static constructor of the game, which a timed start must pay for itself, as a player's does.
        if (!StartBench.IsTimedStart(command))
            StaticState.NoteFirstValues();
        return command.Invoke();
    }
}
