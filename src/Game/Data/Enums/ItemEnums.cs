namespace LanternRoad.Data;

/// <summary>A gear slot.</summary>
public enum E_Equip_Type : uint
{
    Weapon,
    Acce,
    Cloth,
    Hand,
    Helmet,
    Shield,
}

/// <summary>A kind of item.</summary>
public enum E_ItemType : uint
{
    None,
    Food,
    Potion,
    Weapon,
    Coin,
}

/// <summary>A kind of recipe.</summary>
public enum CraftType
{
    None,
    Cook,
    Potion,
}
