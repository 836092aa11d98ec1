namespace LanternRoad.Data;

/// <summary>The shelf that a shop offer stands on.</summary>
public enum E_Shop_Type : uint
{
    Item = 1,
    Package,
    LootBox,
    None,
}

/// <summary>How a shop offer is paid.</summary>
public enum E_Buy_Type : uint
{
    IAP = 1,
    AD,
    GEM,
    COIN,
}
