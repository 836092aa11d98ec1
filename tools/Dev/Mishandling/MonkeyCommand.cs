/*
 * Registers the monkey command, which plays one random game for each hour asked for and prints a
 * summary of each seed and of the whole. Run makes a fresh Monkey for each hour, gathers its
 * visits and adds up its findings. Findings go to standard error, and a single one makes the exit
 * code 1.
 */
using System.CommandLine;
using LanternRoad.Harness.Players;

namespace LanternRoad.Dev.Mishandling;

/// <summary>Lets the random player loose for a game hour a seed, and prints what it saw and what it found.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var hours = new Option<double>("--hours")
        {
            Description = "Game hours to play. Each hour takes the next seed.",
            DefaultValueFactory = _ => 10,
        };
        var command = new Command("monkey", "Plays at random, looking for faults.") { seed, hours };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(hours)));
        return command;
    }

    private static int Run(int firstSeed, double hours)
    {
        var visits = new List<KeyValuePair<string, int>>();
        var faults = 0;
        // The last game may be a part of an hour: 2.5 hours from seed 7 give seeds 7 and 8 an hour
        // each and seed 9 half an hour. With zero hours nothing is played and the exit code is 0.
        for (var hour = 0; hour < hours; hour++)
        {
            using var monkey = new Monkey(firstSeed + hour);
            monkey.Play(TimeSpan.FromHours(Math.Min(1, hours - hour)));
            Print(firstSeed + hour, monkey);
            visits.AddRange(monkey.Visits);
            faults += monkey.Findings.Count;
        }

        // Counts are summed by key over all seeds, so a key lands in the "Never seen" line only if
        // its visits add up to zero. A key that no monkey lists is in neither line.
        var totals = visits.AggregateBy(visit => visit.Key, 0, (sum, visit) => sum + visit.Value)
            .OrderBy(total => total.Key)
            .ToLookup(total => total.Value > 0);
        Console.WriteLine($"Seen: {string.Join(", ", totals[true].Select(total => $"{total.Key} {total.Value}"))}");
        Console.WriteLine($"Never seen: {string.Join(", ", totals[false].Select(total => total.Key))}");
        return faults == 0 ? 0 : 1;
    }

    private static void Print(int seed, Monkey monkey)
    {
        Console.WriteLine($"Seed {seed}: {monkey.Runs} runs, {monkey.Restarts} restarts, {monkey.Findings.Count} faults");
        // The pattern needs at least two footprints, so a shorter series prints no line.
        if (monkey.Footprints is [var first, .., var last] series)
            Console.WriteLine($"  over {series.Count} runs in a row, from {first} to {last}");
        foreach (var finding in monkey.Findings)
            Console.Error.WriteLine($"Seed {seed}: {finding}");
    }
}
