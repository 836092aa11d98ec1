/*
 * Reads the sound sources, builds the shared orchestra, then renders the blocks to wave files in
 * parallel. Run looks for clashing names across the files before any rendering; Render picks the
 * renderer by the block's kind, and Checked turns a script error into a refusal that names file
 * and line. The orchestra is filled before the parallel loops and only read in them, which its
 * plain dictionary needs.
 */
namespace LanternRoad.ContentBuilder.Sound;

/// <summary>Synthesises the recipes and scores of <c>content/sound</c> into one wave file a clip.</summary>
public static class SoundStep
{
    private const string Step = "sound";
    private const int Revision = 1;
    private const string InstrumentsFile = "sound/instruments.sound";
    private const string EffectsFolder = "Sounds/SFX";
    private const string LoopsFolder = "Sounds/BGM";

    public static void Run(ContentBuild build)
    {
        var instrumentsFile = build.Source(InstrumentsFile);
        var files = build.Sources(Step, "*.sound").Except([instrumentsFile]).ToDictionary(file => file, ScriptBlock.ReadAll);
        if (files.Count == 0)
            return;

        var orchestra = new Orchestra();
        // Each block is checked alone, so one bad instrument does not keep the others from being
        // read.
        foreach (var block in ScriptBlock.ReadAll(instrumentsFile))
            Checked(build, instrumentsFile, () => orchestra.Add(block));

        if (!HaveDistinctNames(build, files))
            return;

        Parallel.ForEach(files, source =>
        {
            var job = Path.GetRelativePath(build.SourceDir, source.Key);
            build.WhenChanged(job, Revision, [instrumentsFile, source.Key], () =>
            {
                // Render finishes before WaveFile.Write is called, so a block with a script error
                // writes nothing.
                Parallel.ForEach(source.Value, block =>
                    Checked(build, source.Key, () => WaveFile.Write(build.Output(FileOf(block)), Render(block, orchestra))));
                return source.Value.Select(FileOf);
            });
        });
        build.DeleteLeftovers(Step);
    }

    private static Track Render(ScriptBlock block, Orchestra orchestra) => block.Kind switch
    {
        "sound" => Recipe.RenderEffect(block, orchestra),
        "ambience" => Recipe.RenderAmbience(block, orchestra),
        "music" => Performance.Render(Score.Parse(block, orchestra)),
        _ => throw block.Header.Error($"'{block.Kind}' is not sound, ambience or music"),
    };

    /// <summary>
    /// A sound and a piece of music may share a name, as their folders differ; a piece of music and
    /// an ambience may not.
    /// </summary>
    private static string FileOf(ScriptBlock block) => $"{(block.Kind == "sound" ? EffectsFolder : LoopsFolder)}/{block.Name}.wav";

    private static bool HaveDistinctNames(ContentBuild build, Dictionary<string, List<ScriptBlock>> files)
    {
        // Names that differ only in case would be one file on Windows and macOS.
        var claimed = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (file, blocks) in files)
        {
            // Add returns false for a path already claimed, so Find stops at the first repeat;
            // otherwise two blocks could write one file at the same time.
            if (blocks.Find(block => !claimed.Add(FileOf(block))) is { } repeated)
            {
                build.Refuse(file, repeated.Header.Number, $"there is already a clip named '{repeated.Name}'");
                return false;
            }
        }
        return true;
    }

    private static void Checked(ContentBuild build, string file, Action work)
    {
        try
        {
            work();
        }
        catch (ScriptException error)
        {
            build.Refuse(file, error.Line, error.Message);
        }
    }
}
