/*
 * Gives SettingsStep one file and checks what it returns, reports and writes. Valid JSON must
 * arrive under Scriptable, while broken JSON must yield a problem and no address.
 */
using LanternRoad.ContentBuilder.Settings;

namespace LanternRoad.ContentBuilder.Tests.Settings;

public sealed class SettingsStepTests : IDisposable
{
    private readonly DirectoryInfo _source = Directory.CreateTempSubdirectory();
    private readonly DirectoryInfo _output = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        _source.Delete(recursive: true);
        _output.Delete(recursive: true);
    }

    [Theory]
    [InlineData("""{"vfxData": ["Vfx_Slash"]}""", null)]
    [InlineData("{\n  \"vfxData\": [\"Vfx_Slash\",\n}", 3)]
    public void A_settings_file_is_put_at_its_address_only_when_it_is_JSON(string text, int? faultyLine)
    {
        var file = Path.Combine(Directory.CreateDirectory(Path.Combine(_source.FullName, "settings")).FullName, "PrefabManager.json");
        File.WriteAllText(file, text);
        var build = new ContentBuild(_source.FullName, _output.FullName);

        var written = SettingsStep.Run(build);

        Assert.Equal(faultyLine is null ? ["Scriptable/PrefabManager.json"] : [], written);
        // SingleOrDefault gives null for no problem and throws for more than one.
        Assert.Equal(faultyLine, build.Problems.SingleOrDefault()?.Line);
        // The text must arrive unchanged, not reformatted.
        if (faultyLine is null)
            Assert.Equal(text, File.ReadAllText(Path.Combine(_output.FullName, "Scriptable", "PrefabManager.json")));
    }
}
