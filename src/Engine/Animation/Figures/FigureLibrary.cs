namespace LanternRoad.Engine.Animation;

/// <summary>Loads figures and rigs from the built content, each once.</summary>
internal sealed class FigureLibrary
{
    /// <summary>The golden ratio spreads any number of figures evenly over a loop.</summary>
    private const float PhaseStep = 0.618034f;

    /// <summary>For a figure that the content lacks: unseen, but it plays its clips so that nothing waits for ever.</summary>
    private static FigurePlan Absent => new() { Rig = "default", Bounds = (new Vector2(-40, -150), new Vector2(40, 0)) };

    private readonly Dictionary<string, FigureModel> _models = [];
    private readonly Dictionary<string, Rig> _rigs = [];
    private float _phase;

    public float NextLoopPhase() => _phase = (_phase + PhaseStep) % 1;

    public FigureModel ModelOf(string name)
    {
        if (_models.TryGetValue(name, out var model))
            return model;

        var lines = LinesOf(FigurePlan.FileOf(name));
        if (lines == null)
            Log.Warning($"There is no figure \"{name}\".");

        var plan = lines == null ? Absent : FigurePlan.Parse(lines);
        if (!_rigs.TryGetValue(plan.Rig, out var rig))
            _rigs[plan.Rig] = rig = RigReader.Read(plan.Rig, source => LinesOf($"{Rig.Folder}/{source}{Rig.Extension}"));
        return _models[name] = new FigureModel(name, plan, rig);
    }

    private static string[]? LinesOf(string path) => Content.Has(path) ? File.ReadAllLines(Content.PathOf(path)) : null;
}
