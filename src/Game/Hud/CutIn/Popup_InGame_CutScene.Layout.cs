/*
 * Lays out the cut-in and moves it. Build stacks a dark veil, a slanted band with streaks, two
 * copies of the hero's art and the skill name. Sweep dresses these for one hero and starts a
 * tween, which calls Pose with a progress from 0 to 1. Pose derives every position and the fade
 * from that number alone, so no motion state is kept between frames.
 */
namespace LanternRoad.Hud;

public sealed partial class Popup_InGame_CutScene
{
    private const float Slant = 9;

    /// <summary>The share of the cut-in that its entrance takes, and its exit too.</summary>
    private const float RushShare = 0.16f;
    private const float RushDistance = 760;
    private const float DriftDistance = 50;
    private const float StreakDistance = 720;

    private Image Icon = null!;
    private Image IconBg = null!;
    private Image _band = null!;
    private Node _streaks = null!;
    private Label _skillText = null!;
    private CanvasGroup _fade = null!;

    // Nothing here stops a tap: the pause button stays in reach.
    protected override Node Build() =>
        Kit.Screen(
            Kit.Solid(Theme.Night.WithAlpha(0.55f)).Cover(),
            Kit.Stack(
                Kit.Picture(out _band, "CutIn_Band").Size(900, 440).Holding(
                    Kit.Picture("CutIn_Streaks").Size(1800, 380).At(Anchor.Center).Ref(out _streaks),
                    Kit.Picture("CutIn_Trim").Cover()))
                .At(Anchor.Center, 0, 110).Rotated(Slant),
            Kit.Icon(out IconBg, 700).Tint(Theme.Night.WithAlpha(0.3f)).At(Anchor.Center),
            Kit.Icon(out Icon, 620).At(Anchor.Center),
            Kit.Stack(Kit.Ribbon(out _skillText)).At(Anchor.Center, 30, -160).Rotated(Slant))
        .Group(out _fade);

    private void Sweep(ElementType element, string skillName)
    {
        _band.Color = Theme.Element(element);
        _skillText.Text = skillName;
        // A sweep still running would go on posing the same nodes against the new one, so it ends
        // first.
        this.KillTweens();
        Pose(0);
        Tween.Progress(this, Seconds, Pose);
    }

    private void Pose(float progress)
    {
        var entered = Ease.OutQuad.Apply(progress / RushShare);
        var left = Ease.InQuad.Apply((progress - 1 + RushShare) / RushShare);
        // Rushes in, drifts, rushes out: along is -810 at progress 0, -34 at 0.16, 0 at 0.5, 34 at
        // 0.84 and 810 at 1.
        var along = RushDistance * (entered - 1 + left) + DriftDistance * (2 * progress - 1);
        var heading = Numbers.Direction(Slant);
        _fade.Alpha = entered - left;
        _band.Node.LocalScale = new Vector2(1, entered - left);
        _streaks.Box.Offset = new Vector2(StreakDistance * (0.5f - progress), 0);
        // The art travels the full distance and its shadow half, which sets them at different
        // depths.
        Icon.Node.Box.Offset = new Vector2(0, 170) + along * heading;
        IconBg.Node.Box.Offset = new Vector2(-70, 170) + along / 2 * heading;
    }
}
