/*
 * Builds the seat's nodes and the state graph that animates its portrait. Build fills the fields
 * that the rest of the class works with, so it has to run before they are used. The graph is
 * driven only by the death flag and the hit trigger, and it acts on the face through the two local
 * functions in States.
 */
namespace LanternRoad.Hud;

public sealed partial class PlayerIndicatorUI
{
    public const float Size = 100;

    private const float FlinchSeconds = 0.3f;
    /// <summary>
    /// At the peak of a flinch the face is scaled to 1 - 0.14 = 0.86.
    /// </summary>
    private const float FlinchShrink = 0.14f;

    private Node progressUI = null!, hilightObject = null!;
    private Animator indicatorAnimator = null!;

    /// <summary>The hero's figures. It is wider than the seat, so the indicator's owner finds a place for it.</summary>
    public Node DetailCard => progressUI;

    protected override Node Build()
    {
        sliderBars = Bars(17);
        progressUI = Kit.Inset(
                Figure("Health", out hpText),
                Figure("Mana", out mpText),
                Kit.Column(Kit.Repeat(1, out buffList)).Ref(out buffGrp))
            .Pad(4, 8).Gap(0).Hidden();

        var face = Kit.Portrait(out portraitImage, out portraitBack, Size)
            .Holding(Kit.Picture(KitArt.Shade).Cover().Ref(out Image shade), DockCell.Rim().Hidden().Ref(out hilightObject));
        // The shade covers the whole portrait, so it starts clear until Darken raises it.
        shade.Alpha = 0;
        indicatorAnimator = new Animator { Graph = States(face, shade) };

        return Kit.Stack(
                Kit.Column([face, Kit.Space(3), .. sliderBars.Select(bar => bar.Node)]).Gap(0).Group(out canvasGroupInfo),
                Kit.Stack().Cover().With(changeBuffBtn = new Button()),
                Kit.Stack().Cover().With(changePlayerBtn = new Button()))
            .Width(Size).Group(out canvasGroup).With(indicatorAnimator);
    }

    /// <summary>
    /// Hides the portrait and bars together; the two covering buttons lie outside this group.
    /// </summary>
    protected override void OnBuilt() => canvasGroupInfo.Alpha = 0;

    private static Node Figure(string picture, out Label label) =>
        Kit.Row(Kit.Icon(picture, 26), Kit.Text(out label).Font(Theme.CaptionSize)).Gap(6);

    private StateGraph States(Node face, Image shade)
    {
        var recoil = new Channel(Recoil, 0);
        var gloom = new Channel(Darken, 0);
        // Peaks at 0.06 s and is back to 0 at 0.3 s, so a finished flinch leaves the face
        // full-sized and white.
        var flinch = Curve.Smooth((0, 0), (0.06f, 1), (FlinchSeconds, 0));
        // DeathFlag names both a state and the bool that leads in and out of it. A hit falls back
        // to live, from where a set flag still leads to death.
        return new StateGraph()
            .AddState(new Clip(LiveState, 1, loops: true))
            .AddTriggered(new Clip(HitTrigger, FlinchSeconds).Animate(recoil, flinch), then: LiveState)
            .AddState(new Clip(DeathFlag, FlinchSeconds).Animate(gloom, Curve.Linear((0, 0), (FlinchSeconds, 1))))
            .AddParameter(DeathFlag, ParameterKind.Bool)
            .AddTransition(new Transition(LiveState, DeathFlag) { When = animator => animator.GetBool(DeathFlag) })
            .AddTransition(new Transition(DeathFlag, LiveState) { When = animator => !animator.GetBool(DeathFlag) });

        void Recoil(float share)
        {
            face.SetScale(1 - FlinchShrink * share);
            portraitImage.Color = Color.Lerp(Color.White, Theme.EnemyHealth, share);
        }

        // The shade follows the share, so 0.5 gives an alpha of 0.3, but the grey look switches at
        // once for a share above 0.
        void Darken(float share)
        {
            shade.Alpha = 0.6f * share;
            portraitImage.Look = share > 0 ? Look.Grey : Look.Normal;
        }
    }
}
