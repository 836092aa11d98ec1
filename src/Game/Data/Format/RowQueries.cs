namespace LanternRoad.Data;

/// <summary>The groupings and random draws that the tables' queries share.</summary>
internal static class RowQueries
{
    /// <summary>Keys come in the order of their first row, and each list keeps the order of the rows.</summary>
    public static Dictionary<TKey, List<T>> Grouped<T, TKey>(this IEnumerable<T> rows, Func<T, TKey> key) where TKey : notnull =>
        rows.GroupBy(key).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>Draws by weight; a row of weight 0 or less is never drawn, so fewer than asked may come back.</summary>
    public static List<T> DrawWeighted<T>(this IEnumerable<T> rows, Func<T, int> weight, int count, bool putBack)
    {
        var pool = rows.Where(row => weight(row) > 0).ToList();
        var drawn = new List<T>();
        while (drawn.Count < count && pool.Count > 0)
        {
            var roll = Dice.Range(0, pool.Sum(weight));
            var index = 0;
            while (roll >= weight(pool[index]))
                roll -= weight(pool[index++]);

            drawn.Add(pool[index]);
            if (!putBack)
                pool.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>Draws one row with the weight 1 / (tier + 1).</summary>
    public static T? DrawByTier<T>(this List<T> rows, Func<T, int> tier) where T : class
    {
        double Weight(T row) => 1.0 / (tier(row) + 1);

        var left = rows.Sum(Weight) * Dice.Value;
        return rows.Find(row => (left -= Weight(row)) <= 0) ?? rows.FirstOrDefault();
    }

    /// <summary>Up to <paramref name="count"/> different rows, in random order.</summary>
    public static List<T> DrawDistinct<T>(this IEnumerable<T> rows, int count)
    {
        var pool = rows.ToList();
        count = Math.Clamp(count, 0, pool.Count);
        for (var i = 0; i < count; i++)
        {
            var j = Dice.Range(i, pool.Count);
            (pool[i], pool[j]) = (pool[j], pool[i]);
        }
        return pool[..count];
    }
}
