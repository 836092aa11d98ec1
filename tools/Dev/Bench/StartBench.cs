/*
 * Times child processes from their start to their first line of output, for a bare window and for
 * the game with a prepared save. Run makes the save, takes the median start of each kind, and
 * prints their ratio and both times in milliseconds. The children run the hidden command from
 * CreateProbe: without an argument it shows one frame, and with a data folder it plays until
 * LogoWatcher sees the intro.
 */
using System.CommandLine;
using System.Diagnostics;
using LanternRoad.Desktop;

namespace LanternRoad.Dev.Bench;

/// <summary>From process start to the logo for a returning player, beside a bare window's first frame.</summary>
internal static class StartBench
{
    private const string ProbeName = "first-frame";
    private const int Tries = 5;

    public static void Run()
    {
        using var returning = GameHarness.BootToLobby(PreparedPlayer.GiveSomeOfEverything);
        App.NotifyQuit();
        // The game is closed before the children open its data folder, while its disposal waits
        // until the timing is over.
        returning.Close();
        var (floor, logo) = (MedianSeconds(ProbeName), MedianSeconds(ProbeName, returning.DataDir));
        Report.Print("start_ratio", logo / floor);
        Report.Print("start_ms", logo * 1000);
        Report.Print("floor_start_ms", floor * 1000);
    }

    public static bool IsTimedStart(ParseResult command) => command.CommandResult.Command.Name == ProbeName;

    /// <summary>What the timed processes run: each prints a line when it has got there.</summary>
    public static Command CreateProbe()
    {
        var saves = new Argument<string?>("saves") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command(ProbeName) { saves };
        command.Hidden = true;
        command.SetAction(given =>
        {
            if (given.GetValue(saves) is { } dataDir)
            {
                Launcher.Play(GameHarness.ContentDir, dataDir, configUrl: null, new LogoWatcher());
                return;
            }

            using var window = new BenchWindow();
            var list = window.NewList();
            list.Add(Sprite.Blank, Screen.Bounds, Matrix3x2.Identity, Color.White);
            window.Show(list);
            Console.WriteLine("shown");
        });
        return command;
    }

    /// <summary>
    /// Index 5 / 2 = 2 of the sorted times is the third of five, so two unusually slow starts
    /// cannot set the result.
    /// </summary>
    private static double MedianSeconds(params string[] arguments) =>
        Enumerable.Range(0, Tries).Select(_ => SecondsToFirstLine(arguments)).Order().ElementAt(Tries / 2);

    private static double SecondsToFirstLine(string[] arguments)
    {
        var start = BenchCommand.Again(arguments);
        start.RedirectStandardOutput = true;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // ReadLine gives null if the output ends without a line. The clock is read as soon as a
        // line arrives, before the wait for exit, so shutting down is not counted.
        var seconds = process.StandardOutput.ReadLine() is null
            ? throw new InvalidOperationException("The timed process ended before its first frame.")
            : clock.Elapsed.TotalSeconds;
        process.WaitForExit();
        return seconds;
    }

    private sealed class LogoWatcher : Component
    {
        protected override void OnUpdate()
        {
            // The pattern also fails while there is no UIManager, so updates before the UI exists
            // are passed over.
            if (UIManager.Instance is not { introCanvas.ActiveInTree: true })
                return;
            Console.WriteLine("logo");
            App.Quit();
        }
    }
}
