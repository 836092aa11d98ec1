/*
 * Checks the shop's offers and the package lines once the tables have been read, reporting each
 * fault at the row it concerns, or at the shop table as a whole when a needed row is absent. Run
 * takes the offers one at a time, then the package lines, then the rules that span several offers.
 * CheckOffer tests the fields and the price, and passes Package offers on to CheckPackage, which
 * finds their lines through ItemId. A broken rule is reported and the checks go on, so one run can
 * show many faults.
 */
using static LanternRoad.Data.E_Goods_Type;

namespace LanternRoad.ContentBuilder.Tables;

/// <summary>The rules of the shops and their packages: whatever is paid for can be granted.</summary>
public static class ShopChecks
{
    public static void Run(TableContent content)
    {
        var shop = content.Tables.o_Shop;
        foreach (var offer in shop.Rows)
            CheckOffer(content, offer);
        foreach (var line in content.Tables.o_Package.Rows)
        {
            content.RequireGoods(line, line.Type, [Gem, Coin, ExpCard, Card, AdsRemove], line.ItemId);
            content.Require(line, line.Display != 0, "a line of Display 0 is neither shown nor granted");
        }

        // A lookup accepts a null key and answers an absent one with an empty sequence, so a row
        // without a PurchaseKey does not throw here, and products[key] below needs no test for
        // presence.
        var products = shop.Rows.Where(offer => offer.PriceType == E_Buy_Type.IAP).ToLookup(offer => offer.PurchaseKey);
        // The first row of a key is spared: three rows with one key give two reports.
        foreach (var repeated in products.SelectMany(offers => offers.Skip(1)))
            content.Require(repeated, false, $"repeated PurchaseKey '{repeated.PurchaseKey}'");
        foreach (var key in (string[])[ConfigData.Vip_Purchase_Key, ConfigData.AD_Purchase_Key])
        {
            content.Require(shop, products[key].Any(offer => offer.ItemType == E_Shop_Type.None),
                $"the store needs an IAP row '{key}' of ItemType None");
        }
        content.Require(shop,
            shop.Rows.Any(offer => offer is { ItemType: E_Shop_Type.LootBox, GoodsType: Energy, IsEnabled: true }),
            "a player who is short of energy is sent to a LootBox row of Energy");
    }

    private static void CheckOffer(TableContent content, Table_Shop_Data offer)
    {
        content.RequireText(offer, offer.Name);
        content.RequirePicture(offer, offer.Icon);
        content.Require(offer, Enum.IsDefined(offer.ItemType) && Enum.IsDefined(offer.PriceType),
            "ItemType and PriceType must be given");
        content.Require(offer, offer.PriceType == E_Buy_Type.AD || offer.PriceValue > 0, "PriceValue must be above 0");

        var fromStore = offer.PriceType == E_Buy_Type.IAP;
        content.Require(offer, !fromStore || !string.IsNullOrWhiteSpace(offer.PurchaseKey), "an IAP row needs a PurchaseKey");
        content.Require(offer, fromStore || offer.UIItemValue == 0, "only an IAP row grants a bonus");
        // ItemType None has no case and so no rule of its own.
        switch (offer.ItemType)
        {
            case E_Shop_Type.Package:
                content.Require(offer, fromStore, "packages are sold only through the store");
                CheckPackage(content, offer);
                break;
            case E_Shop_Type.Item:
                content.RequireGoods(offer, offer.GoodsType, [Gem, Coin, ExpCard]);
                break;
            case E_Shop_Type.LootBox:
                content.Require(offer, !fromStore, "the store sells no LootBox");
                content.Require(offer, content.Tables.o_Item.Rows.Any(item => item.ItemType == offer.ItemRewardType),
                    $"there is no item of the kind {offer.ItemRewardType}");
                break;
        }
    }

    private static void CheckPackage(TableContent content, Table_Shop_Data offer)
    {
        var goods = content.Tables.o_Package.GetPackagesData(offer.ItemId).ConvertAll(line => line.Type);
        // With no such text, or no English in it, the chain yields null, which is not true, so
        // that is refused too.
        content.Require(offer, content.Tables.o_String.Find(offer.Name)?.String_En?.Contains("{0}") == true,
            "a package's name holds {0} for its hero's name");
        content.Require(offer, offer.ItemId == offer.GroupID,
            "the package that is shown (GroupID) must be the one granted (ItemId)");
        content.Require(offer, goods.Contains(Card), $"package {offer.ItemId} needs a hero for its title");
        // Distinct drops repeats, so Card, Gem, Gem gives 2 against 3 and is refused.
        content.Require(offer, goods.Distinct().Count() == goods.Count, $"package {offer.ItemId} holds a kind of goods twice");
    }
}
