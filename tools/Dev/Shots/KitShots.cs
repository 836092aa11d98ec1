/*
 * Builds two screens out of kit widgets, a page and a dialog, and shows each on an empty stage. A
 * shot's callback builds its tree only when it runs, then passes it to Show, which adds it to the
 * runtime root and lets the game run briefly. Page and Dialog are nested kit calls, with small
 * helpers for the counters, tiles, heroes and list rows. Widgets that need sample values come back
 * through out parameters and are filled in after they are built.
 */
namespace LanternRoad.Dev.Shots;

/// <summary>The kit's widgets side by side.</summary>
internal sealed class KitShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("sheet-kit-page", game => Show(game, Page()), ShotStart.EmptyStage),
        new("sheet-kit-dialog", game => Show(game, Dialog()), ShotStart.EmptyStage),
    ];

    /// <summary>
    /// Stacks the screen after a solid green layer and gives the stack its own canvas, since these
    /// shots start from an empty stage. The run afterwards gives the new tree some frames before
    /// the picture.
    /// </summary>
    private static void Show(GameHarness game, Node screen)
    {
        game.Runtime.Root.AddChild(Kit.Stack(Kit.Solid(Theme.Green), screen).With(new Canvas()));
        game.Run(0.5f);
    }

    private static Node Page()
    {
        // The nested calls create every widget first and hand back the ones that need a state; the
        // rest are discarded. The variables declared here are usable only once the whole
        // expression has been evaluated.
        var page = Kit.Page("The kit", out Button _,
            Kit.Tabs(Kit.Tab(out var first, "Heroes", "Icon_Heroes"), Kit.Tab(out _, "Gear"), Kit.Tab(out _, "Companions")),
            Kit.Row(Counter("Icon_Gem", "25"), Counter("Icon_Coin", "1,240"), Counter("Icon_Energy", "64")),
            Kit.Buttons(
                Kit.Button(out UIButton _, "Green", ButtonStyle.Green),
                Kit.Button(out UIButton off, "Off", ButtonStyle.Red),
                Kit.PriceButton(out var price, "Summon", "Icon_Gem").Holding(Kit.Notify())),
            Kit.Row(
                Kit.IconButton(out Button _, KitArt.Pause),
                Kit.IconButton(out Button _, KitArt.Info, ButtonStyle.Dark),
                Kit.IconButton(out Button _, KitArt.Plus, ButtonStyle.Green),
                Kit.Button(out UIButton _, "Locked").Holding(Kit.Lock()),
                Kit.Tag("New"),
                Kit.Badge(out var badge)),
            Kit.Inset(
                Kit.Row(Kit.Slider(out var slider).Fill(), Kit.Switch(out var on)),
                Kit.Row(Kit.Checkbox(out var ticked, "Chat"), Kit.Bar(out Slider bar, out var figure, Theme.Health).Fill())),
            Kit.Banner("Banner"),
            Kit.ScrollList([.. Enumerable.Range(0, 8).Select(ListRow)]).Fill(),
            Kit.Bubble(Kit.Paragraph("A paragraph wraps, and grows as tall as its words need it to be.")),
            Kit.Space(4));
        // States are set after the tree exists, so one picture shows a selected tab, a disabled
        // button and filled controls beside the plain ones.
        first.SetSelected(true);
        off.SetEnableButton(false);
        (price.ButtonText.Text, badge.Text, figure.Text) = ("300", "8", "60/100");
        (slider.Value, bar.Value, on.IsOn, ticked.IsOn) = (0.7f, 0.6f, true, true);
        return page;
    }

    /// <summary>
    /// The second reward tile carries the selection mark and the third place is an empty slot, so
    /// the row shows three states of the same size.
    /// </summary>
    private static Node Dialog() =>
        Kit.Popup(
            Kit.Dialog("Stage cleared", out Button _,
                Kit.Parchment(
                    Kit.Heading("Rewards"),
                    Kit.Row(Tile("Icon_Coin", Theme.Amber), Tile("Icon_Gem", Theme.Blue).Holding(Kit.Selection()), Kit.Slot(140)),
                    Kit.Divider(),
                    Kit.Well(Kit.Caption("A caption in a well")),
                    Kit.Row(
                        Hero("Hero_Wren", ElementType.Yellow),
                        Hero("Hero_Ember", ElementType.Red),
                        Hero("Hero_Fern", ElementType.Green))),
                Kit.Buttons(Kit.Button(out UIButton _, "Lobby"), Kit.MainButton(out UIButton _, "Fight the boss"))),
            Kit.Dock(Kit.Text("A dock"), Kit.Space(60)));

    private static Node Counter(string picture, string amount)
    {
        var counter = Kit.Counter(out var icon, out var label).Fill();
        (icon.Sprite, label.Text) = (Sprites.Get(picture), amount);
        return counter;
    }

    /// <summary>
    /// Every tile shows a count of 300, whatever its picture. The default side of 140 matches the
    /// empty slot in the dialog; list rows pass 96 instead.
    /// </summary>
    private static Node Tile(string picture, Color color, float size = 140)
    {
        var tile = Kit.Tile(out var icon, size, color).Holding(Kit.Count(out var count));
        (icon.Sprite, count.Text) = (Sprites.Get(picture), "300");
        return tile;
    }

    /// <summary>
    /// The bar's fill follows the element's number, a fifth for each step, so heroes of different
    /// elements show different fills: an element numbered 3 gives 0.6. The stars are always three.
    /// </summary>
    private static Node Hero(string picture, ElementType element)
    {
        var hero = Kit.Column(
            Kit.Portrait(out var face, 140, Theme.Element(element)).Holding(Kit.Stars(out var stars).At(Anchor.Bottom, 0, -10)),
            Kit.Bar(out Image bar, Theme.Experience));
        (face.Sprite, bar.FillAmount) = (Sprites.Get(picture), 0.2f * (int)element);
        stars.SetUI(3);
        return hero;
    }

    /// <summary>
    /// The index picks both the tier colour of the tile and the backing. Even rows lie on a plate
    /// and odd ones on a card, so the eight rows of the list alternate between the two.
    /// </summary>
    private static Node ListRow(int index)
    {
        var row = Kit.Row(
            Tile("Icon_Chest", Theme.Tier(index), 96),
            Kit.Column(Kit.Text("Win five fights").Align(Anchor.Left), Kit.Caption("Resets daily").Align(Anchor.Left))
                .Gap(0).Align(Anchor.Left).Fill(),
            Kit.Button(out UIButton _, "Claim", ButtonStyle.Green).Height(72));
        return index % 2 == 0 ? Kit.Plate(row) : Kit.Card(row);
    }
}
