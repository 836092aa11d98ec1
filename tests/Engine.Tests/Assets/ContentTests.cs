namespace LanternRoad.Engine.Tests.Assets;

public sealed class ContentTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lanternroad-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Content_is_whole_only_with_its_list_and_every_file_on_it()
    {
        Assert.Equal(Content.ListFile, Content.FirstMissingIn(_folder));

        File.WriteAllLines(Path.Combine(_folder, Content.ListFile), ["a.png", "b.png"]);
        File.WriteAllText(Path.Combine(_folder, "a.png"), "");
        Assert.Equal("b.png", Content.FirstMissingIn(_folder));

        File.WriteAllText(Path.Combine(_folder, "b.png"), "");
        Assert.Null(Content.FirstMissingIn(_folder));
    }
}
