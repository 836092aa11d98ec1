namespace LanternRoad.Data;

/// <summary>The tier of a stage reward.</summary>
public enum E_RewardType
{
    Basic,
    Specialx1,
    Specialx2,
    Ects,
    Main,
}

/// <summary>Which roulette shows a segment.</summary>
public enum E_RoulleteType : uint
{
    Lobby,
    InGame,
    None,
}

/// <summary>A counter that starts over every day.</summary>
public enum E_DailyGoods
{
    Roullete,
    VIP_Hero,
    VIP_Npc,
    VIP_Weapon,
}
