/*
 * Exposes the settings table's values as static properties, beside the constants of the same
 * class. Each property goes through Settings to the table that TableManager gives at that moment,
 * so callers need the tables loaded first. Callers read both kinds of value alike, but these
 * cannot serve as case labels or default arguments, as constants can.
 */
namespace LanternRoad.Data;

// Read on each use and not copied once, so that a touch before the tables are loaded spoils nothing for later.
public static partial class ConfigData
{
    /// <summary>
    /// The properties below share this one way to the table; storing its result in a static field
    /// would tie them to whatever was there at the first use.
    /// </summary>
    private static Table_Config_Setting Settings => TableManager.Config_Setting;

    public static float rewardAdsWaitTime => Settings.rewardAdsWaitTime;
    public static float enemyLerpSpeed => Settings.enemyLerpSpeed;
    public static float moveSlowSpeed => Settings.moveSlowSpeed;
    public static float moveSpeed => Settings.moveSpeed;
    public static float moveRunSpeed => Settings.moveRunSpeed;
    /// <summary>
    /// Separate from the moveMaxSpeed field of GameBalanceManager, which has a default of its own;
    /// changing one leaves the other as it was.
    /// </summary>
    public static float moveMaxSpeed => Settings.moveMaxSpeed;
    public static float moveRunMaxSpeed => Settings.moveRunMaxSpeed;
    public static float moveAttackRunSpeed => Settings.moveAttackRunSpeed;
    public static float defaultAnimationSpeed => Settings.defaultAnimationSpeed;
    public static float restTimer => Settings.restTimer;

    public static int rewardAds => Settings.rewardAds;
    public static int MaxMana => Settings.MaxMana;
    public static int MaxHealth => Settings.MaxHealth;
    public static int Shield => Settings.Shield;
    public static int Doge => Settings.Doge;
    public static int MaxElement => Settings.MaxElement;
    public static int startCraft => Settings.startCraft;
    public static int ADRewardWaitTime => Settings.ADRewardWaitTime;
    public static int Reward_B_Count => Settings.Reward_B_Count;
    public static int Reward_S_Count => Settings.Reward_S_Count;
    public static int Reward_N_Count => Settings.Reward_N_Count;
    public static int MaxCraftCount => Settings.MaxCraftCount;
    public static int StartPlayerID => Settings.StartPlayerID;
    public static int StartPlayer_1 => Settings.StartPlayer_1;
    public static int StartPlayer_2 => Settings.StartPlayer_2;
    public static int StartPlayer_3 => Settings.StartPlayer_3;
    public static int StartPlayer_4 => Settings.StartPlayer_4;
    public static int StartNpcID_1 => Settings.StartNpcID_1;
    public static int StartNpcID_2 => Settings.StartNpcID_2;
    public static int NXNpcID_1 => Settings.NXNpcID_1;
    public static int NXNpcID_2 => Settings.NXNpcID_2;
    public static int NXNpcID_3 => Settings.NXNpcID_3;
    public static int AllyTurnRatio => Settings.AllyTurnRatio;
    public static int AddMana => Settings.AddMana;
    public static int StartItem_1 => Settings.StartItem_1;
    public static int StartItem_2 => Settings.StartItem_2;
    public static int StartItem_3 => Settings.StartItem_3;
    public static int StartItem_4 => Settings.StartItem_4;
    public static int StartItem_5 => Settings.StartItem_5;
    /// <summary>
    /// The five counts read the same setting, StartItemcnt, so they cannot differ: a setting of 3
    /// makes each of them 3. The item ids above, in contrast, have a setting each.
    /// </summary>
    public static int StartItemCnt_1 => Settings.StartItemcnt;
    public static int StartItemCnt_2 => Settings.StartItemcnt;
    public static int StartItemCnt_3 => Settings.StartItemcnt;
    public static int StartItemCnt_4 => Settings.StartItemcnt;
    public static int StartItemCnt_5 => Settings.StartItemcnt;
}
