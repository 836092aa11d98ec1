/*
 * Lays out the dialog that the offers share and fills the fields StoreOffer writes to.
 */
namespace LanternRoad.Lobby;

public abstract partial class StoreOffer
{
    /// <summary>
    /// The four repeated lines must match SetUI, which fills vipList[0] to vipList[3]: perk, coins,
    /// gems and companion.
    /// </summary>
    protected Node OfferDialog(int title, int info, string companion, string emblem) =>
        Kit.Popup(out dimButton,
            Kit.Dialog(title, out closeButton,
                Kit.Stack(
                    Kit.Rays(400),
                    Festive.Prop("Market_Treasure", 175, 8, 250),
                    Festive.Prop(emblem, -195, 110, 160).Rotated(10),
                    Festive.Actor(companion, -10, 34, 1.3f)).Height(390).Backed("Market_Velvet"),
                Kit.Paragraph(out infoText, info),
                Kit.Parchment(Kit.Repeat(4, out vipList)).Gap(8),
                Kit.MainButton(out purchaseButton).Height(104)));
}
