/*
 * Writes one line of code to a temporary file, runs QuotedNames.Check on it against a fixed set of
 * built names, and compares the whole list of problems. A null reason means that nothing may be
 * reported.
 */
using LanternRoad.ContentBuilder.Code;

namespace LanternRoad.ContentBuilder.Tests.Code;

public sealed class QuotedNamesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// "BGM" passes although only "BGM_0" was built. Comments, interpolated names and the '"'
    /// character must not confuse the reader, nor may an escaped quote or // within a string.
    /// </summary>
    [Theory]
    [InlineData("Road.cs", """Kit.Icon("Logo", 9); Pop("Fx_Spark"); PlayBGM("BGM"); new Node("Logos");""", null)]
    [InlineData("Road.cs", """Sprites.Get($"Fx_{kind}"); Split('"'); // "Fx_Gone" was here.""", null)]
    [InlineData("Road.cs", """Kit.Icon("Lego", 9)""", "missing picture 'Lego'")]
    [InlineData("Road.cs", """Say("a \" and // b", hot ? "Fx_Spark" : "Fx_Sprak")""", "missing picture or sound 'Fx_Sprak'")]
    [InlineData("Road.cs", """PlaySFX("Logo")""", "missing sound 'Logo'")]
    [InlineData("Sounds.cs", """const string Neigh = "Horse";""", "missing sound 'Horse'")]
    public void A_name_in_the_code_must_have_been_built(string fileName, string code, string? reason)
    {
        var file = Path.Combine(_folder.FullName, fileName);
        File.WriteAllLines(file, ["", code]);
        var build = new ContentBuild(_folder.FullName, _folder.FullName);
        var assets = new BuiltAssets(new HashSet<string> { "Logo", "Fx_Spark" }, new HashSet<string> { "BGM_0" });

        new QuotedNames(build, assets).Check(file);

        Assert.Equal(reason is null ? [] : [new Problem(file, 2, reason)], build.Problems);
    }
}
