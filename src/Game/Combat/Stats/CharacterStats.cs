namespace OrvGames.OrvDeck.Scripts.Characters;

/// <summary>The health and statuses of one combatant for one life, and the events through which it reacts.</summary>
public sealed partial class CharacterStats
{
    private const float MaxBlockChance = 80f;

    private int _currentHealth;

    /// <summary>A hero: its health lives in <paramref name="playerStats"/>, where the HUD watches it.</summary>
    public CharacterStats(Table_CardPlayer_Data? data, PlayerStats playerStats, CharacterBase? characterBase)
    {
        if (data == null)
            return;

        PlayerStats = playerStats;
        MaxHealth = playerStats.Health;
        playerStats.SetHealth(MaxHealth);
        if (data.ID >= 1)
            playerStats.CardPlayer_Data = data;

        BuildStatuses(characterBase);
    }

    /// <summary>An enemy, which keeps its own health.</summary>
    public CharacterStats(int hp, CharacterBase? characterBase)
    {
        MaxHealth = _currentHealth = hp;
        BuildStatuses(characterBase);
    }

    public event Action? OnTakeDamage;
    public event Action? OnDeath;
    public event Action? OnHeal;

    /// <summary>
    /// Raised with the damage as dealt, before any block. The killing blow raises <see cref="OnDeath"/> instead.
    /// </summary>
    public event Action<int>? OnHit;

    /// <summary>Raised by the owner's attack clips with an effect name and an anchor index.</summary>
    public Action<string, int>? OnAttack { get; set; }

    public Action? OnBlock { get; set; }
    public Action? OnShieldGained { get; set; }

    public PlayerStats? PlayerStats { get; }
    public int MaxHealth { get; set; }
    public bool IsDeath { get; private set; }

    public int CurrentHealth
    {
        get => PlayerStats?.Health ?? _currentHealth;
        set
        {
            if (PlayerStats != null)
                PlayerStats.SetHealth(value);
            else
                _currentHealth = value;
        }
    }

    public void SetCurrentHealth(int targetHealth) => CurrentHealth = Math.Max(1, targetHealth);

    public void IncreaseMaxHealth(int value) => MaxHealth += value;

    public void Heal(int value)
    {
        CurrentHealth = Math.Min(CurrentHealth + value, MaxHealth);
        OnHeal?.Invoke();
    }

    /// <summary>Takes a hit. Passing a hero's own <paramref name="playerStats"/> gives it its block roll.</summary>
    public void Damage(int damage, PlayerStats? playerStats = null, Node? trans = null)
    {
        if (IsDeath)
            return;

        OnTakeDamage?.Invoke();
        int taken = playerStats?.CardPlayer_Data is { ID: >= 1 } hero ? RollBlock(damage, hero, trans) : damage;

        // Until the tutorial is over no enemy can kill a hero.
        bool isProtected = playerStats != null && UserData.Instance.GetTutorial < (int)TutorialStep.End;
        CurrentHealth = Math.Max(isProtected ? 1 : 0, CurrentHealth - taken);
        if (isProtected || CurrentHealth > 0)
        {
            OnHit?.Invoke(damage);
            return;
        }

        IsDeath = true;
        OnDeath?.Invoke();
    }

    /// <summary>The damage that gets through. A block takes off a share equal to its chance, but never the last point.</summary>
    private static int RollBlock(int damage, Table_CardPlayer_Data hero, Node? textAnchor)
    {
        float chance = Math.Clamp(StatsValueManager.Instance.GetPlayerMaxStats(hero, E_Buff_Type.Shield), 0f, MaxBlockChance);
        if (Dice.Range(0f, 100f) < chance)
        {
            damage -= Math.Max(0, (int)MathF.Floor(Math.Min(chance / 100f * damage, damage - 1)));
            FloatingTexts.Miss(textAnchor);
        }

        return Math.Max(0, damage);
    }
}
