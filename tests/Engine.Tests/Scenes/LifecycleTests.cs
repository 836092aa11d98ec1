/*
 * Checks the order of component hooks, when nodes die, how scenes replace each other and that idle
 * frames allocate nothing. Probe components write each hook's name to the fixture's event list and
 * may run a callback from inside a hook, which lets a test change the tree or ask for a scene at
 * an awkward moment. Expect then compares what was written since the last look.
 */
namespace LanternRoad.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineFixture
{
    [Fact]
    public void Hooks_wait_for_the_first_activation_and_follow_ancestors()
    {
        var parent = Root.AddChild("parent");
        // Hidden before the child is added, so the probe joins an inactive tree and even its
        // create hook has to wait.
        parent.SetActive(false);
        parent.AddChild("child").Add(new Probe(Events));
        Step();
        Expect();

        parent.SetActive(true);
        Expect("create", "enable");
        Step();
        Expect("start", "fixed", "update", "late");

        parent.SetActive(false);
        parent.SetActive(true);
        Step();
        // Create and start don't come again: they belong to the first activation only.
        Expect("disable", "enable", "fixed", "update", "late");
    }

    [Fact]
    public void A_node_that_hides_itself_while_being_created_is_neither_enabled_nor_started()
    {
        var node = Root.AddChild("shy");
        // The hook runs inside Add, so the node is already hidden when enabling would follow.
        node.Add(new Probe(Events) { WhenCreated = () => node.SetActive(false) });
        Step();
        Expect("create");
    }

    [Fact]
    public void A_disable_hook_heard_from_a_hidden_ancestor_may_hide_its_node_and_move_it_away()
    {
        var (screen, pool) = (Root.AddChild("screen"), Root.AddChild("pool"));
        var icon = screen.AddChild("icon");
        icon.Add(new Probe(Events)
        {
            WhenDisabled = () =>
            {
                // Takes the icon out of the screen's children while the screen is still telling
                // them. The sibling after it must not be skipped, hence two disables.
                icon.SetActive(false);
                icon.SetParent(pool);
            },
        });
        var sibling = screen.AddChild("sibling").Add(new Probe(Events));
        Step();
        Events.Clear();

        screen.SetActive(false);
        Expect("disable", "disable");
        screen.SetActive(true);
        // Only the sibling wakes; the icon now lives under the pool and is hidden in its own
        // right.
        Expect("enable");
        Assert.Equal((pool, false, true), (icon.Parent, icon.ActiveInTree, sibling.Node.ActiveInTree));

        icon.SetActive(true);
        Expect("enable");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame()
    {
        var probe = Root.AddChild("parent").AddChild("child").Add(new Probe(Events));
        probe.Node.Parent!.Destroy();
        // Destroy only marks the node: it stays usable until the frame ends.
        Assert.True(probe.Exists());

        Step();
        Assert.Equal(["disable", "destroy"], Events[^2..]);
        Assert.False(probe.Exists());
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void A_load_replaces_scenes_but_not_kept_nodes_and_reports_between_create_and_start()
    {
        var kept = new Node("kept");
        var left = new Node("left");
        // The kept node is a child of the one left behind, so keeping it must lift it out of a
        // tree that is about to be destroyed.
        SceneDirector.Register("first", 0, scene => scene.AddChild(left).AddChild(kept));
        SceneDirector.Register("second", 2, scene => scene.Add(new Probe(Events)));
        SceneDirector.Load(0);
        Step();
        SceneDirector.Keep(kept);
        // The event passes the scene's name, which lands among the probe's entries and shows its
        // place between enable and start.
        SceneDirector.Loaded += Events.Add;

        SceneDirector.Load(2);
        Step();
        Assert.Equal(["create", "enable", "second", "start"], Events[..4]);
        Assert.True(kept.ActiveInTree);
        Assert.False(left.Exists());
    }

    [Fact]
    public void A_scene_built_ahead_comes_alive_only_when_loaded_and_a_load_of_another_throws_it_away()
    {
        var (builds, homeless) = (0, new List<Node>());
        SceneDirector.Register("first", 0, _ => { });
        SceneDirector.Register("second", 2, scene =>
        {
            builds++;
            scene.Add(new Probe(Events));
            // Hung under whatever scene is active during the build, not under the scene passed in.
            // It must still end up in the new scene, even when "first" stays open.
            homeless.Add(SceneDirector.Active.AddChild("homeless"));
        });
        SceneDirector.Load(0);
        Step();

        SceneDirector.BuildAhead(2);
        Step();
        // The build has run, but no hook may fire before the load.
        Expect();
        Assert.Equal("first", SceneDirector.Active.Name);

        SceneDirector.Load(2);
        Step();
        Assert.Equal(["create", "enable", "start"], Events[..3]);
        Assert.Equal(1, builds);
        Assert.Same(SceneDirector.Active, homeless[0].Parent);

        SceneDirector.BuildAhead(2);
        // Drops the second build, so the next load needs a third. Reusing the dropped scene would
        // leave the count at 2.
        SceneDirector.Load(0);
        Step();
        SceneDirector.Load(2);
        Step();
        Assert.Equal(3, builds);
        Assert.Same(SceneDirector.Active, homeless[2].Parent);
    }

    [Fact]
    public void A_scene_asked_for_in_a_frame_is_open_when_that_frame_ends_and_one_that_its_hooks_ask_for_a_frame_later()
    {
        // This request comes while "first" is being opened at the frame's end, so it has to wait
        // for the next frame instead of opening one scene inside another.
        SceneDirector.Register("first", 0, scene => scene.Add(new Probe(Events) { WhenCreated = () => SceneDirector.Load(2) }));
        SceneDirector.Register("second", 2, _ => { });
        var asks = false;
        Root.AddChild("asker").Add(new Probe(Events)
        {
            WhenUpdated = () =>
            {
                if (asks)
                    SceneDirector.Load(0);
                // Cleared after one request, or the next update would load "first" again.
                asks = false;
            },
        });
        Step();

        asks = true;
        Step();
        Assert.Equal("first", SceneDirector.Active.Name);
        Step();
        Assert.Equal("second", SceneDirector.Active.Name);
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose_under_a_mirrored_parent()
    {
        var parent = Root.AddChild(new Node { LocalPosition = new(3, 1), LocalScale = new(1.5f), LocalRotation = 30, Mirrored = true });
        var node = Root.AddChild(new Node { LocalPosition = new(-2, 4), LocalRotation = 10 });
        // A point off the origin also shows errors in rotation, scale and mirroring, which the
        // position alone would hide.
        var before = node.ToWorld(Vector2.One);

        node.SetParent(parent, keepWorldPose: true);
        Assert.True(Vector2.Distance(before, node.ToWorld(Vector2.One)) < 1e-4f);

        parent.LocalPosition += Vector2.UnitX;
        // The node stood at -2 in the world and moves one unit with its parent, so it really hangs
        // there.
        Assert.Equal(-1, node.Position.X, 3);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        Root.Add<Camera>();
        var renderer = Root.AddChild("picture").Add(new SpriteRenderer { Sprite = Sprite.Blank });
        Root.AddChild("words").Add(new TextRenderer { Text = "Lantern" });
        // A repeating call and an endless tween keep routines and tweens at work, so "idle" still
        // covers their cost in each frame.
        renderer.Every(0, 0.1f, static () => { });
        renderer.Node.MoveTo(Vector2.One, 1).Looped(Tween.Forever);
        var list = new DrawList();
        // The first twenty frames warm up caches and compiled code; only the second twenty are
        // measured.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            for (var i = 0; i < 20; i++)
                Runtime.Frame(FrameSeconds, list);
        }
    }

    private sealed class Probe(List<string> events) : Component
    {
        /// <summary>
        /// Set in the initializer because adding to an active node runs OnCreate at once; later
        /// would be too late.
        /// </summary>
        public Action? WhenCreated { get; init; }
        public Action? WhenDisabled { get; init; }
        public Action? WhenUpdated { get; init; }

        protected override void OnCreate()
        {
            // The name is written before the callback, so whatever the callback sets off comes
            // after it in the list.
            events.Add("create");
            WhenCreated?.Invoke();
        }

        protected override void OnEnable() => events.Add("enable");

        protected override void OnStart() => events.Add("start");

        protected override void OnFixedStep() => events.Add("fixed");

        protected override void OnUpdate()
        {
            events.Add("update");
            WhenUpdated?.Invoke();
        }

        protected override void OnLateUpdate() => events.Add("late");

        protected override void OnDisable()
        {
            events.Add("disable");
            WhenDisabled?.Invoke();
        }

        protected override void OnDestroy() => events.Add("destroy");
    }
}
