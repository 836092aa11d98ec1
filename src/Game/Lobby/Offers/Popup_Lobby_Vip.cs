/*
 * Supplies the terms, number format and pictures of the VIP offer, while StoreOffer runs the
 * purchase and counts it before granting.
 */
using System.Globalization;

namespace LanternRoad.Lobby;

/// <summary>The VIP pass: a free hero and a free companion summon every day.</summary>
public sealed class Popup_Lobby_Vip : StoreOffer
{
    protected override OfferTerms Terms { get; } =
        new(ConfigData.Vip_Purchase_Key, E_Goods_Type.Vip, ConfigData.Vip_Diamond, ConfigData.Vip_Coin, ConfigData.Vip_Npc)
        {
            PerkText = Texts.VipPerk,
            PerkPicture = "Icon_VIP",
            ThanksText = Texts.VipThanks,
            FailureText = "!!!",
        };

    /// <summary>
    /// Groups thousands the same way whatever the device's language: 12000 becomes "12,000".
    /// </summary>
    protected override string FormatAmount(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    protected override Node Build() => OfferDialog(Texts.VipOfferTitle, Texts.OfferInfo, "Npc_Lady", Terms.PerkPicture);
}
