namespace LanternRoad.Data;

public sealed partial class GameBalanceManager
{
    public int[]? playerHP;
    public int enemyBossHp = 4;
    public float currentMoveSpeed, currentAtkSpeed, currentAtk, currentCriAtk;
    public float chatInitInterval = 3.5f, chatMaxInterval = 20, addStamina = 0.7f;
    public ulong DiamondReward = 10, CoinReward = 1000;

    public double[]? EnemyHP { get; init; }
    public double[]? Quest_RMoney { get; init; }
    public double[]? Quest_RTimer { get; init; }
    public int[]? EnemyClearMoney { get; init; }
    public int[]? StageClearUPoint { get; init; }
    public int[]? Player_UpgradeLv { get; init; }
    public int[]? Player_UpgradePowerLv { get; init; }
    public float[]? CollectValue_1 { get; init; }
    public float[]? CollectValue_2 { get; init; }
    public float[]? CollectValue_3 { get; init; }
    public float[]? CollectValue_4 { get; init; }
    public float[]? CollectValue_5 { get; init; }
    public float[]? CollectValue_6 { get; init; }
    public float[]? CollectValue_7 { get; init; }
    public float[]? CollectValue_8 { get; init; }
    public float[]? CollectValue_9 { get; init; }
    public double UpgradeAtkPrice { get; init; } = 350;
    public float RewardBossClear { get; init; } = 5;
    public float Quest_TimeDiscount { get; init; } = 0.02f;
    public float MoveMaxSpeed { get; init; } = 3;
    public float AttackMaxSpeed { get; init; } = 3.5f;
    public float SkillPunch { get; init; } = 1.001f;
    public float SkillKick { get; init; } = 1.6f;
    public float SkillPunch1 { get; init; } = 2.3f;
    public float SkillKick1 { get; init; } = 4.5f;
    public float SkillThrow { get; init; } = 6;
    public float SkillSword { get; init; } = 10;
    public float SkillGun { get; init; } = 15;
    public int Player_UpgradeBossLv { get; init; } = 5;
    public int StartCoin { get; init; } = 20000;
    public int StartDiamond { get; init; } = 350;
    public int StartUpgradePoint { get; init; }
}
