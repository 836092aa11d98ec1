/*
 * Builds the waiting mark, a lantern over rays that turn 360 * 0.75 = 270 degrees a second.
 * OnUpdate switches only the inner row held in _mark, not the view's own node.
 */
namespace LanternRoad.Ui;

public sealed partial class WaitingMark
{
    private const float LanternSize = 56;

    protected override Node Build() =>
        Kit.Screen(
            Kit.Row(
                Kit.Stack(
                    Kit.Icon(KitArt.Rays, LanternSize * 1.6f).Tint(Theme.Gold.WithAlpha(0.6f)).At(Anchor.Center)
                        .With(new Spinner { DegreesPerSecond = 360 * TurnsPerSecond }),
                    Kit.Icon(KitArt.Lantern, LanternSize).At(Anchor.Center))
                    .Size(LanternSize),
                Kit.Number(Texts.Waiting))
            .Gap(Theme.Padding).Pad(36, 20).Hug().Backed(KitArt.Toast).At(Anchor.Center, 0, 200)
            .Hidden().Ref(out _mark));
}
