using System.CommandLine;

namespace LanternRoad.Dev.Bench;

/// <summary>Prints the figures that the project's speed is judged by.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Prints the speed and memory figures.");
        command.SetAction(_ =>
        {
            ServerBench.Run();
            PachinkoBench.Run();
        });
        return command;
    }
}
