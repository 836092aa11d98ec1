namespace LanternRoad.Data;

/// <summary>What an advertising reward gives.</summary>
public enum E_Reward : uint
{
    Item,
    Buff,
}

/// <summary>When an advertising reward is offered.</summary>
public enum E_Condition : uint
{
    Open,
    Stack,
    NoAd,
}

/// <summary>The moment at which a timed package is offered.</summary>
public enum E_Timing_Condition : uint
{
    WatchInterstitialAd,
    FirstStage,
    GetBuff,
    WatchRewardAd,
    WatchOfflineX2,
}
