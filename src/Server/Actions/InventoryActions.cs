using System.Numerics;
using LanternRoad.Server.Accounts;
using LanternRoad.Server.Api;

namespace LanternRoad.Server.Actions;

/// <summary>Goods, daily counters, equipment, products and purchase counts. The client sends totals, never differences.</summary>
internal static class InventoryActions
{
    public static Reply SaveGoods(Account account, Form form)
    {
        account.Goods[form.Count("goods_type")] = form.Count<BigInteger>("goods_value");
        return Reply.Ok(new { UpdatedGoods = account.Goods });
    }

    public static Reply SaveDailyGoods(Account account, Form form)
    {
        account.DailyGoods[form.Count("goods_type")] = form.Count("goods_value");
        return Reply.Ok(new { UpdatedGoods = account.DailyGoods });
    }

    public static Reply ResetDailyGoods(Account account)
    {
        account.DailyGoods.Clear();
        return Reply.Ok(new { UpdatedGoods = account.DailyGoods });
    }

    public static Reply SaveEquipment(Account account, Form form) =>
        Reply.Ok(new { UpdatedEquipmentList = account.Equipment.Upsert(form.Counts("updated_equipment_list")) });

    // No list in the reply: it would replace the client's map and drop instances whose own save is still on its way.
    public static Reply RemoveEquipment(Account account, Form form)
    {
        foreach (var instance in form.Ids("remove_equipment_list"))
        {
            account.Equipment.Remove(instance);
        }

        return Reply.Ok();
    }

    public static Reply SaveProducts(Account account, Form form)
    {
        account.Products.Upsert(form.Counts("updated_product_list"));
        return Reply.Ok();
    }

    public static Reply SavePurchases(Account account, Form form)
    {
        account.Purchases = form.Counts("purchaseInfo");
        return Reply.Ok();
    }
}
