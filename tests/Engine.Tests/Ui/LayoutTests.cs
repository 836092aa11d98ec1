/*
 * Checks how boxes are sized and placed and how labels fit, with positions measured from the
 * middle of the canvas and y growing upwards. A test puts boxes on the stage, calls Step to have
 * them laid out and compares sizes or bounds. A later change needs another Step, unless LayOutNow
 * is called. The expected numbers of anchored boxes follow from a canvas of 720 by 1480.
 */
namespace LanternRoad.Engine.Tests;

public class LayoutTests : UiFixture
{
    [Fact]
    public void A_column_fits_its_shown_children_and_follows_their_order()
    {
        var column = Put(Stage, new Box { Layout = Layout.Column, Hugs = true, Gap = new(10), Padding = new(5, 5, 5, 5) });
        var wide = Put(column.Node, Sized(200, 40));
        var hidden = Put(column.Node, Sized(500, 500));
        var stretched = Put(column.Node, new Box { Height = 20 });
        hidden.Node.SetActive(false);
        Step();
        // Width is 200 plus padding of 5 on both sides. Height is 5 + 40 + 10 + 20 + 5 = 80, so
        // the hidden child adds neither its size nor a gap.
        Assert.Equal(new Vector2(210, 80), column.Size);
        Assert.Equal(new Rect(-100, -35, 200, 20), stretched.WorldBounds);

        // The front child is the last one, so the column now places it at the bottom. The
        // stretched box moves up to the padding: 40 - 5 - 20 = 15.
        wide.Node.BringToFront();
        Step();
        Assert.Equal(new Rect(-100, 15, 200, 20), stretched.WorldBounds);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_squeezes_only_loose_children()
    {
        var row = Put(Stage, new Box { Layout = Layout.Row, Size = new(500, 50) });
        Box[] cells = [new() { Width = 100 }, new() { MinSize = new(100) }, new() { Share = 1 }, new() { Share = 2 }];
        Array.ForEach(cells, cell => Put(row.Node, cell));
        Step();
        // The fixed 100 and the minimum 100 leave 300, shared 1 to 2. At a width of 150 the fixed
        // cell keeps its 100, the cell with only a minimum gets the remaining 50, and the sharing
        // cells get nothing.
        Assert.Equal([100, 100, 100, 200], cells.Select(cell => cell.Size.X));

        row.Width = 150;
        Step();
        Assert.Equal([100, 50, 0, 0], cells.Select(cell => cell.Size.X));
    }

    [Fact]
    public void A_grid_wraps_and_centres_a_short_last_row()
    {
        var grid = Put(Stage, new Box { Layout = new GridLayout(2), Width = 200, Hugs = true });
        var cells = Enumerable.Range(0, 3).Select(_ => Put(grid.Node, new Box { Height = 60 })).ToList();
        Step();
        // Two columns in 200 make cells 100 wide, and two rows of 60 put the centres at 30 and
        // -30. The third cell has its row to itself, so it sits at 0.
        Assert.Equal([new(-50, 30), new(50, 30), new(0, -30)], cells.Select(cell => cell.WorldCenter));
    }

    [Fact]
    public void Moving_a_node_survives_a_new_layout()
    {
        var corner = Put(Stage, new Box { Size = new(100, 100), Anchor = Anchor.TopRight });
        Step();
        // The move is kept as an offset from the anchored place. After widening, x is 360 - 10 -
        // 100 = 250 and y is 740 - 20 - 50 = 670.
        corner.Node.Position += new Vector2(-10, -20);
        corner.Width = 200;
        Step();
        Assert.Equal(new Vector2(-10, -20), corner.Offset);
        Assert.Equal(new Vector2(250, 670), corner.Node.Position);
    }

    [Fact]
    public void A_box_in_a_hidden_screen_can_be_laid_out_on_demand()
    {
        var screen = Put(Stage, new Box { Anchor = Anchor.Cover });
        screen.Node.SetActive(false);
        var bar = Put(screen.Node, new Box { Height = 80, Anchor = Anchor.BottomEdge, Margin = new(20, 0, 20, 0) });
        // No Step has run, so this call must also size the hidden screen around the bar: the width
        // of 680 is 720 less the two margins of 20.
        bar.LayOutNow();
        Assert.Equal(new Rect(-340, -740, 680, 80), bar.WorldBounds);
    }

    [Fact]
    public void A_label_grows_or_shrinks_or_reports_that_it_overflows()
    {
        var box = Put(Stage, new Box { Width = 200, Hugs = true });
        var label = box.Node.Add(new Label { Text = "the road is long and the night is dark", FontSize = 30 });
        Step();
        var oneLine = box.Size.Y;
        Assert.True(label.Overflows);

        label.MinFontSize = 8;
        // Read without a Step, so the answer must follow the new minimum size at once.
        Assert.False(label.Overflows);

        (label.MinFontSize, label.GrowsTaller) = (0, true);
        label.Text += ".";
        Step();
        Assert.True(box.Size.Y > 2 * oneLine);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void An_idle_screen_allocates_nothing()
    {
        var column = Put(Stage, new Box { Layout = Layout.Column });
        var row = Put(column.Node, new Box { Layout = Layout.Row });
        Put(row.Node, new Box()).Node.Add(new Label { Text = "Lantern" });
        var fill = Put(row.Node, Sized(100, 20)).Node.Add(new Image { Sprite = Sprite.Blank, Fill = ImageFill.Radial });
        fill.Node.Add(new Slider(fill, Put(fill.Node, Sized(10, 10))) { Value = 0.6f });
        column.Node.Add(new ScrollView(row, Axis.Vertical));
        column.Node.Add<ClipMask>();
        PutButton(Stage, "pad").Node.Add(new KeyFinger(Key.A));
        var list = new DrawList();
        // The first frames may allocate while buffers grow and text is laid out. Only the frame
        // after them is measured, with the same draw list, so that its storage is reused.
        for (var i = 0; i < 3; i++)
            Runtime.Frame(FrameSeconds, list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.Frame(FrameSeconds, list);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
