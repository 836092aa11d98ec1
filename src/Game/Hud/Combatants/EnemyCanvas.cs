/*
 * Builds the overhead display of an enemy, a health number above a bar with the element icon at
 * its left edge, and exposes icon and bar for others to fill.
 */
namespace LanternRoad.Hud;

/// <summary>What floats over an enemy: its health and its element.</summary>
public sealed class EnemyCanvas : CharacterCanvas
{
    private Image elementIcon = null!;
    private UIHPIndicator hPIndicator = null!;

    public Image ElementIcon => elementIcon;
    public UIHPIndicator progressBar => hPIndicator;

    protected override Node Build() =>
        Overhead(
            Kit.Number(out currentHealthText).Font(Theme.CaptionSize).Height(28).Nudge(0, -3),
            Kit.Stack(Kit.Make(out hPIndicator), Kit.Icon(out elementIcon, 28).At(Anchor.Left, -18, 0)).Hug().Nudge(6, 0));
}
