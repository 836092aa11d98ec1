using System.Diagnostics;

namespace LanternRoad.Dev.Bench;

/// <summary>Times a piece of work many times over, once the runtime has warmed to it.</summary>
internal static class Timings
{
    private const int WarmUps = 200;
    private const int Rounds = 1000;

    /// <summary>Milliseconds, sorted.</summary>
    public static double[] Take(Action<int> work)
    {
        var times = new List<double>();
        for (var round = 0; round < WarmUps + Rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            work(round);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return [.. times.Skip(WarmUps).Order()];
    }

    public static double P99(this double[] sorted) => sorted[sorted.Length * 99 / 100];
}
