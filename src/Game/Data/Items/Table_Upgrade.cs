namespace LanternRoad.Data;

/// <summary>The stat upgrades offered during a run.</summary>
public sealed class Table_Upgrade() : RowTable<Table_Upgrade_Data>("Upgrade")
{
    // Kept for a grouping of the rows by kind; nothing fills it yet.
    private readonly Dictionary<int, List<Table_Upgrade_Data>> _sortedUpgradeData = [];

    /// <summary>Random offers. Health and mana come first when they are needed, and not at all otherwise.</summary>
    public List<Table_Upgrade_Data> GetUpgrade(int count, bool needhealth, bool needmana)
    {
        var pool = Rows.ToList();
        var offers = new List<Table_Upgrade_Data>();
        OfferOrWithhold(E_Buff_Type.Health, needhealth);
        OfferOrWithhold(E_Buff_Type.Mana, needmana);
        return [.. offers, .. pool.Except(offers).DrawDistinct(count - offers.Count)];

        void OfferOrWithhold(E_Buff_Type type, bool needed)
        {
            if (!needed)
                pool.RemoveAll(row => row.BuffType == type);
            else if (offers.Count < count)
                offers.AddRange(pool.Where(row => row.BuffType == type).DrawDistinct(1));
        }
    }

    /// <summary>The row whose range starts at exactly this level.</summary>
    public Table_Upgrade_Data? GetUpgrade(E_Buff_Type type, int level) =>
        Rows.FirstOrDefault(row => row.BuffType == type && row.StartLevel == level);

    /// <summary>The gain of the levels 1 to <paramref name="level"/> together.</summary>
    public float GetUpgradeValue(E_Buff_Type type, int level, bool ispercentage)
    {
        var gain = 0f;
        for (var step = 1; step <= level; step++)
        {
            foreach (var row in Rows)
            {
                if (row.Covers(type, step))
                    gain += ispercentage ? row.Value : row.Value / 100;
            }
        }
        return gain;
    }

    /// <summary>Whether the level <paramref name="step"/> of a stat adds anything.</summary>
    public bool Covers(E_Buff_Type type, int step) => Rows.Any(row => row.Covers(type, step));
}
