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
    private Task<Dictionary<string, Rig>>? _rigsAhead;
    private float _phase;

    /// <summary>Reads every rig on a worker. One that it cannot read is read again when first needed, and fails there.</summary>
    public void ReadRigsAhead()
    {
        var (folder, names) = (Runtime.Current.Host.ContentDir, Content.NamesIn(Rig.Folder));
        _rigsAhead ??= Task.Run(() =>
        {
            var rigs = new Dictionary<string, Rig>();
            foreach (var name in names)
            {
                try
                {
                    rigs[name] = ReadRig(name, path => LinesIn(Path.Combine(folder, path)));
                }
                catch (Exception error) when (error is RigException or IOException or UnauthorizedAccessException or FormatException)
                {
                    Log.Warning($"The rig {name} could not be read ahead: {error.Message}");
                }
            }

            // A rig's states, made once here and thrown away, ready the code that the first figure would otherwise wait for.
            foreach (var rig in rigs.Values.Take(1))
                _ = rig.BuildGraph(new Dictionary<string, string>());
            return rigs;
        });
    }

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
            _rigs[rigName] = rig = ReadAhead(rigName) ?? ReadRig(rigName, path => LinesIn(Content.PathOf(path)));
        return _models[(name, otherRig)] = new FigureModel(name, plan, rig);
    }

    // The worker has long finished by the first figure; had it not, the wait would cost less than reading again.
    private Rig? ReadAhead(string name) => _rigsAhead?.Result.GetValueOrDefault(name);

    private static Rig ReadRig(string name, Func<string, string[]?> linesOf) =>
        RigReader.Read(name, source => linesOf($"{Rig.Folder}/{source}{Rig.Extension}"));

    private static string[]? LinesOf(string path) => LinesIn(Content.PathOf(path));

    private static string[]? LinesIn(string file) => File.Exists(file) ? File.ReadAllLines(file) : null;
}
