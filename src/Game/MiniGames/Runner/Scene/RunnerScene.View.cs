/*
 * Adds the scene's visual nodes for Build. Most hang on the camera rig and so stay in view, while
 * the trail hangs on the root and follows the hero through its own component. Backdrop layers get
 * their depth from a painting order and a parallax multiplier, both larger for nearer scenery. The
 * cues and the countdown are only put together here; the components that receive the pieces run
 * them.
 */
namespace LanternRoad.MiniGames.Runner;

// What only the eye needs: the backdrop, the broom's trail, the countdown and the cues.
public static partial class RunnerScene
{
    private const float LayerWidth = 12.5f;

    private static void AddBackdrop(Node rig, Hero hero)
    {
        // Sized for the larger of the two camera sizes: 2 * 12.4 + 0.4 makes it 25.2 high.
        rig.AddPicture("Sky_Dusk", SkyArt.Backdrop).Size = new Vector2(2 * LayerWidth, 2 * FastCameraSize + 0.4f);
        rig.AddPicture("Sky_Moon", SkyArt.Backdrop + 2, new(3.4f, 5.5f), SkyArt.Scale);
        AddLayer(rig, hero, "Sky_Stars", SkyArt.Backdrop + 1, 9, 0.01f);
        AddLayer(rig, hero, "Sky_Clouds", SkyArt.Backdrop + 3, 3.6f, 0.08f);
        AddLayer(rig, hero, "Sky_Peaks", SkyArt.Backdrop + 4, 1.2f, 0.13f);
        AddLayer(rig, hero, "Sky_Village", SkyArt.Backdrop + 5, -2.3f, 0.35f);
        // Painted at 10, in front of the obstacles at -50 and the wyrm at -10, so the spires rise
        // from behind it.
        AddLayer(rig, hero, "Sky_Forest", SkyArt.Forest, -4.8f, 1);
    }

    private static void AddLayer(Node rig, Hero hero, string picture, int order, float y, float parallax)
    {
        // The pieces overlap by a hair, so that no seam shows between them.
        const float step = LayerWidth - 0.03f;
        var first = rig.AddPicture(picture, order, new(0, y), SkyArt.Scale).Node;
        var second = rig.AddPicture(picture, order, new(step, y), SkyArt.Scale).Node;
        // Each Background holds the other's node, so both pictures must exist before either
        // component is made.
        first.Add(new Background(hero, step) { parallaxMultiplier = parallax, otherBackground = second });
        second.Add(new Background(hero, step) { parallaxMultiplier = parallax, otherBackground = first });
    }

    private static HeroFollower AddTrail(Node root, Hero hero)
    {
        var node = root.AddChild(SkyEffects.BroomTrail());
        return node.Add(new HeroFollower(hero.Node, 0.03f));
    }

    private static void AddSpeedCues(Node rig, Hero hero, Node chaser)
    {
        var call = rig.AddLettering("", 150, SkyArt.Sign, new(-1.4f, 7));
        call.Color = Theme.Light;
        call.Node.Add(new Sway { Pulse = 0.05f, Seconds = 0.5f });
        // Get finds the emitter because Steady puts it on the very node that Wind returns.
        rig.Add(new SpeedCues(hero, chaser, rig.AddChild(SkyEffects.Wind()).Get<ParticleEmitter>()!, call));
    }

    /// <summary>
    /// The items are functions, since a number starts to grow as soon as it is built. Indexes 0, 1
    /// and 2 give 3, 2 and 1.
    /// </summary>
    private static Countdown AddCountdown(Node rig) => rig.AddChild("Countdown", new(-0.6f, 6)).Add(new Countdown
    {
        items = [.. Enumerable.Range(0, CountFrom).Select(index => (Func<Node>)(() => NewCountdownItem(CountFrom - index)))],
    });

    private static Node NewCountdownItem(int number)
    {
        var item = new Node("Count") { LocalScale = Vector2.Zero };
        item.AddPicture("Sky_Medal", SkyArt.Sign);
        item.AddLettering($"{number}", 130, SkyArt.Sign + 1);
        item.ScaleTo(SkyArt.Scale, 0.3f).Eased(Ease.OutBack);
        return item;
    }
}
