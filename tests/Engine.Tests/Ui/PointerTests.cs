/*
 * Feeds presses, drags, keys and the wheel through the input queue and checks which widget
 * answers. Buttons and watched nodes write to Events, and Expect compares the list in order, then
 * starts afresh. Input takes effect when a frame runs: Stroke steps by itself, but tests that use
 * Input directly must call Step. Positions count from the middle of the canvas, and PutButton
 * makes buttons 100 wide.
 */
namespace LanternRoad.Engine.Tests;

public class PointerTests : UiFixture
{
    [Fact]
    public void The_front_button_takes_the_tap_unless_it_is_released_elsewhere()
    {
        var back = PutButton(Stage, "back");
        // Back covers -50 to 50 and front 10 to 110, so 30 touches both and -30 only back. The
        // third stroke ends at 300, off both, and must add no click.
        PutButton(Stage, "front", x: 60);
        Stroke((30, 0));
        Stroke((-30, 0));
        Stroke((30, 0), (300, 0));
        Expect("front", "back");

        back.Node.BringToFront();
        Stroke((30, 0));
        Expect("back");
        Assert.Equal(Vector2.Zero, back.Node.Position);
    }

    [Fact]
    public void A_button_that_is_switched_off_swallows_the_tap_but_a_see_through_group_does_not()
    {
        PutButton(Stage, "back");
        var front = PutButton(Stage, "front");
        var group = front.Node.Add<CanvasGroup>();
        Action<bool>[] switches = [on => front.Interactable = on, on => front.Enabled = on, on => group.Interactable = on];
        // One switch is off at a time and is set back afterwards, so each has to stop the tap
        // alone. Nothing reaches the button behind.
        foreach (var set in switches)
        {
            set(false);
            Stroke((0, 0));
            set(true);
        }
        Expect();

        group.BlocksPointer = false;
        Stroke((0, 0));
        Expect("back");
    }

    [Fact]
    public void Hiding_a_held_button_cancels_its_press()
    {
        var button = PutButton(Stage, "click");
        Input.Press(Vector2.Zero);
        Step();
        // The Step before lets the button take the press, and the one after lets the hiding be
        // noticed. The button is shown again before the release, so a press that had survived
        // would click here.
        button.Node.SetActive(false);
        Step();
        button.Node.SetActive(true);
        Input.Release(Vector2.Zero);
        Step();
        Expect();
        Assert.False(button.IsSunk);
    }

    [Fact]
    public void An_overlay_hears_the_press_while_its_button_still_clicks()
    {
        var overlay = Put(Stage, new Box());
        Watch(overlay.Node, "overlay");
        PutButton(overlay.Node, "click");
        Stroke((0, 0), (30, 0));
        // The overlay hears its child's events although it blocks nothing itself, and the click
        // comes before the overlay's up.
        Expect("overlay down", "click", "overlay up");
    }

    [Fact]
    public void A_key_holds_one_pad_button_while_the_mouse_holds_and_leaves_another()
    {
        var left = PutButton(Stage, "left click", x: -200).Node;
        left.Add(new KeyFinger(Key.A, Key.Left));
        Watch(left, "left");
        Watch(PutButton(Stage, "jump click", x: 200).Node, "jump");

        Input.SetKey(Key.Left, true);
        Step();
        Stroke((200, 0), (200, 300));
        left.SetActive(false);
        // The mouse slides off before releasing, so jump gets an exit and an up but no click. The
        // key still holds left all that time, and hiding left cancels the hold at once, with no
        // Step in between.
        Expect("left down", "jump down", "jump exit", "jump up", "left cancel");
    }

    [Fact]
    public void A_list_clips_taps_scrolls_by_drag_and_wheel_and_a_drag_cancels_the_click()
    {
        var scroll = PutList(rows: 10);
        // The view reaches from 150 down to -150, so this point lies on a row that the mask cuts
        // off. The tap at 100 is on row 0.
        Stroke((0, -200));
        Stroke((0, 100));
        Expect("row 0");

        Stroke((0, 0), (0, 40), (0, 80));
        Expect();
        Run(2);
        // The drag itself covers only 80, so reaching 100 needs the list to glide on after the
        // release.
        Assert.InRange(scroll.Distance, 100, scroll.Range);

        Input.Scroll(100);
        Step();
        Assert.Equal(1, scroll.NormalizedPosition);
    }

    [Fact]
    public void A_list_that_gets_shorter_pulls_its_content_back()
    {
        var scroll = PutList(rows: 10);
        scroll.NormalizedPosition = 0;
        // Ten rows of 100 in a view of 300 leave 700 to scroll, and position 0 is the far end.
        // With four rows left the range is 100, so the distance must drop to that.
        Assert.Equal(700, scroll.Distance);

        foreach (var row in scroll.Content.Node.Children.Skip(4))
            row.SetActive(false);
        Step();
        Assert.Equal(100, scroll.Distance);
    }

    [Fact]
    public void A_slider_follows_the_pointer_stays_in_range_and_reports_only_changes()
    {
        var track = Put(Stage, new Box { Size = new(200, 40), BlocksPointer = true });
        var slider = track.Node.Add(new Slider(track.Node.Add<Image>()) { Max = 10 });
        slider.Changed += value => Events.Add($"{value}");
        Stroke((0, 0), (0, 5), (900, 0));
        slider.SetSilently(3);
        slider.Max = 2;
        slider.Value = float.NaN;
        // The middle of the track gives 5, the move straight up changes nothing, and 900 is held
        // at 10. The silent 3 is not reported, but the new Max pulls it down to 2. NaN becomes 0.
        Expect("5", "10", "2", "0");
    }

    [Fact]
    public void A_canvas_in_the_world_is_tapped_through_the_camera_and_lies_behind_the_screen()
    {
        Root.AddChild("Camera", new Vector2(5, 0)).Add<Camera>();
        PutButton(Stage, "screen", x: 280);
        PutButton(Canvas.InWorld(Root.AddChild("Sign", new Vector2(6, 0))).Node, "world");
        // The screen button starts at 230, so 200 reaches only the sign in the world. At 260 the
        // screen button answers first.
        Stroke((200, 0));
        Stroke((260, 0));
        Expect("world", "screen");
    }

    /// <summary>
    /// Rows are 100 tall, so the scroll range is rows * 100 - 300. The rows sit in a column of
    /// their own, because the ScrollView moves that content inside the fixed view.
    /// </summary>
    private ScrollView PutList(int rows)
    {
        var view = Put(Stage, new Box { Size = new(100, 300), Layout = new ScrollLayout(Axis.Vertical), BlocksPointer = true });
        var content = Put(view.Node, new Box { Layout = Layout.Column });
        for (var i = 0; i < rows; i++)
            PutButton(content.Node, $"row {i}");
        view.Node.Add<ClipMask>();
        return view.Node.Add(new ScrollView(content, Axis.Vertical));
    }

    private void Watch(Node node, string name)
    {
        var events = node.Add<PointerEvents>();
        events.Down += _ => Events.Add($"{name} down");
        events.Exited += _ => Events.Add($"{name} exit");
        events.Up += _ => Events.Add($"{name} up");
        events.Cancelled += _ => Events.Add($"{name} cancel");
    }
}
