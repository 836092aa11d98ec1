/*
 * Stores the balance values that the formulas of this component read, and offers many of them
 * again as read-only properties. A property reads its field at each access, so a value set later
 * shows at once. A component that Instance had to create has just the defaults, and its arrays are
 * null.
 */
namespace LanternRoad.Data;

// The values a scene object may set, with the defaults of a new component; arrays stay absent unless it sets them.
public sealed partial class GameBalanceManager
{
    /// <summary>
    /// PlayerHP takes its base from here with the story as index, so the array must be set and
    /// reach that index before the call.
    /// </summary>
    public int[]? playerHP;
    public double[]? enemyHP;
    /// <summary>
    /// EnemyBossHp multiplies this by at least 2, so the default gives a boss 8 and not 4.
    /// </summary>
    public int enemyBossHp = 4;
    public int[]? enemyClearMoney;
    public float rewardBossClear = 5;
    public double[]? quest_RMoney, quest_RTimer;
    public float quest_TimeDiscount = 0.02f;
    /// <summary>
    /// The flat base of the three upgrade prices; the level's share is added on top.
    /// </summary>
    public double upgradeAtkPrice = 350;
    public float[]? collectValue_1, collectValue_2, collectValue_3, collectValue_4, collectValue_5;
    public float[]? collectValue_6, collectValue_7, collectValue_8, collectValue_9;
    public int[]? stageClearUPoint;
    public float moveMaxSpeed = 3, attackMaxSpeed = 3.5f;
    /// <summary>
    /// Without initializers these start at 0, as does startUpgradePoint below.
    /// </summary>
    public float currentMoveSpeed, currentAtkSpeed, currentAtk, currentCriAtk;
    public int[]? player_UpgradeLv, player_UpgradePowerLv;
    public int player_UpgradeBossLv = 5;
    public float m_SkillPunch = 1.001f, m_SkillKick = 1.6f, m_SkillPunch1 = 2.3f, m_SkillKick1 = 4.5f;
    public float m_SkillThrow = 6, m_SkillSword = 10, m_SkillGun = 15;
    public int startCoin = 20000, startDiamond = 350, startUpgradePoint;
    public float chatInitInterval = 3.5f, chatMaxInterval = 20, addStamina = 0.7f;
    public ulong DiamondReward = 10, CoinReward = 1000;

    /// <summary>
    /// The array properties hand out the array itself and not a copy, so a caller that writes to an
    /// element changes the balance for everyone.
    /// </summary>
    public double[]? EnemyHP => enemyHP;
    public int[]? EnemyClearMoney => enemyClearMoney;
    public float RewardBossClear => rewardBossClear;
    public double[]? Quest_RMoney => quest_RMoney;
    public double[]? Quest_RTimer => quest_RTimer;
    public float Quest_TimeDiscount => quest_TimeDiscount;
    public double UpgradeAtkPrice => upgradeAtkPrice;
    public float[]? CollectValue_1 => collectValue_1;
    public float[]? CollectValue_2 => collectValue_2;
    public float[]? CollectValue_3 => collectValue_3;
    public float[]? CollectValue_4 => collectValue_4;
    public float[]? CollectValue_5 => collectValue_5;
    public float[]? CollectValue_6 => collectValue_6;
    public float[]? CollectValue_7 => collectValue_7;
    public float[]? CollectValue_8 => collectValue_8;
    public float[]? CollectValue_9 => collectValue_9;
    public int[]? StageClearUPoint => stageClearUPoint;
    public float MoveMaxSpeed => moveMaxSpeed;
    public float AttackMaxSpeed => attackMaxSpeed;
    public int[]? Player_UpgradeLv => player_UpgradeLv;
    public int[]? Player_UpgradePowerLv => player_UpgradePowerLv;
    public int Player_UpgradeBossLv => player_UpgradeBossLv;
    public float SkillPunch => m_SkillPunch;
    public float SkillKick => m_SkillKick;
    public float SkillPunch1 => m_SkillPunch1;
    public float SkillKick1 => m_SkillKick1;
    public float SkillThrow => m_SkillThrow;
    public float SkillSword => m_SkillSword;
    public float SkillGun => m_SkillGun;
    public int StartCoin => startCoin;
    public int StartDiamond => startDiamond;
    public int StartUpgradePoint => startUpgradePoint;
}
