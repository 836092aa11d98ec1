/*
 * Checks how the sprite catalogue is read from the sheet indexes of a content folder, ahead of a
 * game or within one. Two folders, each with one index naming one sprite, show whose catalogue a
 * game has got. Has starts a game on a folder, looks up two names and ends the game again, so
 * successive calls are successive games.
 */
namespace LanternRoad.Engine.Tests.Assets;

public sealed class SpritesTests : IDisposable
{
    private readonly string _first = ContentWith("one");
    private readonly string _second = ContentWith("two");

    public void Dispose()
    {
        Directory.Delete(_first, recursive: true);
        Directory.Delete(_second, recursive: true);
    }

    [Fact]
    public async Task A_catalogue_read_before_any_game_goes_once_to_the_next_game_on_its_content()
    {
        await Sprites.ReadBeforeAnyGame(_first);
        // With the index gone, "one" can be found only through the catalogue read beforehand.
        File.Delete(IndexOf(_first));

        // The game on the other content neither gets the waiting catalogue nor uses it up. The
        // first game on its own content takes it, and the second finds nothing, as the file is
        // gone.
        Assert.Equal((false, true), Has(_second, "one", "two"));
        Assert.Equal((true, false), Has(_first, "one", "two"));
        Assert.Equal((false, false), Has(_first, "one", "two"));
    }

    [Fact]
    public void A_damaged_index_is_named_and_left_out_while_the_other_sheets_are_read()
    {
        // The damaged index lies beside the good page index, which must still supply "one".
        File.WriteAllText(Path.Combine(_first, SheetEntry.Folder, "broken" + SheetEntry.IndexExtension), "one\tsheets/page.png\t4\n");

        using var runtime = new Runtime(new Host { ContentDir = _first });
        Assert.Equal("sheets/broken.sheet", Sprites.Damage?.File);
        Assert.NotNull(Sprites.Find("one"));
    }

    private static (bool, bool) Has(string contentDir, string name, string other)
    {
        using var runtime = new Runtime(new Host { ContentDir = contentDir });
        Sprites.ReadAhead();
        return (Sprites.Find(name) is not null, Sprites.Find(other) is not null);
    }

    private static string ContentWith(string sprite)
    {
        var folder = Directory.CreateTempSubdirectory("lanternroad-").FullName;
        Directory.CreateDirectory(Path.Combine(folder, SheetEntry.Folder));
        // The page's picture is never written: finding a sprite by name needs only the index.
        var page = new SheetPage("sheets/page.png", 4, 4);
        var entry = new SheetEntry(sprite, page, new PixelArea(0, 0, 4, 4), Vector2.One, Vector2.Zero, Vector4.Zero);
        File.WriteAllLines(IndexOf(folder), [entry.ToLine()]);
        return folder;
    }

    private static string IndexOf(string contentDir) =>
        Path.Combine(contentDir, SheetEntry.Folder, "page" + SheetEntry.IndexExtension);
}
