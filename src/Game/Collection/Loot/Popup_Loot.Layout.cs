/*
 * Builds the loot popup from a chest, a ribbon, a grid of cards and two buttons, and fills the
 * fields that the reveal animates.
 */
namespace LanternRoad.Collection;

public sealed partial class Popup_Loot
{
    /// <summary>
    /// The reveal pairs cards with entries, so this is also the most entries it can show.
    /// </summary>
    private const int CardCount = 6;

    protected override Node Build() =>
        Kit.Popup(
            Kit.Column(
                Kit.Stack(Kit.Rays(460), Kit.Icon("Icon_ChestOpen", 220)).Height(240).Ref(out stackFeedBacks),
                Kit.Ribbon(Texts.StatRewardCount),
                Kit.Grid(3, [.. Kit.Repeat(CardCount, out lootCardList).Select(Shrunk)]),
                Kit.Buttons(Kit.Button(out endButton, Texts.SkipStory), Kit.PriceButton(out purchaseButton, Texts.BookBuy))
                    .Height(Theme.ButtonHeight)).Gap(24).Width(Theme.DialogWidth));

    private static Node Shrunk(Node card) => Kit.Stack(card.Scaled(0.56f).At(Anchor.Center)).Size(204, 250);
}
