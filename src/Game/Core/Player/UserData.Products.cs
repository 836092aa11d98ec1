namespace LanternRoad.Core.Player;

// Countable items, and how often each shop row was bought. Both change in memory at once and are not rolled back.
public sealed partial class UserData
{
    /// <summary>In a recipe, an item id below this marks an empty slot.</summary>
    private const int FirstProductId = 2;

    private readonly ActionQueue _productQueue = new();

    private Dictionary<int, int> _productList = [];

    /// <summary>Item to the number owned.</summary>
    public Dictionary<int, int> ProductList { get => _productList; private set => _productList = value; }

    private Dictionary<int, int> productDailyLimitList = [];

    /// <summary>Item to the number bought on this device under the buy limit.</summary>
    public Dictionary<int, int> ProductDailyLimitList { get => productDailyLimitList; private set => productDailyLimitList = value; }

    private Dictionary<int, int> purchaseInfoList = [];

    /// <summary>Shop row to the number of times it was bought.</summary>
    public Dictionary<int, int> PurchaseInfoList { get => purchaseInfoList; private set => purchaseInfoList = value; }

    public int GetProductCount(int id) => ProductList.GetValueOrDefault(id);

    public int GetTotalProductCount() => ProductList.Values.Sum();

    /// <summary>False for an item that was never owned, even for a count of 0.</summary>
    public bool HasProduct(int id, int count) => ProductList.TryGetValue(id, out var owned) && owned >= count;

    public bool HasProduct(Table_Equipments_Data craft, int level) => HasProducts(UpgradeCost(craft, level));

    public bool HasProduct(Table_Craft_Data craft, int craftcount) => HasProducts(RecipeCost(craft, craftcount));

    /// <summary>How many of an upgrade's material slots are covered, and how many it has.</summary>
    public (float Owned, float Needed) GetProductProgress(Table_Equipments_Data craft, int level)
    {
        var cost = UpgradeCost(craft, level);
        return (Materials(craft).Count(id => HasProduct(id, cost[id])), Materials(craft).Count());
    }

    /// <summary>The owned items that give a buff, the most plentiful first.</summary>
    public List<Table_Item_Data> GetRandItemData() => [.. ProductList
        .OrderByDescending(product => product.Value)
        .Select(product => TableManager.Item.Find(product.Key))
        .OfType<Table_Item_Data>()
        .Where(item => item.Buff1 != E_Buff_Type.None)];

    /// <summary>Grants a positive count or spends a negative one.</summary>
    /// <param name="order">The part of a store order that a grant hands over, so that the server makes it once.</param>
    public void SaveUpdateProduct(int productId, int productCount, Action<bool>? cb = null, OrderPart? order = null)
    {
        var isShort = productCount < 0 && GetProductCount(productId) < -productCount;
        if (isShort)
            Toast(Texts.NotEnoughMaterials);

        if (isShort || productId < 1)
            cb?.Invoke(false);
        else
            SaveUpdateProduct(new Dictionary<int, int> { [productId] = Math.Abs(productCount) }, productCount > 0, cb, order);
    }

    /// <summary>Grants or spends several items. A spending is not checked: test it with <c>HasProduct</c> first.</summary>
    /// <param name="order">The part of a store order that a grant hands over; one that the server made already is undone here.</param>
    public void SaveUpdateProduct(Dictionary<int, int>? updateProducts, bool isAdd, Action<bool>? cb = null, OrderPart? order = null)
    {
        if (updateProducts is not { Count: > 0 })
        {
            cb?.Invoke(true);
            return;
        }

        var changed = updateProducts.Keys.Where(id => isAdd || ProductList.ContainsKey(id)).ToList();
        foreach (var id in changed)
            ProductList[id] = SaturatingSum(GetProductCount(id), isAdd ? updateProducts[id] : -updateProducts[id]);

        _productQueue.Send(
            "saveproduct",
            () => OrderPart.Named(FormFields.Of("updated_product_list", changed.ToDictionary(id => id, GetProductCount)), order),
            reply =>
            {
                if (reply.WasHandedOverBefore)
                {
                    foreach (var id in changed)
                        ProductList[id] = SaturatingSum(GetProductCount(id), isAdd ? -updateProducts[id] : updateProducts[id]);
                }
                Report(reply, reply.IsApplied, cb);
            });
    }

    public void RemoveProduct(int id, int count) => SaveUpdateProduct(id, -count);

    public void RemoveProduct(Table_Craft_Data craft, int count, Action<bool>? cb = null) =>
        SaveUpdateProduct(RecipeCost(craft, count), false, cb);

    /// <summary>Spends a recipe's materials and adds what it makes in one request, so that neither is stored alone.</summary>
    public void CraftProduct(Table_Craft_Data craft, int count, Action<bool>? cb = null) => SaveUpdateProduct(
        SumByItem(RecipeCost(craft, count).Select(cost => (cost.Key, -cost.Value)).Append((craft.ItemID, count))), true, cb);

    public void RemoveProduct(Table_Equipments_Data data, int level)
    {
        foreach (var (id, count) in UpgradeCost(data, level))
            RemoveProduct(id, count);
    }

    /// <summary>How many more may be bought; may be negative.</summary>
    public int GetDailyLimitProductCount(int id) => ConfigData.ProductBuyLimit - ProductDailyLimitList.GetValueOrDefault(id);

    public void AddDailyLimitProduct(int id, int count)
    {
        ProductDailyLimitList[id] = ProductDailyLimitList.GetValueOrDefault(id) + count;
        SaveProductsData();
    }

    public void ResetDailyLimitProductCount()
    {
        ProductDailyLimitList.Clear();
        SaveProductsData();
    }

    /// <summary>True once the shop row has been bought, however often.</summary>
    public bool GetPurchaseCount(int id) => PurchaseInfoList.ContainsKey(id);

    /// <param name="cb">Whether the count was stored; a failure is not told to the player.</param>
    /// <param name="order">The part of a store order that counts it, so that the server counts it once.</param>
    public void SavePurchase(int id, int count, Action<bool>? cb = null, OrderPart? order = null)
    {
        PurchaseInfoList[id] = PurchaseInfoList.GetValueOrDefault(id) + count;
        _productQueue.Send("savepurchaseinfo", () => OrderPart.Named(FormFields.Of("purchaseInfo", PurchaseInfoList), order), reply =>
        {
            if (reply.WasHandedOverBefore)
                PurchaseInfoList[id] -= count;
            cb?.Invoke(reply.IsApplied);
        });
    }

    private bool HasProducts(Dictionary<int, int> cost) => cost.All(item => HasProduct(item.Key, item.Value));

    private static IEnumerable<int> Materials(Table_Equipments_Data row) =>
        new[] { row.Craft_0, row.Craft_1, row.Craft_2, row.Craft_3, row.Craft_4 }.Where(id => id >= FirstProductId);

    private static Dictionary<int, int> UpgradeCost(Table_Equipments_Data row, int level) =>
        SumByItem(Materials(row).Select(id => (id, GameUtil.CalculateCount(ConfigData.startCraft, level))));

    private static Dictionary<int, int> RecipeCost(Table_Craft_Data recipe, int times)
    {
        (int Id, int Count)[] slots =
        [
            (recipe.Reward_0, recipe.RewardCnt_0), (recipe.Reward_1, recipe.RewardCnt_1), (recipe.Reward_2, recipe.RewardCnt_2),
            (recipe.Reward_3, recipe.RewardCnt_3), (recipe.Reward_4, recipe.RewardCnt_4),
        ];
        return SumByItem(slots.Where(slot => slot.Id >= FirstProductId).Select(slot => (slot.Id, slot.Count * times)));
    }

    private static Dictionary<int, int> SumByItem(IEnumerable<(int Id, int Count)> slots) =>
        slots.AggregateBy(slot => slot.Id, 0, (sum, slot) => sum + slot.Count).ToDictionary();
}
