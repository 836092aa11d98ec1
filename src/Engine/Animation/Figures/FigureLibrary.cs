namespace LanternRoad.Engine.Animation;

/// <summary>Loads figures and rigs from the built content, each once.</summary>
internal sealed class FigureLibrary
{
    /// <summary>The golden ratio spreads any number of figures evenly over a loop.</summary>
    private const float PhaseStep = 0.618034f;

    /// <summary>For a figure that the content lacks: unseen, but it plays its clips so that nothing waits for ever.</summary>
    private static FigurePlan Absent => new() { Rig = "default", Bounds = (new Vector2(-40, -150), new Vector2(40, 0)) };

    private readonly Dictionary<(string Name, string? Rig), FigureModel> _models = [];
    private readonly Dictionary<string, Rig> _rigs = [];
    private float _phase;

    public float NextLoopPhase() => _phase = (_phase + PhaseStep) % 1;

    public FigureModel ModelOf(string name, string? otherRig)
    {
        if (_models.TryGetValue((name, otherRig), out var model))
            return model;

        var lines = LinesOf(FigurePlan.FileOf(name));
        if (lines == null)
            Log.Warning($"There is no figure \"{name}\".");

        var plan = lines == null ? Absent : FigurePlan.Parse(lines);
        var rigName = otherRig ?? plan.Rig;
        if (!_rigs.TryGetValue(rigName, out var rig))
            _rigs[rigName] = rig = RigReader.Read(rigName, source => LinesOf($"{Rig.Folder}/{source}{Rig.Extension}"));
        return _models[(name, otherRig)] = new FigureModel(name, plan, rig);
    }

    private static string[]? LinesOf(string path) => Content.Has(path) ? File.ReadAllLines(Content.PathOf(path)) : null;
}
