/*
 * Supplies the terms, number format and pictures of the ad-removal offer, while StoreOffer runs
 * the purchase.
 */
namespace LanternRoad.Lobby;

/// <summary>The offer that makes every ad's reward come without the ad.</summary>
public sealed class Popup_Lobby_Ads : StoreOffer
{
    protected override OfferTerms Terms { get; } =
        new(ConfigData.AD_Purchase_Key, E_Goods_Type.AdsRemove, ConfigData.AD_Diamond, ConfigData.AD_Coin, ConfigData.AD_Npc)
        {
            PerkText = Texts.NoAdsPerk,
            PerkPicture = "Icon_AdsRemove",
            ThanksText = Texts.NoAdsThanks,
            FailureText = "Purchase 404",
        };

    /// <summary>
    /// Buy then updates the purchase mission after its call to purchase() returns, which does not
    /// wait for the grants to be stored.
    /// </summary>
    protected override bool CountsPurchaseFirst => false;

    protected override string FormatAmount(int amount) => $"{amount}";

    protected override Node Build() => OfferDialog(Texts.GoodsAdsRemove, Texts.OfferInfo, "Npc_Barmaid", Terms.PerkPicture);
}
