/*
 * Reads rigs from short texts and checks the clips, events and bone places that come of them, as
 * well as how faults are reported. The fighter text includes the body text and overrides its Jab,
 * so most tests go through both. Read supplies the texts by name in place of files; only the test
 * of reading ahead writes a rig to disk and needs a running engine.
 */
namespace LanternRoad.Engine.Tests.Animation;

public sealed class RigTests
{
    private const string Body = """
        bone root - 0 0
        bone arm root 10 0
        stance Idle
        stance Walk when Move > 0
        clip Idle 1 loops
        clip Walk 1 loops
        clip Jab 1
          event .5 Old
        chain Combo 1 Jab Jab$heavy
        """;

    private const string Fighter = """
        include body
        clip Jab 2   # replaces the body's, in its chain too
          root x .5=100
          arm turn .5=90
          event .5 Strike $light
        """;

    [Fact]
    public void A_chain_plays_the_latest_clips_with_the_figures_own_events_and_returns_to_the_stance()
    {
        var traits = new Dictionary<string, string> { ["heavy"] = "Shoot fire" };
        var animator = new Animator { Graph = Read(Fighter).BuildGraph(traits) };
        // The chain lasts 1 second and gives its two Jabs half each, so their events at .5 fall at
        // 0.25 and 0.75. The second takes its event from the trait "heavy"; no trait "light" is
        // given, so the first keeps Strike. The body's Old is gone with the clip it belonged to.
        Assert.Equal([new(0.25f, "Strike"), new(0.75f, "Shoot", "fire")], animator.Graph.FindClip("Combo")!.Events);

        // Starts the chain at its very end, so an advance of no time at all is enough to leave it
        // for the stance that Move calls for.
        animator.Play("Combo", 1);
        animator.SetFloat("Move", 3);
        animator.Advance(0);
        Assert.Equal("Walk", animator.State);
    }

    [Fact]
    public void A_bone_turns_clockwise_about_its_pivot_and_follows_its_parent()
    {
        var rig = Read(Fighter);
        var animator = new Animator { Graph = rig.BuildGraph(new Dictionary<string, string>()) };
        var places = new BonePlace[2];

        animator.Play("Jab", 0.5f);
        Bone.Place([.. rig.Bones], animator.Pose, places);

        // The point lies 5 to the right of the arm's pivot at (10, 0). A quarter turn clockwise,
        // with y pointing down, brings it to (10, 5), and the root's x of 100 carries it to (110,
        // 5).
        Assert.Equal(new Vector2(110, 5), Vector2.Transform(new Vector2(15, 0), places[1].Matrix));
    }

    [Theory]
    [InlineData("include nobody", "no rig")]
    [InlineData("leg turn .5=1", "no bone")]
    [InlineData("arm spin .5=1", "not understood")]
    [InlineData("arm turn 1.5=1", "from 0 to 1")]
    [InlineData("clip Nod 0", "above 0")]
    [InlineData("chain Combo 1 Jab Kick", "no clip")]
    public void A_faulty_line_is_named(string line, string reason)
    {
        // The fighter text has five lines, so the added one is the sixth, counting from 1. The
        // blank lines after it show that the fault's own line is named and not the last one read.
        var fault = Assert.Throws<RigException>(() => Read($"{Fighter}\n{line}\n\n"));

        Assert.Equal(("fighter", 6), (fault.Rig, fault.Line));
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void A_rig_that_cannot_be_read_ahead_is_named_in_the_log()
    {
        var content = Directory.CreateTempSubdirectory("lanternroad-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(content, Rig.Folder));
            File.WriteAllText(Path.Combine(content, Rig.Folder, "broken" + Rig.Extension), "include nobody\n");
            // The log may be written from another thread while the test waits on it, hence a
            // concurrent queue.
            var lines = new System.Collections.Concurrent.ConcurrentQueue<LogEntry>();
            using (new Runtime(new Host { ContentDir = content, Log = lines.Enqueue }))
            {
                Figure.ReadRigsAhead();
                // Waits within the runtime's lifetime, since disposing of it sooner could cut the
                // reading short.
                Assert.True(SpinWait.SpinUntil(() => !lines.IsEmpty, TimeSpan.FromSeconds(10)));
            }

            var message = Assert.Single(lines).Message;
            Assert.Contains("could not be read ahead", message);
            Assert.Contains("broken", message);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    /// <summary>
    /// A name that is neither text gives null, which the reader reports as a missing rig.
    /// </summary>
    private static Rig Read(string fighter) => RigReader.Read("fighter", name => name switch
    {
        "fighter" => fighter.Split('\n'),
        "body" => Body.Split('\n'),
        _ => null,
    });
}
