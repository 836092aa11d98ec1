using System.CommandLine;
using System.Diagnostics;

namespace LanternRoad.Dev.Bench;

/// <summary>Prints the figures that the project's speed is judged by, a line "name value" each.</summary>
internal static class BenchCommand
{
    private static readonly Dictionary<string, Action> Benches = new()
    {
        ["fight"] = FightBench.Run,
        ["pachinko"] = PachinkoBench.Run,
        ["idle"] = HeadlessBench.RestInLobby,
        ["start"] = StartBench.Run,
        ["memory"] = MemoryBench.Run,
        ["headless"] = HeadlessBench.PlayRuns,
        ["tables"] = HeadlessBench.LoadTables,
        ["server"] = ServerBench.Run,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Runs one bench, in this process." };
        only.AcceptOnlyFromAmong([.. Benches.Keys]);
        var command = new Command("bench", "Prints the speed and memory figures.") { only, StartBench.CreateProbe() };
        command.SetAction(given =>
        {
            if (given.GetValue(only) is not { } name)
                return Benches.Keys.Max(RunApart);
            Benches[name]();
            return 0;
        });
        return command;
    }

    /// <summary>Starts this program again with other arguments, and with a silent sound device.</summary>
    public static ProcessStartInfo Again(params string[] arguments) =>
        new("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", .. arguments]) { Environment = { ["ALSOFT_DRIVERS"] = "null" } };

    // A process each, so that no bench inherits another's warm code or grown heap.
    private static int RunApart(string name)
    {
        using var process = Process.Start(Again("--only", name))!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
