/*
 * Gathers the fixed tuning numbers for heroes, companions, stages, figures and mini-games. They
 * need no loading, while the values that come from the settings table are properties of the same
 * class and do. A name can be declared only once in the class, so moving a value to the table
 * means removing its constant here.
 */
namespace LanternRoad.Data;

/// <summary>The tuning values of the game: built in here, or read from the settings table.</summary>
public static partial class ConfigData
{
    // Heroes
    public const int PlayerDeckCount = 6;
    public const int PlayerLevelBuff = 1;
    public const int AddExp100 = 100;
    public const int m_StartExp = 10;
    public const int MaxStamina = 100;
    public const float MaxStaminaRelation = 15f;
    public const int AddSkillCount = 3;
    public const int AddManaPerHit = 5;
    /// <summary>
    /// From 0, stamina reaches MaxStamina at the 13th hit if nothing else changes it: 12 hits give
    /// 96, the next passes 100.
    /// </summary>
    public const int AddStaminaPerHit = 8;
    public const float MaxModifierDamage = 0.6f;
    public const float runBuffTime = 0f;

    // Growth per skill level
    public const float LevelPerPowerSkill = 5f;
    public const float LevelPerCriticalSkill = 2f;
    public const float LevelPerCriticalRateSkill = 15f;
    public const int LevelSkillPerPow = 50;
    public const int LevelSkillPerCritical = 50;
    public const int LevelSkillPerCriticalPercentage = 5;

    // A hero's level is divided by these to scale a stat
    public const int LevelPerPow = 35;
    public const int LevelPerHealth = 20;
    public const int LevelPerMana = 10;
    /// <summary>
    /// A divisor apart from LevelPerHealth: level 100 gives 4 here and 5 there.
    /// </summary>
    public const int LevelPerHp = 25;

    // Companions
    public const float MaxNpcBuff = 500f;
    public const float LevelPerNpcBuff = 0f;
    /// <summary>
    /// Table_Npc treats 0 as nobody: GetRandNpc returns it for an empty cage, and GetNpcBuffList
    /// skips ids below 1. The first two start ids come from the settings table instead.
    /// </summary>
    public const int StartNpcID_3 = 0;
    public const int StartNpcID_4 = 0;
    public const int StartNpcID_5 = 0;
    public const int StartNpcID_6 = 0;

    // Stages and enemies
    public const int MaxStage = 5;
    public const int MinDistance = 2;
    public const int MaxDistance = 10;
    public const float boss_Buff_Hp_1 = 1f;
    public const float boss_Buff_Hp_2 = 1.2f;
    public const float boss_Buff_Hp_3 = 2f;
    public const float boss_Buff_Power_1 = 1f;
    public const float boss_Buff_Power_2 = 1.4f;
    public const float boss_Buff_Power_3 = 2f;
    public const float TutorialBossHp = 1f;
    public const float TutorialBossDm = 0.8f;
    public const int AddSNormalCoin = 10;
    public const int AddSSpecialCoin = 20;
    public const int AddSBossCoin = 25;
    public const int maxLootItem = 2;
    public const int maxStack = 5;

    // Figures and camera
    public const float HeroSize = 1f;
    public const float HeroCardSize = 140f;
    public const float HeroCardSize2 = 1700f;
    public const float HeroCardSize3 = 1100f;
    public const float HeroCardSize4 = 900f;
    public const int screenSizeWidth = 720;
    public const int screenSizeHeight = 1480;
    public const int runCameraTarget = 1;
    public const float moveWaitTime = 0.15f;
    public const float cameraWaitTime = 0.4f;
    public const float cameraDistance_1 = 2.9f;
    public const float cameraDistance_2 = 3.1f;

    // Mini-games; the prices are gray souls
    public const int JumpGameCoin = 30;
    public const int DashGameCoin = 60;
    public const int PachinkoGameCoin = 120;
    public const float WinBuff = 50f; // percent
    public const float JumpGameMinSpeed = 1.5f;
    public const float JumpGameMaxSpeed = 8f;
    public const float EndJumpGame = 150f;
    public const int JumpGameRedPoint = 10;
    public const int JumpGameGreenPoint = 10;
    public const int MaxJumpGameHp = 5;
    public const float SuperJump = 4f;
    public const float EndDashGame = 900f;
    public const int MaxDashGameSpeed = 15;
    public const int DashGameGreenPoint = 3;
    public const int DashGameRedPoint = 3;
    public const int PachinkoGameRedPoint = 1;
    public const int PachinkoGameGreenPoint = 1;
    public const int StartPachinkoCoin = 8;

    // Heroes with a chat of their own
    public const int MainCharacterChat_11001 = 11001;
    public const int MainCharacterChat_11002 = 11002;
    public const int MainCharacterChat_11003 = 11003;
}
