using System.Globalization;

namespace LanternRoad.Combat;

/// <summary>
/// One hero's level, health, mana and stamina. It outlives the hero's figure and tells the HUD of every change.
/// </summary>
public sealed partial class PlayerStats
{
    private const float FullStaminaRatio = 0.99f;

    private int playerid;
    private int cardlevel;
    private int health;
    private int mana;
    private int stamina;
    private int maxSP;
    private int maxHP;
    private int maxMP;
    private List<Table_Card_Data> cardDataList = [];
    private Table_CardPlayer_Data? cardPlayer_Data;

    public delegate void BuffUsedDelegate();

    /// <summary>Raised with the stat and its new, already clamped value.</summary>
    public event Action<AttrType, int>? OnStatChanged;

    /// <summary>Raised by whoever changes the hero's buffs, so that the views showing them can read them again.</summary>
    public BuffUsedDelegate? OnExpDelegate { get; set; }

    public int CardLevel => cardlevel;
    public int Health => health;
    public int Mana => mana;
    public int Stamina => stamina;

    /// <summary>Writing sets the maximum only.</summary>
    public int MaxSP
    {
        get => maxSP;
        set => maxSP = value;
    }

    /// <summary>The hero's row for its level; none until <see cref="SetStats"/> has found one.</summary>
    public Table_CardPlayer_Data? CardPlayer_Data
    {
        get => cardPlayer_Data;
        set => cardPlayer_Data = value;
    }

    public List<Table_Card_Data> CardDataList => cardDataList;

    /// <summary>Always false: a hero's death is kept by its <see cref="CharacterStats"/>, which lasts for one life.</summary>
    public bool IsDeath => false;

    /// <summary>Writing also fills health, without an event.</summary>
    public int MaxHP
    {
        get => maxHP;
        set => health = maxHP = value;
    }

    /// <summary>Writing also fills mana, without an event.</summary>
    public int MaxMP
    {
        get => maxMP;
        set => mana = maxMP = value;
    }

    public float GetHP => Ratio(Health, maxHP);
    public float GetMP => Ratio(Mana, maxMP);
    public float GetSP => Ratio(stamina, maxSP);

    public string GetHpString() => Percent(health, maxHP);

    public string GetMpString() => Percent(mana, maxMP);

    public bool IsMaxStamina() => GetSP >= 1f;

    public bool IsFullSP() => GetSP > FullStaminaRatio;

    /// <summary>Reads level, cards and maxima from the tables and refills the hero, without events.</summary>
    public void SetStats(int id)
    {
        playerid = id;
        var row = TableManager.CardPlayer.GetPlayerData(id, UserData.Instance.GetCardPlayerExp(id));
        if (row == null)
            return;

        cardPlayer_Data = row;
        cardlevel = row.Level;
        cardDataList.Clear();
        cardDataList = TableManager.Card.GetCardDatas(id, cardlevel);
        SetPlayerMaxStats(row);
        stamina = 0;
    }

    public void SetPlayerMaxStats(Table_CardPlayer_Data data)
    {
        MaxHP = (int)StatsValueManager.Instance.GetPlayerMaxStats(data, E_Buff_Type.Health);
        MaxMP = (int)StatsValueManager.Instance.GetPlayerMaxStats(data, E_Buff_Type.Mana);
        maxSP = ConfigData.MaxStamina;
    }

    /// <summary>Stores the three values as they are: no clamping, no event.</summary>
    public void SetPlayerStats(int hp, int mp, int sp) => (health, mana, stamina) = (hp, mp, sp);

    public void SetHealth(int currentHealth) => UpdateStat(AttrType.Health, currentHealth);

    /// <summary>Sets a stat to a new value, kept within zero and its maximum.</summary>
    public void UpdateStat(AttrType type, int invalue)
    {
        switch (type)
        {
            case AttrType.Health:
                health = Math.Clamp(invalue, 0, maxHP);
                break;
            case AttrType.Mana when invalue >= 0 || GetBuffValue(E_BuffType.UnlimitedMana) < 0:
                mana = Math.Clamp(invalue, 0, maxMP);
                break;
            case AttrType.Stamina:
                stamina = Math.Clamp(invalue, 0, maxSP);
                break;
            default:
                return;
        }

        OnStatChanged?.Invoke(type, ValueOf(type));
    }

    /// <summary>Adds to a stat; a negative amount spends it.</summary>
    public void CalcStats(AttrType type, int invalue) => UpdateStat(type, ValueOf(type) + invalue);

    public void RefreshAllStats()
    {
        SetPlayerStats(maxHP, maxMP, 0);
        ReportHealthAndMana();
        OnStatChanged?.Invoke(AttrType.Stamina, stamina);
    }

    public void RefreshStats(E_Buff_Type type)
    {
        if (type == E_Buff_Type.Mana)
            mana = maxMP;
        else if (type == E_Buff_Type.Health)
            health = maxHP;

        ReportHealthAndMana();
    }

    private void ReportHealthAndMana()
    {
        OnStatChanged?.Invoke(AttrType.Health, health);
        OnStatChanged?.Invoke(AttrType.Mana, mana);
    }

    private int ValueOf(AttrType type) => type switch
    {
        AttrType.Health => health,
        AttrType.Mana => mana,
        AttrType.Stamina => stamina,
        _ => 0,
    };

    private static float Ratio(int value, int max) => max > 0 ? (float)value / max : 0f;

    /// <summary>The share in percent with one decimal and no sign, as the info panels show it.</summary>
    private static string Percent(int value, int max) => (Ratio(value, max) * 100f).ToString("N1", CultureInfo.InvariantCulture);
}
