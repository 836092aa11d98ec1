/*
 * Runs FigureStep on a one-bone rig and a single SVG figure, then checks the plan, the sheet
 * entries, the problems and the cleaning up of old output. Build writes both sources and runs the
 * step, and each test supplies only the parts inside the figure. Results are read back from the
 * output folder or from the Problems of the build.
 */
using LanternRoad.ContentBuilder.Figures;
using LanternRoad.ContentBuilder.Pictures;

namespace LanternRoad.ContentBuilder.Tests.Figures;

public sealed class FigureStepTests : IDisposable
{
    /// <summary>
    /// With its centre at (10, -100) and radius 20, it spans x -10 to 30 and y -120 to -80, the
    /// bounds that the plan test expects.
    /// </summary>
    private const string Head = """<circle cx="10" cy="-100" r="20" fill="#FFDDBB" class="lit"/>""";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_figure_becomes_a_plan_with_parts_in_two_sizes_a_portrait_and_a_cut_in()
    {
        var build = Build($"""<g data-part="head" data-pivot="1 -80">{Head}</g><circle data-anchor="muzzle" cx="5" cy="-6"/>""");

        var plan = FigurePlan.Parse(File.ReadLines(build.Output(FigurePlan.FileOf("Pip"))));
        // The anchor at y -6 lies outside these bounds, so it marks a point without enlarging
        // them.
        Assert.Equal((new Vector2(-10, -120), new Vector2(30, -80)), plan.Bounds);
        Assert.Equal((new Vector2(1, -80), new Vector2(5, -6)), (plan.Pivots["head"], plan.Anchors["muzzle"]));
        Assert.Equal("Men", plan.Traits["voice"]);

        var entries = SheetEntry.ReadAll(build.Output(SheetEntry.Folder)).ToDictionary(entry => entry.Name);
        var small = entries[FigurePlan.SpriteOf("Pip", 0, large: false)];
        var large = entries[FigurePlan.SpriteOf("Pip", 0, large: true)];
        // Size and pivot agree between the two versions; only the pixel area on the sheet differs.
        Assert.Equal((small.Size, small.Pivot), (large.Size, large.Pivot));
        Assert.True(large.Area.Width > 2 * small.Area.Width);
        Assert.NotEqual(small.Page, large.Page);
        Assert.Equal(small.Page, entries[plan.ShadowSprite].Page);
        Assert.Superset(new HashSet<string> { "Pip", "Attack_Pip" }, entries.Keys.ToHashSet());
    }

    /// <summary>
    /// The rig has only the bone "head", so "tail" finds none. The circle of radius 150 spans y
    /// -250 to 50, beyond the viewBox, which ends at -200 and 20.
    /// </summary>
    [Theory]
    [InlineData($"""<g data-part="tail">{Head}</g>""", "no bone")]
    [InlineData("""<g data-part="head"><circle cy="-100" r="150"/></g>""", "cut off")]
    [InlineData("""<g data-part="head"><circle cy="-100" r="9" class="lit"/></g>""", "needs a fill")]
    [InlineData("""<g data-part="head"><use href="#nose"/></g>""", "nose")]
    public void A_faulty_part_is_refused_at_its_line(string part, string reason)
    {
        var problem = Assert.Single(Build(part).Problems);

        Assert.Equal(("Pip.svg", 2), (Path.GetFileName(problem.File), problem.Line));
        Assert.Contains(reason, problem.Reason);
    }

    [Fact]
    public void A_renamed_figure_and_a_deleted_rig_leave_nothing_behind_and_other_files_are_left_alone()
    {
        var first = Build($"""<g data-part="head">{Head}</g>""");
        // A file that the step did not make, placed among its output, must outlive every rebuild.
        File.WriteAllText(first.Output("figures/notes.txt"), "mine");
        Directory.Move(first.Source("art/figures/dolls"), first.Source("art/figures/toys"));
        File.Move(first.Source("art/figures/toys/Pip.svg"), first.Source("art/figures/toys/Tam.svg"));

        Assert.DoesNotContain(Rebuilt(), name => name.Contains("Pip") || name.Contains("dolls"));
        Directory.Delete(first.Source("art"), recursive: true);
        // With all sources gone, only this file and one named "rigs" may remain.
        Assert.Equal(["notes.txt"], Rebuilt().Except(["rigs"]));

        IEnumerable<string> Rebuilt()
        {
            // A new ContentBuild on the same folders knows of the earlier run only through what is
            // on disk.
            FigureStep.Run(new ContentBuild(first.SourceDir, first.OutputDir));
            return Directory.GetFiles(first.OutputDir, "*", SearchOption.AllDirectories).Select(file => Path.GetFileName(file));
        }
    }

    private ContentBuild Build(string parts)
    {
        var build = new ContentBuild(Path.Combine(_folder.FullName, "source"), Path.Combine(_folder.FullName, "output"));
        Write("art/rigs/doll.rig", "bone head - 0 -70", "clip CutIn 1 loops", "head turn 10");
        Write("art/figures/dolls/Pip.svg",
            $"""<svg xmlns="{SvgSource.Svg}" viewBox="-100 -200 200 220" data-rig="doll" data-voice="Men">""", parts, "</svg>");
        FigureStep.Run(build);
        return build;

        void Write(string path, params string[] lines)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(build.Source(path))!);
            File.WriteAllLines(build.Source(path), lines);
        }
    }
}
