namespace LanternRoad.Combat;

/// <summary>
/// One hero's level, health, mana and stamina. It outlives the hero's figure and tells the HUD of every change.
/// </summary>
public sealed partial class PlayerStats
{
    private const float FullStaminaRatio = 0.99f;

    private int playerid;
    private int maxHP;
    private int maxMP;

    public delegate void BuffUsedDelegate();

    /// <summary>Raised with the stat and its new, already clamped value.</summary>
    public event Action<AttrType, int>? OnStatChanged;

    /// <summary>Raised by whoever changes the hero's buffs, so that the views showing them can read them again.</summary>
    public BuffUsedDelegate? OnExpDelegate { get; set; }

    public int CardLevel { get; private set; }
    public int Health { get; private set; }
    public int Mana { get; private set; }
    public int Stamina { get; private set; }
    public int MaxSP { get; set; }

    /// <summary>The hero's row for its level; none until <see cref="SetStats"/> has found one.</summary>
    public Table_CardPlayer_Data? CardPlayer_Data { get; set; }

    public List<Table_Card_Data> CardDataList { get; private set; } = [];

    /// <summary>Always false: a hero's death is kept by its <see cref="CharacterStats"/>, which lasts for one life.</summary>
    public bool IsDeath => false;

    /// <summary>Writing also fills health, without an event.</summary>
    public int MaxHP
    {
        get => maxHP;
        set => Health = maxHP = value;
    }

    /// <summary>Writing also fills mana, without an event.</summary>
    public int MaxMP
    {
        get => maxMP;
        set => Mana = maxMP = value;
    }

    public float GetHP => Ratio(Health, maxHP);
    public float GetMP => Ratio(Mana, maxMP);
    public float GetSP => Ratio(Stamina, MaxSP);

    public string GetHpString() => (GetHP * 100f).ToString("N1");

    public string GetMpString() => (GetMP * 100f).ToString("N1");

    public bool IsMaxStamina() => GetSP >= 1f;

    public bool IsFullSP() => GetSP > FullStaminaRatio;

    /// <summary>Reads level, cards and maxima from the tables and refills the hero, without events.</summary>
    public void SetStats(int id)
    {
        playerid = id;
        var row = TableManager.CardPlayer.GetPlayerData(id, UserData.Instance.GetCardPlayerExp(id));
        if (row == null)
            return;

        CardPlayer_Data = row;
        CardLevel = row.Level;
        CardDataList = TableManager.Card.GetCardDatas(id, CardLevel);
        SetPlayerMaxStats(row);
        Stamina = 0;
    }

    public void SetPlayerMaxStats(Table_CardPlayer_Data data)
    {
        MaxHP = (int)StatsValueManager.Instance.GetPlayerMaxStats(data, E_Buff_Type.Health);
        MaxMP = (int)StatsValueManager.Instance.GetPlayerMaxStats(data, E_Buff_Type.Mana);
        MaxSP = ConfigData.MaxStamina;
    }

    /// <summary>Stores the three values as they are: no clamping, no event.</summary>
    public void SetPlayerStats(int hp, int mp, int sp) => (Health, Mana, Stamina) = (hp, mp, sp);

    public void SetHealth(int currentHealth) => UpdateStat(AttrType.Health, currentHealth);

    /// <summary>Sets a stat to a new value, kept within zero and its maximum.</summary>
    public void UpdateStat(AttrType type, int invalue)
    {
        switch (type)
        {
            case AttrType.Health:
                Health = Math.Clamp(invalue, 0, maxHP);
                break;
            case AttrType.Mana when invalue >= 0 || GetBuffValue(E_BuffType.UnlimitedMana) < 0:
                Mana = Math.Clamp(invalue, 0, maxMP);
                break;
            case AttrType.Stamina:
                Stamina = Math.Clamp(invalue, 0, MaxSP);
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
        OnStatChanged?.Invoke(AttrType.Stamina, Stamina);
    }

    public void RefreshStats(E_Buff_Type type)
    {
        if (type == E_Buff_Type.Mana)
            Mana = maxMP;
        else if (type == E_Buff_Type.Health)
            Health = maxHP;

        ReportHealthAndMana();
    }

    private void ReportHealthAndMana()
    {
        OnStatChanged?.Invoke(AttrType.Health, Health);
        OnStatChanged?.Invoke(AttrType.Mana, Mana);
    }

    private int ValueOf(AttrType type) => type switch
    {
        AttrType.Health => Health,
        AttrType.Mana => Mana,
        AttrType.Stamina => Stamina,
        _ => 0,
    };

    private static float Ratio(int value, int max) => max > 0 ? (float)value / max : 0f;
}
