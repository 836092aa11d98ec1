/*
 * Copies the rigs to the output and turns each folder of figure SVGs into plan files and sheets.
 * Run reads the rigs up front, because the figures are drawn against them, then hands each folder
 * to WhenChanged under its own key. Folders run in parallel, and so do the figures within one, so
 * their results gather in concurrent bags. A faulty rig or figure is reported to the build and
 * left out while the others go on.
 */
using System.Collections.Concurrent;
using LanternRoad.ContentBuilder.Pictures;

namespace LanternRoad.ContentBuilder.Figures;

/// <summary>
/// Builds the rigs and the figures. A folder of figures shares one sheet of road-sized parts and one of portraits;
/// each figure's large parts and cut-in art have sheets of their own, which the game loads only when it draws them.
/// </summary>
public static class FigureStep
{
    private const string Step = "figures";
    private const int Revision = 1;
    private const string FigureFolder = "art/figures";
    private const string RigFolder = "art/rigs";
    private const string LibraryFile = "_shared.svg";

    public static void Run(ContentBuild build)
    {
        var rigFiles = build.Sources(RigFolder, "*" + Rig.Extension);
        var rigs = ReadRigs(build, rigFiles);
        var libraries = build.Sources(FigureFolder, LibraryFile);
        var folders = build.Sources(FigureFolder, "*.svg").Except(libraries).GroupBy(file => Directory.GetParent(file)!.Name);

        // Rigs and libraries count as inputs of every folder, so a change to one of them concerns
        // all the folders.
        string[] common = [.. rigFiles, .. libraries];
        build.WhenChanged($"{Step}/rigs", Revision, rigFiles, () => CopyRigs(build, rigFiles));
        // The linker is made inside the callback, so the libraries load only when it runs; a
        // faulty library leaves the folder with no outputs.
        Parallel.ForEach(folders, files => build.WhenChanged($"{Step}/cast-{files.Key}", Revision, [.. common, .. files], () =>
            SvgException.Refusing(build, () => new SvgLinker(Array.ConvertAll(libraries, SvgSource.Load))) is { } linker
                ? BuildFolder(build, files, linker, rigs)
                : []));
        build.DeleteLeftovers(Step);
    }

    /// <summary>
    /// An iterator: no file is copied until the caller enumerates the result.
    /// </summary>
    private static IEnumerable<string> CopyRigs(ContentBuild build, string[] files)
    {
        foreach (var file in files)
        {
            var copy = $"{Rig.Folder}/{Path.GetFileName(file)}";
            File.WriteAllLines(build.Output(copy), File.ReadLines(file));
            yield return copy;
        }
    }

    private static Dictionary<string, Rig> ReadRigs(ContentBuild build, string[] files)
    {
        // All the files are read before any is parsed, since the reader can look up other rigs by
        // name and gets null for an unknown one. A file name that occurs twice throws here.
        var sources = files.ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllLines);
        var rigs = new Dictionary<string, Rig>();
        foreach (var name in sources.Keys)
        {
            try
            {
                rigs[name] = RigReader.Read(name, sources.GetValueOrDefault);
            }
            catch (RigException fault)
            {
                build.Refuse(build.Source($"{RigFolder}/{fault.Rig}{Rig.Extension}"), fault.Line, fault.Message);
            }
        }
        return rigs;
    }

    private static IEnumerable<string> BuildFolder(
        ContentBuild build, IGrouping<string, string> files, SvgLinker linker, Dictionary<string, Rig> rigs)
    {
        var shadow = FigurePainter.Shadow($"{files.Key}/shadow");
        ConcurrentBag<Picture> roadParts = [shadow];
        ConcurrentBag<Picture> portraits = [];
        ConcurrentBag<string[]> written = [];
        Parallel.ForEach(files, file =>
        {
            using var figure = SvgException.Refusing(build, () => new FigureDrawing(SvgSource.Load(file), linker, rigs));
            if (figure == null)
                return;

            // ToLines comes next, so the plan must have the sprite's name by now.
            figure.Plan.ShadowSprite = shadow.Name;
            File.WriteAllLines(build.Output(FigurePlan.FileOf(figure.Name)), figure.Plan.ToLines());
            written.Add([FigurePlan.FileOf(figure.Name)]);
            foreach (var part in FigurePainter.Parts(figure, large: false))
                roadParts.Add(part);
            portraits.Add(FigurePainter.Portrait(figure));

            written.Add(SheetWriter.Write(build, $"large-{figure.Name}", FigurePainter.Parts(figure, large: true)));
            if (figure.Rig.Clips.ContainsKey(FigurePainter.CutInClip))
                written.Add(SheetWriter.Write(build, $"cutin-{figure.Name}", [FigurePainter.CutIn(figure)]));
        });
        // Both bags are complete only once the loop has returned. The packer sorts by height and
        // then name, so the order in the bags does not decide the layout.
        written.Add(SheetWriter.Write(build, $"figures-{files.Key}", roadParts));
        written.Add(SheetWriter.Write(build, $"portraits-{files.Key}", portraits));
        return written.SelectMany(outputs => outputs);
    }
}
