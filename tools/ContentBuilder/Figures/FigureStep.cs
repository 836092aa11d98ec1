using System.Collections.Concurrent;
using LanternRoad.ContentBuilder.Pictures;

namespace LanternRoad.ContentBuilder.Figures;

/// <summary>
/// Builds the rigs and the figures. A folder of figures shares one sheet of road-sized parts and one of portraits;
/// each figure's large parts and cut-in art have sheets of their own, which the game loads only when it draws them.
/// </summary>
public static class FigureStep
{
    private const int Revision = 1;
    private const string FigureFolder = "art/figures";
    private const string RigFolder = "art/rigs";
    private const string LibraryFile = "_shared.svg";

    public static void Run(ContentBuild build)
    {
        var rigFiles = build.Sources(RigFolder, "*" + Rig.Extension);
        var rigs = BuildRigs(build, rigFiles);
        var libraries = build.Sources(FigureFolder, LibraryFile);
        var folders = build.Sources(FigureFolder, "*.svg").Except(libraries).GroupBy(file => Directory.GetParent(file)!.Name);

        string[] common = [.. rigFiles, .. libraries];
        Parallel.ForEach(folders, files => build.WhenChanged($"figures-{files.Key}", Revision, [.. common, .. files], () =>
        {
            if (SvgException.Refusing(build, () => new SvgLinker(Array.ConvertAll(libraries, SvgSource.Load))) is { } linker)
                BuildFolder(build, files, linker, rigs);
        }));
    }

    private static Dictionary<string, Rig> BuildRigs(ContentBuild build, string[] files)
    {
        var sources = files.ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllLines);
        var rigs = new Dictionary<string, Rig>();
        foreach (var (name, lines) in sources)
        {
            try
            {
                rigs[name] = RigReader.Read(name, sources.GetValueOrDefault);
                File.WriteAllLines(build.Output($"{Rig.Folder}/{name}{Rig.Extension}"), lines);
            }
            catch (RigException fault)
            {
                build.Refuse(build.Source($"{RigFolder}/{fault.Rig}{Rig.Extension}"), fault.Line, fault.Message);
            }
        }
        return rigs;
    }

    private static void BuildFolder(
        ContentBuild build, IGrouping<string, string> files, SvgLinker linker, Dictionary<string, Rig> rigs)
    {
        var shadow = FigurePainter.Shadow($"{files.Key}/shadow");
        ConcurrentBag<Picture> roadParts = [shadow];
        ConcurrentBag<Picture> portraits = [];
        Parallel.ForEach(files, file =>
        {
            using var figure = SvgException.Refusing(build, () => new FigureDrawing(SvgSource.Load(file), linker, rigs));
            if (figure == null)
                return;

            figure.Plan.ShadowSprite = shadow.Name;
            File.WriteAllLines(build.Output(FigurePlan.FileOf(figure.Name)), figure.Plan.ToLines());
            foreach (var part in FigurePainter.Parts(figure, large: false))
                roadParts.Add(part);
            portraits.Add(FigurePainter.Portrait(figure));

            SheetWriter.Write(build, $"large-{figure.Name}", FigurePainter.Parts(figure, large: true));
            if (figure.Rig.Clips.ContainsKey(FigurePainter.CutInClip))
                SheetWriter.Write(build, $"cutin-{figure.Name}", [FigurePainter.CutIn(figure)]);
        });
        SheetWriter.Write(build, $"figures-{files.Key}", roadParts);
        SheetWriter.Write(build, $"portraits-{files.Key}", portraits);
    }
}
