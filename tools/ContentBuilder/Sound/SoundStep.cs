namespace LanternRoad.ContentBuilder.Sound;

/// <summary>Synthesises the recipes and scores of <c>content/sound</c> into one wave file a clip.</summary>
public static class SoundStep
{
    private const int Revision = 1;
    private const string InstrumentsFile = "sound/instruments.sound";
    private const string EffectsFolder = "Sounds/SFX";
    private const string LoopsFolder = "Sounds/BGM";

    public static void Run(ContentBuild build)
    {
        var instrumentsFile = build.Source(InstrumentsFile);
        var files = build.Sources("sound", "*.sound").Except([instrumentsFile]).ToDictionary(file => file, ScriptBlock.ReadAll);
        if (files.Count == 0)
            return;

        var orchestra = new Orchestra();
        foreach (var block in ScriptBlock.ReadAll(instrumentsFile))
            Checked(build, instrumentsFile, () => orchestra.Add(block));

        if (!ClaimOutputs(build, files))
            return;

        Parallel.ForEach(files, source =>
        {
            var job = Path.GetRelativePath(build.SourceDir, source.Key);
            build.WhenChanged(job, Revision, [instrumentsFile, source.Key], () =>
                Parallel.ForEach(source.Value, block =>
                    Checked(build, source.Key, () => WaveFile.Write(OutputOf(build, block), Render(block, orchestra)))));
        });
    }

    private static Track Render(ScriptBlock block, Orchestra orchestra) => block.Kind switch
    {
        "sound" => Recipe.RenderEffect(block, orchestra),
        "ambience" => Recipe.RenderAmbience(block, orchestra),
        "music" => Performance.Render(Score.Parse(block, orchestra)),
        _ => throw block.Header.Error($"'{block.Kind}' is not sound, ambience or music"),
    };

    private static string OutputOf(ContentBuild build, ScriptBlock block) =>
        build.Output($"{(block.Kind == "sound" ? EffectsFolder : LoopsFolder)}/{block.Name}.wav");

    /// <summary>Refuses two clips of one name, and deletes the clips that no source describes any more.</summary>
    private static bool ClaimOutputs(ContentBuild build, Dictionary<string, List<ScriptBlock>> files)
    {
        var claimed = new HashSet<string>();
        foreach (var (file, blocks) in files)
        {
            foreach (var block in blocks.Where(block => !claimed.Add(Path.GetFullPath(OutputOf(build, block)))))
            {
                build.Refuse(file, block.Header.Number, $"there is already a clip named '{block.Name}'");
                return false;
            }
        }

        var built = Directory.CreateDirectory(build.Output("Sounds")).GetFiles("*.wav", SearchOption.AllDirectories);
        foreach (var stale in built.Where(clip => !claimed.Contains(clip.FullName)))
            stale.Delete();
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
