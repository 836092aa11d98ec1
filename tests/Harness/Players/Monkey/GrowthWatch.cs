namespace LanternRoad.Harness.Players;

/// <summary>What the game holds in the lobby after a run.</summary>
public sealed record Footprint(int Nodes, int Routines, int Tweens, long Kilobytes);

/// <summary>Tells a leak from pools and caches that fill: those stop growing now and then, and a leak never does.</summary>
internal sealed class GrowthWatch(GameHarness game, Journal journal)
{
    private const int RunsOfGrowth = 8;
    private const int MemoryNoiseKilobytes = 200;

    /// <summary>One for each run since the game was last started.</summary>
    private readonly List<Footprint> _footprints = [];

    /// <summary>The footprints of the start that saw the most runs.</summary>
    public IReadOnlyList<Footprint> LongestSeries { get; private set; } = [];

    public void Forget() => _footprints.Clear();

    public void Measure()
    {
        var runtime = game.Runtime;
        var nodes = runtime.Root.Subtree(includeHidden: true).Count;
        _footprints.Add(new(nodes, runtime.RoutineCount, runtime.TweenCount, GC.GetTotalMemory(forceFullCollection: true) / 1024));
        if (_footprints.Count > LongestSeries.Count)
            LongestSeries = [.. _footprints];

        Check("nodes", footprint => footprint.Nodes);
        Check("routines", footprint => footprint.Routines);
        Check("tweens", footprint => footprint.Tweens);
        Check("kilobytes", footprint => footprint.Kilobytes, MemoryNoiseKilobytes);
    }

    private void Check(string name, Func<Footprint, long> figureOf, int noise = 0)
    {
        var figures = _footprints.TakeLast(RunsOfGrowth + 1).Select(figureOf).ToList();
        if (figures.Zip(figures.Skip(1)).Count(pair => pair.Second > pair.First + noise) == RunsOfGrowth)
            journal.Report($"More {name} after every run", string.Join(", ", figures));
    }
}
