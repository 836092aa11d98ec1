/*
 * Writes small SVG files into a temporary art folder, runs PictureStep and checks the sheet
 * entries, the page bitmaps and the problems. WriteSvg adds or replaces one source, and Build runs
 * the step with a new ContentBuild on the same two folders. Several Build calls in one test
 * therefore act as successive runs over the output of the one before.
 */
using LanternRoad.ContentBuilder.Pictures;
using SkiaSharp;

namespace LanternRoad.ContentBuilder.Tests.Pictures;

public sealed class PictureStepTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_picture_keeps_its_size_pivot_slice_and_aliases()
    {
        WriteSvg("kit/Panel",
            """viewBox="-10 -40 40 40" data-pivot="0 0" data-slice="1 2 3 4" data-scale="2" data-alias="Box" """);

        var entries = EntriesOf(Build());

        var panel = entries["Panel"];
        // The viewBox spans x -10 to 30 and y -40 to 0. The point (0, 0) is 10 of 40 units from
        // the left, hence 0.25, and on the bottom edge, hence 0. Scale 2 makes 80 pixels of 40
        // units.
        Assert.Equal((new Vector2(40, 40), new Vector2(0.25f, 0)), (panel.Size, panel.Pivot));
        Assert.Equal(new Vector4(1, 2, 3, 4), panel.Slice);
        Assert.Equal((80, 80), (panel.Area.Width, panel.Area.Height));
        Assert.Equal(panel with { Name = "Box" }, entries["Box"]);
    }

    [Fact]
    public void Every_picture_is_whole_and_ringed_by_its_own_edge_however_many_pages_it_takes()
    {
        // The square of 2000 covers even the widest picture, 938 units. The shared file yields no
        // entry of its own, as the count of 30 shows.
        WriteSvg("_shared", """data-scale="1" """, """<rect id="fill" width="2000" height="2000" fill="currentColor"/>""");
        // The number in the name is also the red value, so P7 must be rgb(7, 9, 9) wherever it
        // lands.
        for (var i = 0; i < 30; i++)
            WriteSvg($"kit/P{i}", $"""width="{50 + i * 37 % 900}" height="{900 - i * 29}" """,
                $"""<use href="#fill" color="rgb({i},9,9)"/>""");

        var build = Build();

        var entries = EntriesOf(build).Values;
        Assert.Equal(30, entries.Count);
        Assert.True(entries.DistinctBy(entry => entry.Page).Count() > 1);
        foreach (var page in entries.GroupBy(entry => entry.Page.File))
        {
            using var bitmap = SKBitmap.Decode(build.Output(page.Key));
            // Looks at the four outermost corners of the padding, where a neighbour's colour or a
            // bare page would show first. The far side subtracts 1 because X plus Width is already
            // one pixel past the end.
            foreach (var (name, _, area, _, _, _) in page)
                foreach (var x in new[] { area.X - SheetPacker.Padding, area.X + area.Width + SheetPacker.Padding - 1 })
                    foreach (var y in new[] { area.Y - SheetPacker.Padding, area.Y + area.Height + SheetPacker.Padding - 1 })
                        Assert.Equal(new SKColor(byte.Parse(name[1..]), 9, 9), bitmap.GetPixel(x, y));
        }
    }

    [Theory]
    [InlineData("""viewBox="0 0 8 8" """, "<g>", 3, "'g'")]
    [InlineData("""viewBox="0 0 8 8" """, """<path fill="url(#gone)"/>""", 2, "\"gone\"")]
    [InlineData("""viewBox="0 0 8 8" data-alias="Good" """, "", 1, "Good.svg")]
    [InlineData("""viewBox="0 0 8 8" data-pivot="left" """, "", 1, "data-pivot")]
    [InlineData("""viewBox="0 0 8 8" data-slice="5 0 5 0" """, "", 1, "data-slice")]
    [InlineData("", "", 1, "viewBox")]
    public void A_faulty_picture_is_refused_with_its_file_and_line(string attributes, string body, int line, string reason)
    {
        WriteSvg("icons/Good", """viewBox="0 0 8 8" """);
        WriteSvg("kit/Bad", attributes, body);

        var problem = Assert.Single(Build().Problems);

        Assert.Equal(("Bad.svg", line), (Path.GetFileName(problem.File), problem.Line));
        Assert.Contains(reason, problem.Reason);
    }

    [Fact]
    public void Only_changed_sheets_are_rebuilt_and_a_sheet_follows_its_folder_out_and_back()
    {
        WriteSvg("icons/Gem", """viewBox="0 0 8 8" """);
        WriteSvg("kit/Panel", """viewBox="0 0 8 8" """);
        var first = Build();
        var gemPage = first.Output(EntriesOf(first)["Gem"].Page.File);
        var written = File.GetLastWriteTimeUtc(gemPage);

        Directory.Delete(first.Source("art/kit"), recursive: true);
        Assert.Equal(["Gem"], PictureStep.BuiltNames(Build()));

        WriteSvg("kit/Panel", """viewBox="0 0 8 8" """);
        Assert.Contains("Panel", PictureStep.BuiltNames(Build()));
        // The unchanged sheet must keep its write time through both later runs, which shows that
        // it was not written again.
        Assert.Equal(written, File.GetLastWriteTimeUtc(gemPage));
    }

    /// <summary>
    /// ToDictionary throws on a repeated name, so every caller also checks that names are unique.
    /// </summary>
    private static Dictionary<string, SheetEntry> EntriesOf(ContentBuild build) =>
        SheetEntry.ReadAll(build.Output(SheetEntry.Folder)).ToDictionary(entry => entry.Name);

    private ContentBuild Build()
    {
        var build = new ContentBuild(Path.Combine(_folder.FullName, "source"), Path.Combine(_folder.FullName, "output"));
        PictureStep.Run(build);
        return build;
    }

    private void WriteSvg(string name, string attributes, string body = "")
    {
        var file = Path.Combine(_folder.FullName, "source", "art", name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllLines(file, [$"""<svg xmlns="{SvgSource.Svg}" {attributes}>""", body, "</svg>"]);
    }
}
