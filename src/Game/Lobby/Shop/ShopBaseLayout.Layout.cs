/*
 * Builds the plain shop cell and, through the out arguments, fills the fields that SetUI later
 * writes to, so it has to run before the first draw.
 */
namespace LanternRoad.Lobby;

public partial class ShopBaseLayout
{
    protected override Node Build() =>
        Kit.Plate(
            Kit.Stack(
                Kit.Glow(200, Theme.Light.WithAlpha(0.45f)),
                Kit.Icon(out Icon_BG, 124).Tint(Theme.Ink.WithAlpha(0.4f)).Nudge(4, -6),
                Kit.Icon(out icon, 124),
                BonusTag().At(Anchor.Bottom, 0, -18)),
            Kit.Number(out descText).Font(24).Height(64),
            Kit.Column(Kit.PriceButton(out button).MinWidth(0).Pad(6, 4, 6, 10).Height(72)).Pad(7, 0)).Gap(2).Pad(4, 10, 4, 16);

    /// <summary>
    /// Sets bonusObj and bonusText, so a layout that overrides Build must place it too.
    /// </summary>
    protected Node BonusTag()
    {
        bonusObj = Kit.Tag(out bonusText);
        bonusText.Node.Font(Theme.CaptionSize);
        return bonusObj;
    }
}
