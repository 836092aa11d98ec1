namespace LanternRoad.Data;

/// <summary>Whether a mission starts over every day.</summary>
public enum E_Mission_Type : uint
{
    DailiyMission,
    TotalMission,
}

/// <summary>The activity that advances a mission.</summary>
public enum E_Mission_ID : uint
{
    AdsViewCount,
    ClearCount,
    PurchaseCount,
    UpgradeWeaponCount,
    UpgradePlayerCount,
    PlayTime,
    LoginCount,
    RoulleteCount,
    VIP,
    GatchaHero,
    GatchaNpc,
    GatchaWeapon,
    ClearMonster,
    ClearBoss,
    ExpPotion,
    ClearChapter,
}
