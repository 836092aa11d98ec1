/*
 * Lays the game's icons out on numbered grid sheets, each with its name below it. Shots reads the
 * sheet entries, reduces them to a sorted list of names and cuts that into pages. Each page's
 * callback hands its names to Arrange, which builds the camera, sprites and labels under the
 * runtime root.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>Every icon with its name, on as many pages as they fill.</summary>
internal sealed class IconShots : IShotList
{
    private const string SheetPrefix = $"{SheetEntry.Folder}/art-icons";
    private const int Columns = 6;
    private const int Rows = 12;
    private const float IconSide = 96;
    private static readonly Vector2 Cell = new(Screen.Width / Columns, Screen.Height / Rows);

    /// <summary>
    /// Entries that share a page and an area count once, under the first name read. A page holds 72
    /// names, so a 73rd starts page 2.
    /// </summary>
    public IEnumerable<Shot> Shots => SheetEntry.ReadAll(Path.Combine(GameHarness.ContentDir, SheetEntry.Folder))
        .Where(entry => entry.Page.File.StartsWith(SheetPrefix, StringComparison.Ordinal))
        .DistinctBy(entry => (entry.Page, entry.Area))
        .Select(entry => entry.Name)
        .Order(StringComparer.Ordinal)
        .Chunk(Columns * Rows)
        .Select((names, page) => new Shot($"sheet-icons-{page + 1}", game => Arrange(game, names), ShotStart.EmptyStage));

    private static void Arrange(GameHarness game, string[] names)
    {
        const float Unit = 1 / Sprite.ArtUnitsPerWorldUnit;
        var root = game.Runtime.Root;
        root.AddChild("Camera").Add(new Camera { Background = Color.Hex(0x4B3868) });
        foreach (var (index, name) in names.Index())
        {
            // Centres the grid on the origin: index 7 is column 1 of row 1, so it sits at (-1.5,
            // 4.5) cells.
            var place = new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns) * Cell;
            var sprite = Sprites.Get(name)!;
            // Dividing by the longer side keeps the proportions: a 192 by 96 sprite is scaled by
            // one half.
            var size = sprite.WorldSize * IconSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
            root.AddChild(name, (place + new Vector2(0, 10)) * Unit).Add(new SpriteRenderer { Sprite = sprite, Size = size });
            root.AddChild("Name", (place - new Vector2(0, 48)) * Unit)
                .Add(new TextRenderer { Text = name, Block = { Size = 10 } });
        }
    }
}
