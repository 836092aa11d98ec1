using static LanternRoad.Data.E_Buff_Type;

namespace LanternRoad.Data;

/// <summary>The gear: a row for each grade of each piece, in ascending grade.</summary>
public sealed class Table_Equipments() : RowTable<Table_Equipments_Data>("Equipments")
{
    public static readonly E_Buff_Type[] MAP_ACCE = [Power, Critical, Power, Power, Power];
    public static readonly E_Buff_Type[] MAP_CLOTH = [Power, Health, Critical, Power, Stamina];
    public static readonly E_Buff_Type[] MAP_HAND = [Critical, Power, Health, Power, Stamina];
    public static readonly E_Buff_Type[] MAP_HELMET = [Health, Power, Critical, Stamina, Power];
    public static readonly E_Buff_Type[] MAP_SHIELD = [Power, Critical, Health, Stamina, Power];
    public static readonly E_Buff_Type[] MAP_WEAPON = [Power, Critical, Health, Stamina, Power];

    /// <summary>The stats of a piece of gear.</summary>
    public record struct EquipmentConvertValue(int Att, int HP, int MP, int SP, int CRI, int SHIELD, int ELEMENT);

    public int GetTotalProbability() => Rows.Sum(row => row.Probablity);

    /// <summary>The gear summon: no row twice. Like the odds list, it takes every kind and grade.</summary>
    public List<Table_Equipments_Data> GetRandLootItemList(E_Equip_Type type, int count, int targetgrade) =>
        Rows.DrawWeighted(row => row.Probablity, count, putBack: false);

    /// <summary>The same piece at a position among its grades. Grades start at 1, so a row's grade finds the next.</summary>
    public Table_Equipments_Data? GetEquipmentsData(int id, int level) => Find(id) is { } piece
        ? Rows.Where(row => row.OriginIndex == piece.OriginIndex).Take(Math.Max(0, level) + 1).Last()
        : null;

    /// <summary>The gear that a hero's row names.</summary>
    public List<Table_Equipments_Data> GetEquipmentsData(Table_CardPlayer_Data pdata) =>
        [.. SlotsOf(pdata).Select(Find).OfType<Table_Equipments_Data>()];

    public float GetMultiplierForLevel(int level, float maxpercent) => LevelFactor.At(level, maxpercent);

    /// <summary>Damage, health and mana scaled by level; SP is the factor itself.</summary>
    public EquipmentConvertValue GetEquipmentConvertValue(int id, int level)
    {
        if (Find(id) is not { } row)
            return default;

        var factor = LevelFactor.At(level);
        return new((int)(row.DAMAGE * factor), (int)(row.HP * factor), (int)(row.MANA * factor), (int)factor, 0, 0, 0);
    }

    /// <summary>The row's own stats: gear grows by grade and not by level.</summary>
    public EquipmentConvertValue GetEquipmentConvertValue(Table_Equipments_Data edata, int addlevel) =>
        new(edata.DAMAGE, edata.HP, edata.MANA, edata.MANA, edata.CRITICAL, edata.SHIELD, edata.ELEMENTS);

    public int GetEquipmentConvertValue(Table_CardPlayer_Data cardPlayer_Data, E_Buff_Type type)
    {
        var stats = SlotsOf(cardPlayer_Data)
            .Select(id => GetEquipmentConvertValue(id, UserData.Instance.GetEquipmentsToolLevel(id)));
        return type switch
        {
            Mana => stats.Sum(gear => gear.MP) / 100,
            Health => stats.Sum(gear => gear.HP) / 100,
            Power => stats.Sum(gear => gear.Att) / 100,
            Shield => stats.Sum(gear => gear.SHIELD) / 600,
            Stamina => stats.Sum(gear => gear.SP) / 100,
            _ => 0,
        };
    }

    /// <summary>The stat at a position among those that the piece has; (0, None) past the last.</summary>
    public (int Value, E_Buff_Type Type) GetBuffValue(Table_Equipments_Data data, int idx)
    {
        (int Value, E_Buff_Type Type)[] stats =
        [
            (data.DAMAGE, Power), (data.HP, Health), (data.MANA, Mana),
            (data.CRITICAL, Critical), (data.SHIELD, Shield), (data.ELEMENTS, CriticalPer),
        ];
        return stats.Where(stat => stat.Value > 0).Where((_, position) => position == idx).FirstOrDefault((0, None));
    }

    /// <summary>Item id to count.</summary>
    public Dictionary<int, int> GetCrafttems(Table_Equipments_Data data, int level)
    {
        (int Item, int PerLevel)[] materials =
            [(data.Craft_0, 1), (data.Craft_1, 5), (data.Craft_2, 4), (data.Craft_3, 3), (data.Craft_4, 2)];
        return materials.Where(material => material.Item > 0).DistinctBy(material => material.Item)
            .ToDictionary(material => material.Item, material => material.PerLevel * (level + 1));
    }

    public int ResolveBuffValue(Table_Equipments_Data d, E_Buff_Type t) => t == Critical ? d.CRITICAL : d.DAMAGE;

    private static int[] SlotsOf(Table_CardPlayer_Data hero) =>
        [hero.Equip_0, hero.Equip_1, hero.Equip_2, hero.Equip_3, hero.Equip_4, hero.Equip_5];
}
