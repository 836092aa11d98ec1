/*
 * Builds contact sheets of the figures whose files lie in the content folder. Shots groups the
 * names by prefix, counts the rest as props, and hands each group to Sheets with a grid and a fill
 * method. Sheets cuts the group into pages and puts a node at the centre of each cell. AddFigure
 * and AddPose set a live figure there through Stand, while AddPicture draws a sprite.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>Contact sheets of the figures: at road size, in their poses, enlarged, and the pictures cut from them.</summary>
internal sealed class FigureShots : IShotList
{
    private const float Unit = 1 / Sprite.ArtUnitsPerWorldUnit;
    private const float CaptionHeight = 22;

    /// <summary>Moments that show a wind-up, a blow, and the rest of what a fighter does.</summary>
    private static readonly (string Clip, float Moment)[] Poses =
    [
        ("Walk", 0), ("Attack1", 0.32f), ("Attack1", 0.52f), ("Attack2", 0.45f), ("Hit", 0.2f), ("Death", 1),
    ];

    public IEnumerable<Shot> Shots
    {
        get
        {
            // Directory.GetFiles promises no order, so the names are sorted ordinally to keep each
            // figure in the same place on every machine.
            string[] names = [.. Directory.GetFiles(Path.Combine(GameHarness.ContentDir, FigurePlan.Folder))
                .Select(file => Path.GetFileNameWithoutExtension(file))
                .Order(StringComparer.Ordinal)];
            var (heroes, companions, enemies) = (Named("Hero_"), Named("Npc_"), Named("Enemy_"));
            string[] cast = [.. heroes, .. companions, .. enemies];
            // Each hero and enemy is paired with all the poses in turn, and the sheet has as many
            // columns as there are poses, so a row shows one figure throughout.
            var poses = from name in heroes.Concat(enemies) from pose in Poses select (name, pose);

            return
            [
                .. Sheets("heroes", heroes, 3, 5, AddFigure),
                .. Sheets("companions", companions, 4, 6, AddFigure),
                .. Sheets("enemies", enemies, 3, 5, AddFigure),
                .. Sheets("props", names.Except(cast), 2, 4, AddFigure),
                .. Sheets("poses", poses, Poses.Length, 11, AddPose),
                .. Sheets("card", heroes.Take(1), 1, 1, (cell, room, name) => Stand(cell, room, name, mostScale: 5)),
                .. Sheets("portraits", cast, 6, 11, AddPicture),
                .. Sheets("cut-ins", heroes.Select(hero => $"Attack_{hero}"), 3, 4, AddPicture),
            ];

            string[] Named(string prefix) => Array.FindAll(names, name => name.StartsWith(prefix, StringComparison.Ordinal));
        }
    }

    /// <param name="fill">Given a node at the centre of a cell, and the cell's size in world units.</param>
    private static IEnumerable<Shot> Sheets<T>(
        string kind, IEnumerable<T> items, int columns, int rows, Action<Node, Vector2, T> fill) =>
        items.Chunk(columns * rows).Select((page, number) => new Shot($"sheet-figures-{kind}-{number + 1}", game =>
        {
            var root = game.Runtime.Root;
            var room = new Vector2(Screen.Width / columns, Screen.Height / rows) * Unit;
            root.AddChild("Camera").Add(new Camera { Background = Color.Hex(0xD9B67C) });
            foreach (var (index, item) in page.Index())
            {
                // The grid is centred on zero and filled from the top left. With 3 columns and 5
                // rows, item 4 is in column 1 and row 4 / 3 = 1, which gives x = 1 - 1 = 0 and y =
                // 2 - 1 = 1 cell above the middle.
                var place = new Vector2(index % columns - (columns - 1) / 2f, (rows - 1) / 2f - index / columns) * room;
                fill(root.AddChild("Cell", place), room, item);
            }
        }, ShotStart.EmptyStage));

    private static void AddFigure(Node cell, Vector2 room, string name)
    {
        Stand(cell, room, name, mostScale: 1);
        // Centres the caption half its height above the cell's lower edge, under the figure, which
        // Stand sets 1.4 caption heights up.
        cell.AddChild("Name", new Vector2(0, (CaptionHeight * Unit - room.Y) / 2))
            .Add(new TextRenderer { Text = name, Block = { Size = 14 } });
    }

    private static void AddPose(Node cell, Vector2 room, (string Name, (string Clip, float Moment) Pose) item)
    {
        var animator = Stand(cell, room, item.Name, mostScale: 0.55f).Animator;
        animator.Play(item.Pose.Clip, item.Pose.Moment);
        // Disabled once the clip is set to its moment, so that the pose holds while the game goes
        // on.
        animator.Enabled = false;
    }

    private static void AddPicture(Node cell, Vector2 room, string name)
    {
        var sprite = Sprites.Get(name)!;
        // The longer side becomes 95 percent of the cell's width and the proportions stay: a
        // sprite of 200 by 100 in a cell 2 wide is drawn 1.9 by 0.95.
        var size = sprite.Size * 0.95f * room.X / MathF.Max(sprite.Size.X, sprite.Size.Y);
        cell.Add(new SpriteRenderer { Sprite = sprite, Size = size });
    }

    private static Figure Stand(Node cell, Vector2 room, string name, float mostScale)
    {
        var figure = Figure.Create(name);
        var headroom = room.Y - 1.5f * CaptionHeight * Unit;
        // The tightest of three limits wins: the caller's, the cell's width and the height left
        // above the caption. A figure 1 wide and 3 high, with 2 of width, 1.8 of headroom and a
        // limit of 1, is scaled to 0.6.
        var scale = MathF.Min(mostScale, MathF.Min(room.X / figure.Bounds.Width, headroom / figure.Height));
        figure.Node.SetScale(scale);
        // The offset of the bounds' centre is scaled too, so that the drawn middle, not the node's
        // origin, is on the cell's centre line. Headroom leaves out 1.5 caption heights and the
        // figure stands at 1.4, so 0.1 stays free at the top.
        figure.Node.LocalPosition = new Vector2(-figure.Bounds.Center.X * scale, 1.4f * CaptionHeight * Unit - room.Y / 2);
        cell.AddChild(figure.Node);
        return figure;
    }
}
