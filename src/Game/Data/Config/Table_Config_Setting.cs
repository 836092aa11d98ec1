/*
 * Holds the game-wide settings as one record, where the table object is itself the row instead of
 * a collection of rows. A load goes through TableFile, which reads the three header words and
 * calls ReadRows; that passes the reader to Cells, which fills the fields in place. Clear is not
 * overridden, so when the file is missing the fields keep the values they had: the defaults, or
 * those of an earlier load.
 */
namespace LanternRoad.Data;

/// <summary>The single record of settings. The game reads it through <see cref="ConfigData"/>.</summary>
public sealed class Table_Config_Setting() : TableFile("Config_Setting"), ICellRecord
{
    /// <summary>
    /// The only cell of variable length, and null when the file holds a text of length 0. The 61
    /// cells after it take 4 bytes each, so a record with no text here is 2 + 61 * 4 = 246 bytes.
    /// </summary>
    public string? RemoveAdPurchaseKey;
    public int MaxRewardADMoney;
    public float RewardAdCoolTime;
    public float RewardAdMoneyRate;
    public int LastStage;
    public int targetID_1, targetID_2, targetID_3, targetID_4;
    public int StartExp;
    public int rewardAds;
    public int rewardAdsWaitTime;
    public int MaxMana;
    public int MaxHealth;
    public int Shield;
    public int Doge;
    public int MaxElement;
    public float enemyLerpSpeed;
    public float moveSlowSpeed;
    public float moveSpeed;
    public float moveRunSpeed;
    public float moveMaxSpeed;
    public float moveRunMaxSpeed;
    public float moveAttackRunSpeed;
    public int defaultAnimationSpeed;
    public int restTimer;
    public int startCraft;
    public int ADRewardWaitTime;
    public int Reward_B_Count;
    public int Reward_S_Count;
    public int Reward_N_Count;
    public int MaxStage;
    public int MaxStamina;
    public int MaxCraftCount;
    public int LevelPerEquipment;
    public int LevelPerCriticalRatio;
    public int LevelPerCritical;
    public int LevelPerPow;
    public int StartPlayerID;
    public int StartPlayer_1, StartPlayer_2, StartPlayer_3, StartPlayer_4;
    public int StartNpcID_1, StartNpcID_2;
    public int NXNpcID_1, NXNpcID_2, NXNpcID_3;
    /// <summary>
    /// GameConfig has a constant of the same name; changing one does not change the other.
    /// </summary>
    public int AllyTurnRatio;
    public int AddMana;
    public int StartItem_1, StartItem_2, StartItem_3, StartItem_4, StartItem_5;
    public int StartItemcnt;
    public float NpcLevelBuff;
    public float RunBuffTime;
    /// <summary>
    /// These continue StartNpcID_1 and StartNpcID_2 but lie at the end of the record, so the six
    /// ids are not adjacent in the file.
    /// </summary>
    public int StartNpcID_3, StartNpcID_4, StartNpcID_5, StartNpcID_6;

    // The first and last of the fixed tuning values that no feature of this game reads.
    public float Time_Product_Stack_Cooltime => 60f;
    public float PlayerMoveSpeed => 1f;

    /// <summary>
    /// The order of this chain is the file layout. Cells carry no tag or type, so a cell added,
    /// removed or moved here without rebuilding the file shifts all that follow, and an int read
    /// from a float's bytes gives a wrong number without an error.
    /// </summary>
    public void Cells(CellCodec row) => row
        .Cell(ref RemoveAdPurchaseKey).Cell(ref MaxRewardADMoney).Cell(ref RewardAdCoolTime).Cell(ref RewardAdMoneyRate)
        .Cell(ref LastStage).Cell(ref targetID_1).Cell(ref targetID_2).Cell(ref targetID_3).Cell(ref targetID_4)
        .Cell(ref StartExp).Cell(ref rewardAds).Cell(ref rewardAdsWaitTime).Cell(ref MaxMana).Cell(ref MaxHealth)
        .Cell(ref Shield).Cell(ref Doge).Cell(ref MaxElement).Cell(ref enemyLerpSpeed).Cell(ref moveSlowSpeed)
        .Cell(ref moveSpeed).Cell(ref moveRunSpeed).Cell(ref moveMaxSpeed).Cell(ref moveRunMaxSpeed)
        .Cell(ref moveAttackRunSpeed).Cell(ref defaultAnimationSpeed).Cell(ref restTimer).Cell(ref startCraft)
        .Cell(ref ADRewardWaitTime).Cell(ref Reward_B_Count).Cell(ref Reward_S_Count).Cell(ref Reward_N_Count)
        .Cell(ref MaxStage).Cell(ref MaxStamina).Cell(ref MaxCraftCount).Cell(ref LevelPerEquipment)
        .Cell(ref LevelPerCriticalRatio).Cell(ref LevelPerCritical).Cell(ref LevelPerPow).Cell(ref StartPlayerID)
        .Cell(ref StartPlayer_1).Cell(ref StartPlayer_2).Cell(ref StartPlayer_3).Cell(ref StartPlayer_4)
        .Cell(ref StartNpcID_1).Cell(ref StartNpcID_2).Cell(ref NXNpcID_1).Cell(ref NXNpcID_2).Cell(ref NXNpcID_3)
        .Cell(ref AllyTurnRatio).Cell(ref AddMana).Cell(ref StartItem_1).Cell(ref StartItem_2).Cell(ref StartItem_3)
        .Cell(ref StartItem_4).Cell(ref StartItem_5).Cell(ref StartItemcnt).Cell(ref NpcLevelBuff).Cell(ref RunBuffTime)
        .Cell(ref StartNpcID_3).Cell(ref StartNpcID_4).Cell(ref StartNpcID_5).Cell(ref StartNpcID_6);

    protected override bool ReadRows(CellReader cells, int rowCount)
    {
        // The row count is ignored: exactly one record is read, and a file that ends too early
        // throws.
        Cells(cells);
        return true;
    }
}
