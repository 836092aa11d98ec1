namespace LanternRoad.Harness.Players;

/// <summary>What the game holds in the lobby after a run.</summary>
public sealed record Footprint(int Nodes, int Routines, int Tweens, long Megabytes);

/// <summary>
/// Tells a leak from pools and caches that fill: each of those reaches a new height a few times, and a leak again and again.
/// </summary>
internal sealed class GrowthWatch(GameHarness game, Journal journal)
{
    private const int MostRecords = 8;

    /// <summary>Pictures, figures and effects are loaded when first shown, which takes some runs.</summary>
    private const int RunsToFillCaches = 8;

    /// <summary>One for each run since the game was last started.</summary>
    private readonly List<Footprint> _footprints = [];

    private readonly Dictionary<string, List<long>> _records = [];

    /// <summary>The footprints of the start that saw the most runs.</summary>
    public IReadOnlyList<Footprint> LongestSeries { get; private set; } = [];

    public void Forget()
    {
        _footprints.Clear();
        _records.Clear();
    }

    public void Measure()
    {
        var runtime = game.Runtime;
        var nodes = runtime.Root.Subtree(includeHidden: true);
        var now = new Footprint(nodes.Count, runtime.RoutineCount, runtime.TweenCount, GC.GetTotalMemory(true) >> 20);
        _footprints.Add(now);
        if (_footprints.Count > LongestSeries.Count)
            LongestSeries = [.. _footprints];

        if (_footprints.Count <= RunsToFillCaches)
            return;

        foreach (var (path, count) in nodes.CountBy(node => node.ToString()))
            Record($"nodes at {path}", count);
        Record("routines", now.Routines);
        Record("tweens", now.Tweens);
        Record("megabytes", now.Megabytes);
    }

    private void Record(string name, long figure)
    {
        _records.TryAdd(name, []);
        var records = _records[name];
        if (records.Count == 0 || figure > records[^1])
            records.Add(figure);
        if (records.Count > MostRecords)
            journal.Report($"Ever more {name}", string.Join(", ", records));
    }
}
