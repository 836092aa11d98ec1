namespace LanternRoad.Data;

/// <summary>Start values, limits and outside links; none depends on the tables.</summary>
public static class GameConfig
{
    // A new player
    public const int StartEnergy = 70;
    public const int StartCoin = 500;
    public const int StartGem = 25;
    public const int StartExpCard = 10;
    public const int StartInvenCount = 50;
    public const int AddInitPlayerExp = 10;

    // Party slots
    public const int MaxEquipCount = 6;
    public const int StartNpcCount = 7;

    // Runs
    public const int MoneyIndex = 11000; // the item id that stands for coins
    public const float MaxMoveElapseTime = 3.5f;
    public const float WaitAutoTime = 0.2f;
    public const int RefreshValue = 10; // gray souls for new offers
    public const int RandomStamina = 1;
    public const int ItemDectCnt = 3;
    public const int NpcDelayCount = 10;
    public const int AddRestEnergy = 10;
    public const int AllyTurnRatio = 0;
    public const float SpawnRatioZero = 30f;
    public const float SpawnRatio = 70f;
    public const float SpawnPlayerRatio = 35f;
    public const float ZPerXYPos = 1f;
    public const float ZPerRoom = 100f;

    public const int DailyRoulleteCnt = 5;

    public const string termURL = "https://lanternroad.example/terms";
    public const string downLoadURL = "https://lanternroad.example/download";
    public const string email = "support@lanternroad.example";

    public static readonly BigInteger MaxGoodsValue = int.MaxValue;

    /// <summary>Angles about x, y and z, in degrees.</summary>
    public static readonly Vector3 WorldRotation = new(60, 0, 45);
}
