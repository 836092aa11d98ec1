/*
 * Assembles the two figures from pictures and gives each an Animator that moves them. A Channel
 * turns a number into the position or rotation of one part, a Clip drives channels along curves,
 * and a StateGraph chooses the clip. The witch's state follows from parameters named by Hero,
 * while the wyrm loops one clip and breaks off for a triggered bite. Banking sits on the outer
 * figure node, apart from the inner nodes that the clips pose.
 */
using static LanternRoad.MiniGames.Runner.SkyArt;

namespace LanternRoad.MiniGames.Runner;

/// <summary>The witch and the wyrm: their parts and how they move.</summary>
internal static class SkyFigures
{
    private const float WitchSize = 0.8f;
    private const int Coils = 5;
    private const float Fade = 0.12f;

    public static Animator AddWitch(Node hero)
    {
        var figure = hero.AddChild("Witch");
        figure.SetScale(Scale * WitchSize);
        figure.Add(new Banking(2.2f));

        // The hero's collider is at her chest.
        var seat = figure.AddChild("Seat");
        var cape = Turn(seat.AddPicture("Sky_WitchCape", Witch, Art(-6, 6)).Node);
        var hair = Turn(seat.AddPicture("Sky_WitchHair", Witch + 1, Art(-20, 40)).Node);
        seat.AddPicture("Sky_WitchBroom", Witch + 2, Art(0, -12));
        seat.AddPicture("Sky_WitchBody", Witch + 3, Art(0, -12));
        var head = Turn(seat.AddPicture("Sky_WitchHead", Witch + 4, Art(10, 8)).Node);
        // Turns the seat with all its pictures; the head, cape and hair add their own turns on
        // top.
        var lean = Turn(seat);
        // Writes the seat's position and lean writes its rotation, so the two do not overwrite
        // each other.
        var lift = new Channel(y => seat.LocalPosition = Art(0, y), rest: 0);

        // Hover, with a tilt of 5 and a flutter of 4, leans the seat between 4 and 6 degrees and
        // swings the cape from 1 to 9. The head's negative swing takes it from 4.5 to 0.5
        // meanwhile, so it moves against the lean.
        Clip Flight(string name, float seconds, float bob, float tilt, float flutter) => new Clip(name, seconds, loops: true)
            .Animate(lift, Wave(seconds, 0, bob))
            .Animate(lean, Wave(seconds, tilt, 1))
            .Animate(head, Wave(seconds, tilt / 2, -2))
            .Animate(cape, Wave(seconds, tilt, flutter))
            .Animate(hair, Wave(seconds, tilt, -flutter * 0.7f));

        static bool IsDashing(Animator animator) => animator.GetBool(Hero.DashingParameter);
        static bool IsFast(Animator animator) =>
            animator.GetFloat(Hero.MoveParameter) > 0 && animator.GetFloat(Hero.SpeedParameter) >= Hero.SmashingSpeed;

        // The transitions start from any state, and exactly one condition holds at a time: dashing
        // comes first, then IsFast decides between Fly and Hover. Keep them exclusive when adding
        // a state.
        var graph = new StateGraph()
            .AddParameter(Hero.MoveParameter, ParameterKind.Float)
            .AddParameter(Hero.SpeedParameter, ParameterKind.Float)
            .AddParameter(Hero.DashingParameter, ParameterKind.Bool)
            .AddState(Flight("Hover", 1.4f, 6, 5, 4))
            .AddState(Flight("Fly", 0.4f, 1.5f, -2, 7))
            .AddState(Flight("Dash", 0.16f, 0.5f, -10, 9))
            .AddTransition(new(null, "Dash") { When = IsDashing, Fade = Fade })
            .AddTransition(new(null, "Fly") { When = animator => !IsDashing(animator) && IsFast(animator), Fade = Fade })
            .AddTransition(new(null, "Hover") { When = animator => !IsDashing(animator) && !IsFast(animator), Fade = Fade });
        return figure.Add(new Animator { Graph = graph });
    }

    public static Animator AddWyrm(Node chaser)
    {
        // Added to the chaser rather than the figure, so the figure's scale does not touch it.
        chaser.AddPicture("Sky_Gloom", Gloom, new(1.5f, 0)).Size = new Vector2(14, 60);
        var figure = chaser.AddChild("Wyrm");
        figure.SetScale(Scale * 0.85f);
        figure.Add(new Banking(1.6f));
        for (var i = Coils; i > 0; i--)
        {
            // Coils shrink and swing wider towards the tail: the first is at -385 with scale 0.94
            // and a travel of 12, the fifth at -845 with 0.7 and 60. The growing phase shift makes
            // the motion run along the body.
            var coil = figure.AddPicture("Sky_WyrmCoil", Wyrm, Art(-270 - 115 * i, 20), 1 - 0.06f * i).Node;
            coil.Add(new Sway { Travel = Art(0, 12 * i), Seconds = 1.2f, Phase = -0.16f * i });
        }

        var neck = figure.AddChild("Neck");
        var jaw = Turn(neck.AddPicture("Sky_WyrmJaw", Wyrm + 1, Art(-280, -22)).Node);
        var skull = Turn(neck.AddPicture("Sky_WyrmHead", Wyrm + 2, Art(-280, -4)).Node);
        // Moves the neck, and so carries jaw and skull forward together.
        var lunge = new Channel(x => neck.LocalPosition = Art(x, 0), rest: 0);

        var chase = new Clip("Chase", 0.9f, loops: true)
            .Animate(jaw, Wave(0.9f, -14, -7))
            .Animate(skull, Wave(0.9f, 7, 4))
            .Animate(lunge, Wave(0.9f, 0, 10));
        // Jaw and skull open to -38 and 26 degrees at 0.06 seconds and snap shut by 0.16, while
        // the lunge peaks at 0.12. The last keys, -14, 7 and 0, are the middles of the Chase
        // waves, which keeps the return to Chase small.
        var bite = new Clip("Att", 0.55f)
            .Animate(jaw, Curve.Smooth((0, -25), (0.06f, -38), (0.16f, 3), (0.4f, 2), (0.55f, -14)))
            .Animate(skull, Curve.Smooth((0, 14), (0.06f, 26), (0.16f, -2), (0.4f, 0), (0.55f, 7)))
            .Animate(lunge, Curve.Smooth((0, 0), (0.12f, 90), (0.55f, 0)));
        return figure.Add(new Animator { Graph = new StateGraph().AddState(chase).AddTriggered(bite, then: chase.Name) });
    }

    /// <summary>
    /// Sets the whole rotation rather than adding to it, so a part should have just one such
    /// channel.
    /// </summary>
    private static Channel Turn(Node part) => new(degrees => part.LocalRotation = degrees, rest: 0);

    /// <summary>
    /// Ends on the value it starts with, so a loop shows no jump. A negative swing starts at the
    /// high end instead.
    /// </summary>
    private static Curve Wave(float seconds, float middle, float swing) =>
        Curve.Smooth((0, middle - swing), (seconds / 2, middle + swing), (seconds, middle - swing));
}
