/*
 * Builds a card with a line for each of three rules, and shows it while the distance run is below
 * SkyCourse.OpenSky.
 */
namespace LanternRoad.MiniGames.Runner;

/// <summary>Tells the rules above the pad, from the countdown until the first obstacles come.</summary>
public sealed class RunnerBriefing : View
{
    private const float IconSize = 40;

    private Node _card = null!;

    protected override Node Build() =>
        Kit.Screen(
            Kit.Column(
                Line(Texts.RunnerDodge, Arrow(180), Arrow(0)),
                Line(Texts.RunnerOutrun, Arrow(90)),
                Line(Texts.RunnerSmash, Kit.Icon("Sky_Crate", 62)))
            .Gap(2).Pad(20, 18, 24, 18).Backed(KitArt.Toast).At(Anchor.BottomEdge).Margin(40, 0, 40, 312).Ref(out _card));

    /// <summary>
    /// Without a manager the comparison is false, and the card hides.
    /// </summary>
    protected override void OnLateUpdate() => _card.SetActive(MainGameManager.Instance?.CurrentDistance < SkyCourse.OpenSky);

    private static Node Arrow(float degreesFromDown) => Kit.Icon(KitArt.ArrowDown, IconSize).Rotated(degreesFromDown);

    /// <summary>
    /// The icon column is two icons wide even for a single icon, so the texts line up from line to
    /// line.
    /// </summary>
    private static Node Line(Words words, params Node[] icons) =>
        Kit.Row(
            Kit.Row(icons).Gap(0).Align(Anchor.Center).Width(2 * IconSize),
            Kit.Text(words).Font(28).Align(Anchor.Left).Fill())
        .Height(56);
}
