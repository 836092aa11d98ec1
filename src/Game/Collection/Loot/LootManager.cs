namespace LanternRoad.Collection;

/// <summary>Draws sets of distinct heroes and items. It holds one set, which every draw replaces.</summary>
public sealed class LootManager : OnDemandService<LootManager>
{
    public enum LootType { Normal = 7000, Advance, Special }

    private const int RewardItemChance = 5;

    /// <summary>Row index to its kind, in the order drawn.</summary>
    private readonly OrderedDictionary<int, LootItemType> lootDictionary = [];

    private static List<Table_Item_Data> Items => TableManager.Item.GetAllLootItemList();

    private static List<Table_CardPlayer_Data> Heroes => TableManager.CardPlayer.GetAllLootItemList();

    /// <summary>Draws the loot of a shop row and saves it.</summary>
    public OrderedDictionary<int, LootItemType> LootItems(Table_Shop_Data data, int count)
    {
        SetLootItem(data.ItemValue, count);
        SaveLootItems(lootDictionary);
        return lootDictionary;
    }

    /// <summary>Draws items to go with a reward, and saves nothing.</summary>
    public OrderedDictionary<int, LootItemType> LootItems(object? reward, int count)
    {
        SetLootItem(reward, count, RewardItemChance);
        return lootDictionary;
    }

    public void SetLootItem(int lootpercentage, int count) =>
        GiveLootBasedOnProbability(Items, Heroes, count, Math.Clamp(lootpercentage, 0, 100), 0);

    public void SetLootItem(object? reward, int count, int lootpercentage) =>
        GiveLootBasedOnProbability(Items, reward, count, Math.Clamp(lootpercentage, 0, 100), 0);

    /// <summary>Each pass draws an item at the given chance, in percent, and else a hero.</summary>
    public void GiveLootBasedOnProbability(
        List<Table_Item_Data> items, List<Table_CardPlayer_Data> heroes, int count,
        float itemProbability, float cardPlayerProbability)
    {
        lootDictionary.Clear();
        Fill(items, heroes, count, itemProbability);
    }

    public void GiveLootBasedOnProbability(
        List<Table_Item_Data> items, object? reward, int count, float itemProbability, float cardPlayerProbability)
    {
        lootDictionary.Clear();
        if (reward is Table_Npc_Data npc)
            AddLootToDictionary(npc.Index, LootItemType.Npc);
        else if (reward is Table_CardPlayer_Data hero)
            AddLootToDictionary(hero.Index, LootItemType.Card);
        Fill(items, [], count, itemProbability);
    }

    public Table_CardPlayer_Data? SelectLootByInverseProbability(List<Table_CardPlayer_Data> heroes) => Pick(heroes, WeightOf);

    public Table_Item_Data? SelectLootByInverseProbability(List<Table_Item_Data> items) => Pick(items, WeightOf);

    public void AddLootToDictionary(int index, LootItemType type) => lootDictionary.TryAdd(index, type);

    public void SaveLootItems(OrderedDictionary<int, LootItemType> loot)
    {
        foreach (var (index, type) in loot)
        {
            if (type == LootItemType.Item)
                UserData.Instance.SaveUpdateProduct(index, 1);
            else if (type == LootItemType.Card)
                UserData.Instance.SaveAddPlayerExp(index, 1);
        }
    }

    public Dictionary<Table_CardPlayer_Data, float> GetCardLootPercentage() => Shares(Heroes, WeightOf);

    public Dictionary<Table_Item_Data, float> GetItemLootPercentage() => Shares(Items, WeightOf);

    protected override void OnStart() => Node.SetActive(false);

    private static int WeightOf(Table_CardPlayer_Data hero) => InverseOf(hero.Value);

    private static int WeightOf(Table_Item_Data item) => InverseOf(item.Value1);

    // The inverse in whole numbers: 1 and -1 keep their value, every other value, 0 too, weighs nothing.
    private static int InverseOf(int value) => value is 1 or -1 ? value : 0;

    /// <summary>Walks the rows until their running weight reaches a point drawn between 0 and the total.</summary>
    private static T? Pick<T>(List<T> rows, Func<T, int> weight) where T : class
    {
        var point = Dice.Range(0f, rows.Sum(weight));
        var reached = 0;
        return rows.FirstOrDefault(row => point <= (reached += weight(row)));
    }

    private static Dictionary<T, float> Shares<T>(List<T> rows, Func<T, int> weight) where T : notnull
    {
        float total = rows.Sum(weight);
        return rows.ToDictionary(row => row, row => total > 0 ? weight(row) / total : 0);
    }

    /// <summary>Stops short of the count when nothing new can be reached.</summary>
    private void Fill(List<Table_Item_Data> items, List<Table_CardPlayer_Data> heroes, int count, float itemChance)
    {
        var reachable = items.Where(item => itemChance > 0 && WeightOf(item) > 0).Select(item => item.Index)
            .Concat(heroes.Where(hero => itemChance < 100 && WeightOf(hero) > 0).Select(hero => hero.Index))
            .Union(lootDictionary.Keys).Count();
        while (lootDictionary.Count < Math.Min(count, reachable))
        {
            // At a chance of 0 an item still comes from a draw of exactly 0.
            if (Dice.Range(0f, 100f) <= itemChance)
            {
                if (SelectLootByInverseProbability(items) is { } item)
                    AddLootToDictionary(item.Index, LootItemType.Item);
            }
            else if (SelectLootByInverseProbability(heroes) is { } hero)
            {
                AddLootToDictionary(hero.Index, LootItemType.Card);
            }
        }
    }
}
