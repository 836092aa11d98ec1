/*
 * Holds the drawn figures in the content folder against what fights rely on: clips, the events
 * that deal blows, and effects and sounds of the same names. Figures are found by name, built with
 * Figure.Create and mostly read through their animator's graph, without a fight being run. The
 * later tests draw them or advance an animator by hand.
 */
namespace LanternRoad.Game.Tests.Combat;

/// <summary>The drawn cast against what fights ask of it.</summary>
public sealed class FigureContentTests : EngineFixture
{
    [Theory]
    [InlineData("Hero_", 12, "Attack1=1 Attack2=2 Attack3=1 Special=3 Heal=0 Hit=0 Death=0 Touched=0 ReadyAttack=0")]
    [InlineData("Enemy_", 30, "Attack1=1 Attack2=1 Hit=0 Death=0 Land=0")]
    public void Every_fighter_has_its_clips_and_each_blow_an_effect_that_exists(string prefix, int count, string blows)
    {
        var effects = EffectTemplates.All().Keys.Select(kind => kind.ToString()).ToArray();
        var sounds = Content.NamesIn("Sounds/SFX");
        var names = Content.NamesIn(FigurePlan.Folder).Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).ToArray();

        Assert.Equal(count, names.Length);
        Assert.All(names, name =>
        {
            var graph = Figure.Create(name).Animator.Graph;
            var clips = blows.Split(' ').Select(pair => graph.FindClip(pair.Split('=')[0])!).ToArray();
            // The expected text is rebuilt from the clips found and compared whole: Attack2=2
            // means that the clip fires two events. A missing clip fails here too, as its name is
            // read from null.
            Assert.Equal(blows, string.Join(' ', clips.Select(clip => $"{clip.Name}={clip.Events.Count}")));

            // A kill's rewards must come before the turn ends.
            Assert.InRange(graph.FindClip("Death")!.Length, 0, 0.4f);

            // A blow that names an effect without a template deals no damage; one without a sound of its name is silent.
            Assert.All(clips.SelectMany(clip => clip.Events), blow => Assert.Contains(blow.Text, effects));
            Assert.All(clips.SelectMany(clip => clip.Events), blow => Assert.Contains(blow.Text, sounds));
        });
    }

    [Fact]
    public void Figures_made_while_the_rigs_are_read_ahead_play_the_clips_of_their_own_rig()
    {
        // The figures are made straight after this call, with no wait. Each is then compared with
        // a rig read afresh from its files, so a mix-up between rigs shows as a wrong clip length.
        Figure.ReadRigsAhead();
        Assert.All(Content.NamesIn(FigurePlan.Folder), name =>
        {
            var plan = FigurePlan.Parse(File.ReadAllLines(Content.PathOf(FigurePlan.FileOf(name))));
            var rig = RigReader.Read(plan.Rig, source => File.ReadAllLines(Content.PathOf($"{Rig.Folder}/{source}{Rig.Extension}")));
            var graph = Figure.Create(name).Animator.Graph;
            Assert.All(rig.Clips.Values, clip => Assert.Equal(clip.Length, graph.FindClip(clip.Name)?.Length));
        });
    }

    [Fact]
    public void A_folder_of_figures_is_one_draw_call_until_one_is_enlarged()
    {
        var root = _game.Runtime.Root;
        root.AddChild("Camera").Add<Camera>();
        foreach (var name in Content.NamesIn(FigurePlan.Folder).Where(name => name.StartsWith("Hero_", StringComparison.Ordinal)))
            root.AddChild(Figure.Create(name).Node);
        var list = new DrawList();

        _game.Runtime.Draw(list);
        Assert.Equal(1, list.Batches.Length);

        // Only the last figure is enlarged, and the batches go from one to two: it leaves the
        // shared draw call while the rest stay together.
        root.Children[^1].SetScale(4);
        _game.Runtime.Draw(list);
        Assert.Equal(2, list.Batches.Length);
    }

    [Fact]
    public void A_figure_that_is_not_drawn_still_strikes_so_that_no_fight_waits_for_it()
    {
        var figure = Figure.Create("Nobody");
        var blows = 0;
        _game.Runtime.Root.AddChild(figure.Node);
        figure.Animator.EventFired += _ => blows++;

        figure.Animator.SetTrigger("Attack2");
        // Advances the animator directly, without the game's steps, far enough for both events of
        // Attack2 to fire. The handler has to be attached before this.
        figure.Animator.Advance(2);

        Assert.Equal(2, blows);
    }
}
