/*
 * Registers the playthrough command, which boots a game from a seed and has a Campaign play the
 * tutorial and then the stages. Play writes the progress to standard output. Run turns a
 * HarnessException into exit code 1 and sends the game's logged complaints to standard error,
 * whether the play succeeded or not.
 */
using System.CommandLine;
using LanternRoad.Harness;
using LanternRoad.Harness.Players;

namespace LanternRoad.Dev.Playthrough;

/// <summary>Plays the whole game as a player who buys nothing, and prints what each stage took.</summary>
internal static class PlaythroughCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game's dice.", DefaultValueFactory = _ => 1 };
        var command = new Command("playthrough", "Plays the whole game by taps and keys.") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        using var game = GameHarness.Boot(new BootOptions { Seed = seed });
        try
        {
            Play(game);
            return 0;
        }
        catch (HarnessException fault)
        {
            Console.Error.WriteLine(fault);
            return 1;
        }
        finally
        {
            // The game is disposed only after this block, so its complaints can still be read when
            // the play has failed. Equal messages are printed once with their count. An exception
            // of another type passes through here too, and then goes on to the caller.
            foreach (var (message, count) in game.Complaints.CountBy(entry => entry.Message))
                Console.Error.WriteLine($"Logged {count} times: {message}");
        }
    }

    private static void Play(GameHarness game)
    {
        var campaign = new Campaign(game);
        campaign.PlayTutorial();
        Console.WriteLine($"The tutorial took {game.SecondsPlayed / 60:F1} minutes, with {campaign.Runs.Defeats} defeats.");
        Console.WriteLine(StageReport.Heading);
        foreach (var report in campaign.PlayStages())
            Console.WriteLine(report);

        var cages = campaign.Runs.Cages;
        var games = cages.Played.Select(played => $"{GameUtil.GetDes(played.Key, true, 0)} {played.Value}");
        Console.WriteLine($"Finished, with {campaign.Runs.Defeats} defeats and {cages.Met} cages: {string.Join(", ", games)}.");
    }
}
