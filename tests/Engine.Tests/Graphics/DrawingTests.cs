/*
 * Checks the order in which a DrawList draws and when it joins quads into one batch. Two tests
 * draw the fixture's node tree through Runtime.Draw, and the third adds quads to the list
 * directly. Paint gives each node its own texture, named after the node, so the batch names read
 * back as the drawing order.
 */
namespace LanternRoad.Engine.Tests.Graphics;

public sealed class DrawingTests : EngineFixture
{
    private readonly DrawList _list = new();

    [Fact]
    public void A_group_takes_one_place_and_layers_come_before_orders()
    {
        Root.Add<Camera>();
        // Drawn last in spite of its order of -99, as it is on screen. Inside it the tree decides,
        // so order 9 comes before order 0.
        var canvas = Root.AddChild("canvas").Add(new SortingGroup { OnScreen = true, InTreeOrder = true, Order = -99 }).Node;
        Paint(canvas, "ui first", order: 9);
        Paint(canvas, "ui second", order: 0);
        Paint(Root, "front layer", order: -500).SortingLayer = 1;
        // The group stands at order 1 among its siblings, between 0 and 2; the 100,000 and
        // -100,000 count only within it.
        var group = Root.AddChild("group").Add(new SortingGroup { Order = 1 }).Node;
        Paint(group, "group front", order: 100_000);
        Paint(group, "group back", order: -100_000);
        Paint(Root, "after group", order: 2);
        Paint(Root, "before group", order: 0);

        Runtime.Draw(_list);
        Assert.Equal(["before group", "group back", "group front", "after group", "front layer", "ui first", "ui second"], BatchNames());
    }

    [Fact]
    public void A_group_given_to_a_node_already_drawn_gathers_its_subtree_from_the_next_frame()
    {
        Root.Add<Camera>();
        var holder = Paint(Root, "holder", order: 3).Node;
        Paint(holder, "inside", order: 5);
        Paint(Root, "outside", order: 1);
        Runtime.Draw(_list);
        Assert.Equal(["outside", "holder", "inside"], BatchNames());

        // The group's order 0 now places the whole subtree before "outside" at 1, whatever the 3
        // and 5 inside it.
        holder.Add(new SortingGroup { Order = 0 });
        Runtime.Draw(_list);
        Assert.Equal(["holder", "inside", "outside"], BatchNames());
    }

    [Fact]
    public void Quads_share_a_batch_only_where_that_cannot_change_the_picture()
    {
        var (frame, icon) = (Picture("frame"), Picture("icon"));
        // Cells are 100 apart and frames 60 wide, so an icon overlaps only its own frame. Drawing
        // all frames and then all icons gives the same picture in two batches.
        for (var cell = 0; cell < 5; cell++)
        {
            _list.Add(frame, new Rect(cell * 100 - 300, 0, 60, 60), Matrix3x2.Identity, Color.White);
            _list.Add(icon, new Rect(cell * 100 - 290, 10, 40, 40), Matrix3x2.Identity, Color.White);
        }
        Assert.Equal(["frame", "icon"], BatchNames());

        // This frame covers the icon of cell 3, at x 10 to 50. In the first batch it would end up
        // beneath that icon, so it needs a third.
        _list.Add(frame, new Rect(0, 0, 60, 60), Matrix3x2.Identity, Color.White);
        Assert.Equal(["frame", "icon", "frame"], BatchNames());
    }

    private static Sprite Picture(string name) => Sprite.Blank with { Texture = new Texture(name, 1, 1, _ => { }) };

    private static SpriteRenderer Paint(Node parent, string name, int order) =>
        parent.AddChild(name).Add(new SpriteRenderer { Sprite = Picture(name), Order = order });

    private IEnumerable<string> BatchNames() => _list.Batches.ToArray().Select(batch => batch.Texture.Name);
}
