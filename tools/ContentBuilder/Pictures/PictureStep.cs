namespace LanternRoad.ContentBuilder.Pictures;

/// <summary>Builds each folder of SVG files under <c>content/art</c> into a sheet.</summary>
public static class PictureStep
{
    private const int Revision = 1;
    private const string ArtFolder = "art";

    /// <summary>Holds shapes and root attributes for the pictures of its folder and of the folders below.</summary>
    private const string LibraryFile = "_shared.svg";

    /// <summary>Keeps this step's sheets apart from the figures'.</summary>
    private const string SheetPrefix = "art-";

    /// <summary>Folders whose SVG files other steps read.</summary>
    private static readonly string[] OtherStepsFolders = ["figures", "rigs"];

    public static void Run(ContentBuild build)
    {
        var art = build.Source(ArtFolder);
        var sheets = build.Sources(ArtFolder, "*.svg")
            .Where(file => Path.GetFileName(file) != LibraryFile && !OtherStepsFolders.Contains(PathParts(art, file)[0]))
            .ToLookup(file => SheetPrefix + string.Join('-', PathParts(art, file)[..^1]));

        var sources = sheets.SelectMany(files => files).AsParallel().AsOrdered()
            .Select(file => SvgException.Refusing(build, () => SvgSource.Load(file)))
            .OfType<SvgSource>()
            .ToArray();
        RefuseRepeatedNames(build, sources);

        Parallel.ForEach(sheets, files =>
        {
            var libraries = LibrariesOf(art, files.First());
            build.WhenChanged($"{ArtFolder}/{files.Key}", Revision, [.. libraries, .. files],
                () => BuildSheet(build, files.Key, libraries, sources.IntersectBy(files, source => source.File)));
        });
        build.DeleteLeftovers(ArtFolder);
    }

    /// <summary>The name of every picture built so far, by this step or any other.</summary>
    public static HashSet<string> BuiltNames(ContentBuild build) =>
        [.. SheetEntry.ReadAll(build.Output(SheetEntry.Folder)).Select(entry => entry.Name)];

    private static string[] BuildSheet(ContentBuild build, string sheet, string[] libraries, IEnumerable<SvgSource> sources)
    {
        var linker = SvgException.Refusing(build, () => new SvgLinker(Array.ConvertAll(libraries, SvgSource.Load)));
        if (linker == null)
            return [];

        var pictures = sources.AsParallel()
            .Select(source => SvgException.Refusing(build, () => SvgRasteriser.Draw(source, linker)));
        return SheetWriter.Write(build, sheet, pictures.OfType<Picture>());
    }

    private static void RefuseRepeatedNames(ContentBuild build, IEnumerable<SvgSource> sources)
    {
        var owners = new Dictionary<string, SvgSource>();
        foreach (var source in sources)
            foreach (var name in source.Aliases.Prepend(source.Name))
            {
                if (owners.TryAdd(name, source))
                    continue;

                var owner = Path.GetRelativePath(build.SourceDir, owners[name].File);
                build.Refuse(source.File, SvgSource.LineOf(source.Root), $"the name \"{name}\" is taken by {owner}");
            }
    }

    /// <summary>The libraries that a picture may draw on, the nearest first.</summary>
    private static string[] LibrariesOf(string art, string file)
    {
        var folders = PathParts(art, file)[..^1];
        return [.. Enumerable.Range(0, folders.Length + 1).Reverse()
            .Select(depth => Path.Combine([art, .. folders[..depth], LibraryFile]))
            .Where(File.Exists)];
    }

    private static string[] PathParts(string art, string file) =>
        Path.GetRelativePath(art, file).Split(Path.DirectorySeparatorChar);
}
