/*
 * Prints a figure culture-independently, so 12.346 comes out as 12.35.
 */
namespace LanternRoad.Dev.Bench;

internal static class Report
{
    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
