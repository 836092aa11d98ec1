namespace LanternRoad.Data;

/// <summary>A kind of goods. The numbers are stored on the server, and the names make icon names.</summary>
public enum E_Goods_Type : uint
{
    Gem,
    Coin,
    ExpCard,
    ExpCardx5,
    ExpCardx7,
    ProductItem,
    Card,
    AdsRemove,
    TicketNpc,
    TicketWeapon,
    TicketHero,
    Energy,
    CardNpc,
    Vip,
}
