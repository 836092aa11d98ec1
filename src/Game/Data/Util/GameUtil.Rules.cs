/*
 * Turns game state into the numbers the rules need: buff multipliers and caps, costs, loot and
 * random ids. The lookups switch on an enum, and a fallback arm gives unlisted values a result
 * instead of an exception. BossBuff also reads the player's tutorial progress, so its answer can
 * change during play. RandItemType draws from the three drop tables, which DropChances builds when
 * the class is initialised.
 */
namespace LanternRoad.Data;

public static partial class GameUtil
{
    /// <summary>
    /// Weights in the order food, potion, weapon, coin. Each table sums to 100, so a weight reads
    /// as a percentage: a normal enemy drops food 40% of the time.
    /// </summary>
    public static readonly IReadOnlyDictionary<E_ItemType, int> NormalDropChances = DropChances(40, 30, 5, 5);
    public static readonly IReadOnlyDictionary<E_ItemType, int> SpecialDropChances = DropChances(20, 20, 20, 40);
    public static readonly IReadOnlyDictionary<E_ItemType, int> BDropChances = DropChances(10, 10, 30, 50);

    private const string IdAlphabet = "abcdefghijklmnopqrstuvwxyz123456789";

    /// <summary>The multiplier of the enemies' power or health at the difficulty <paramref name="bossid"/>, 0 to 2.</summary>
    public static float BossBuff(E_Buff_Type buff, int bossid)
    {
        var inTutorial = UserData.Instance.GetTutorial < (int)TutorialStep.End;
        // The tutorial arms must stay above the numbered ones, because the first match wins.
        // Config names count from 1 and bossid from 0, so bossid 1 reads boss_Buff_Power_2; 0 and
        // anything outside 1 and 2 read boss_Buff_Power_1.
        return (buff, bossid) switch
        {
            (E_Buff_Type.Power, _) when inTutorial => ConfigData.TutorialBossDm,
            (E_Buff_Type.Power, 1) => ConfigData.boss_Buff_Power_2,
            (E_Buff_Type.Power, 2) => ConfigData.boss_Buff_Power_3,
            (E_Buff_Type.Power, _) => ConfigData.boss_Buff_Power_1,
            (E_Buff_Type.Health, _) when inTutorial => ConfigData.TutorialBossHp,
            (E_Buff_Type.Health, 1) => ConfigData.boss_Buff_Hp_2,
            (E_Buff_Type.Health, 2) => ConfigData.boss_Buff_Hp_3,
            (E_Buff_Type.Health, _) => ConfigData.boss_Buff_Hp_1,
            _ => 1,
        };
    }

    public static int GetMaxValue(E_Buff_Type type) => type switch
    {
        E_Buff_Type.Mana => ConfigData.MaxMana,
        E_Buff_Type.Health => ConfigData.MaxHealth,
        E_Buff_Type.Shield => ConfigData.Shield,
        E_Buff_Type.Doge => ConfigData.Doge,
        _ => 1,
    };

    /// <summary>
    /// The range arm catches only the actions between Attack and Exhaust that the single arms above
    /// it leave.
    /// </summary>
    public static StatusType ConvertStatusType(CardActionType actionType) => actionType switch
    {
        CardActionType.Block => StatusType.Block,
        CardActionType.LifeSteal => StatusType.Poison,
        CardActionType.Stun => StatusType.Stun,
        >= CardActionType.Attack and <= CardActionType.Exhaust => StatusType.Strength,
        _ => StatusType.None,
    };

    public static int ConvertType(E_Buff_Type type) => type switch
    {
        E_Buff_Type.Health => 0,
        E_Buff_Type.Mana => 1,
        E_Buff_Type.Stamina => 2,
        _ => 3,
    };

    /// <summary>The copies that a hero or companion needs for its next promotion.</summary>
    public static int CalculateCount(int level) => level + 2;

    /// <summary>The materials that a craft needs at a gear level.</summary>
    public static int CalculateCount(int baseCount, int level)
    {
        // Whole steps only, and zero in the config means no scaling instead of a division by zero.
        // With 5 levels per step, level 12 gives 2 steps and doubles the base count; levels 0 to 4
        // still cost it once.
        var steps = ConfigData.LevelPerCraftCount == 0 ? 0 : level / ConfigData.LevelPerCraftCount;
        return (int)(baseCount * (float)Math.Max(1, steps));
    }

    /// <summary>The pieces of gear that an upgrade from this grade needs.</summary>
    public static int GetEnhanceInvenCount(int level) => ConfigData.UpgradeEquipmentCnt + (level == 0 ? 1 : 0);

    /// <summary>The skill points that a skill level costs.</summary>
    public static int GetNeedPoint(int level) => (level - 1) / 3 + 1;

    /// <summary>The tickets that one summon costs.</summary>
    public static int GetGatchaTicket(E_Goods_Type type) => type switch
    {
        E_Goods_Type.TicketNpc => 3,
        E_Goods_Type.TicketHero => 4,
        _ => 1,
    };

    public static E_ItemType RandItemType(EnemyType type)
    {
        var chances = type switch
        {
            EnemyType.Normal => NormalDropChances,
            EnemyType.Special => SpecialDropChances,
            EnemyType.Boss => BDropChances,
            _ => null,
        };
        // An enemy type without a table skips the draw and yields Coin.
        return chances?.DrawWeighted(chance => chance.Value, 1, putBack: true)[0].Key ?? E_ItemType.Coin;
    }

    public static string GenerateRandomString(int count) =>
        string.Concat(Enumerable.Range(0, Math.Max(0, count)).Select(_ => IdAlphabet[Dice.Range(0, IdAlphabet.Length)]));

    /// <summary>A random number of exactly <paramref name="count"/> digits, 1 to 9.</summary>
    public static int GetInstanceID(int count)
    {
        if (count < 1)
            throw new ArgumentException("count는 1 이상이어야 합니다.");

        // For count 3 this draws from 100 up to, but not including, 1000. A count of 10 overflows
        // the checked product and throws, where unchecked arithmetic would wrap to a wrong bound.
        var lowest = (int)Math.Pow(10, count - 1);
        return Dice.Range(lowest, checked(lowest * 10));
    }

    private static Dictionary<E_ItemType, int> DropChances(int food, int potion, int weapon, int coin) => new()
    {
        [E_ItemType.Food] = food,
        [E_ItemType.Potion] = potion,
        [E_ItemType.Weapon] = weapon,
        [E_ItemType.Coin] = coin,
    };
}
