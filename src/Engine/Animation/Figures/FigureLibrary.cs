namespace LanternRoad.Engine.Animation;

/// <summary>Loads figures and rigs from the built content, each once.</summary>
internal sealed class FigureLibrary
{
    /// <summary>The golden ratio spreads any number of figures evenly over a loop.</summary>
    private const float PhaseStep = 0.618034f;

    /// <summary>For a figure that the content lacks: unseen, but it plays its clips so that nothing waits for ever.</summary>
    private static FigurePlan Absent => new() { Rig = "default", Bounds = (new Vector2(-40, -150), new Vector2(40, 0)) };

    private static (string ContentDir, Task<Shelf> Reading)? _readBeforeAnyGame;

    private readonly Dictionary<(string Name, string? Rig), FigureModel> _models = [];
    private readonly Dictionary<string, Rig> _rigs = [];
    private Task<Shelf>? _ahead;
    private float _phase;

    /// <summary>
    /// Reads every rig and figure of <paramref name="contentDir"/> on a worker before any game runs, for a host that opens its
    /// window meanwhile: the next game on that content takes them over at <see cref="ReadRigsAhead"/>. The task ends with the
    /// reading, with the first file that could not be read, or none.
    /// </summary>
    public static Task<DamagedContentException?> ReadBeforeAnyGame(string contentDir)
    {
        var reading = Task.Run(() => Shelf.Read(contentDir, Content.NamesIn(contentDir, Rig.Folder), Content.NamesIn(contentDir, FigurePlan.Folder)));
        _readBeforeAnyGame = (contentDir, reading);
        _ = reading.ContinueWith(read => read.Result.ReadyCode(), TaskScheduler.Default);
        return reading.ContinueWith(read => read.Result.Damage, TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>Reads every rig on a worker. One that it cannot read is read again when first needed, and fails there.</summary>
    public void ReadRigsAhead()
    {
        if (_ahead is not null)
            return;
        var folder = Runtime.Current.Host.ContentDir;
        if (_readBeforeAnyGame is { } early && early.ContentDir == folder)
            (_ahead, _readBeforeAnyGame) = (early.Reading, null);
        else
            _ahead = Task.Run(() =>
            {
                var shelf = Shelf.Read(folder, Content.NamesIn(folder, Rig.Folder), []);
                if (shelf.Damage is { } damage)
                    Log.Warning($"The rig {damage.File} could not be read ahead: {damage.Message}");
                return shelf.ReadyCode();
            });
    }

    public float NextLoopPhase() => _phase = (_phase + PhaseStep) % 1;

    public FigureModel ModelOf(string name, string? otherRig)
    {
        if (_models.TryGetValue((name, otherRig), out var model))
            return model;

        var plan = PlanAhead(name);
        if (plan is null)
        {
            var lines = LinesOf(FigurePlan.FileOf(name));
            if (lines == null)
                Log.Warning($"There is no figure \"{name}\".");
            plan = lines == null ? Absent : FigurePlan.Parse(lines);
        }

        var rigName = otherRig ?? plan.Rig;
        if (!_rigs.TryGetValue(rigName, out var rig))
            _rigs[rigName] = rig = RigAhead(rigName) ?? ReadRig(rigName, path => LinesIn(Content.PathOf(path)));
        return _models[(name, otherRig)] = new FigureModel(name, plan, rig);
    }

    // The worker has long finished by the first figure; had it not, the wait would cost less than reading again.
    private Rig? RigAhead(string name) => _ahead?.Result.Rigs.GetValueOrDefault(name);

    private FigurePlan? PlanAhead(string name) => _ahead?.Result.Plans.GetValueOrDefault(name);

    private static Rig ReadRig(string name, Func<string, string[]?> linesOf) =>
        RigReader.Read(name, source => linesOf($"{Rig.Folder}/{source}{Rig.Extension}"));

    private static string[]? LinesOf(string path) => LinesIn(Content.PathOf(path));

    private static string[]? LinesIn(string file) => File.Exists(file) ? File.ReadAllLines(file) : null;

    /// <summary>The rigs and figures that could be read, and the first file that could not.</summary>
    private sealed record Shelf(Dictionary<string, Rig> Rigs, Dictionary<string, FigurePlan> Plans, DamagedContentException? Damage)
    {
        public static Shelf Read(string folder, string[] rigNames, string[] figureNames)
        {
            var (rigs, plans) = (new Dictionary<string, Rig>(), new Dictionary<string, FigurePlan>());
            var damage = (DamagedContentException?)null;
            foreach (var name in rigNames)
            {
                try
                {
                    rigs[name] = ReadRig(name, path => LinesIn(Path.Combine(folder, path)));
                }
                catch (RigException error)
                {
                    damage ??= new DamagedContentException($"{Rig.Folder}/{error.Rig}{Rig.Extension}", $"line {error.Line}: {error.Message}");
                }
                catch (Exception error) when (DamagedContentException.IsDamage(error))
                {
                    damage ??= DamagedContentException.Of($"{Rig.Folder}/{name}{Rig.Extension}", error);
                }
            }

            foreach (var name in figureNames)
            {
                var file = FigurePlan.FileOf(name);
                try
                {
                    var plan = FigurePlan.Parse(LinesIn(Path.Combine(folder, file)) ?? []);
                    if (!rigNames.Contains(plan.Rig))
                        throw new InvalidDataException($"its rig \"{plan.Rig}\" is not among the rigs");
                    if (rigs.GetValueOrDefault(plan.Rig) is { } rig && plan.Parts.Find(bone => rig.IndexOf(bone) < 0) is { } stray)
                        throw new InvalidDataException($"its part on \"{stray}\" is on no bone of its rig");
                    plans[name] = plan;
                }
                catch (Exception error) when (DamagedContentException.IsDamage(error))
                {
                    damage ??= DamagedContentException.Of(file, error);
                }
            }

            return new Shelf(rigs, plans, damage);
        }

        /// <summary>A rig's states, made once and thrown away, ready the code that the first figure would otherwise wait for.</summary>
        public Shelf ReadyCode()
        {
            foreach (var rig in Rigs.Values.Take(1))
                _ = rig.BuildGraph(new Dictionary<string, string>());
            return this;
        }
    }
}
