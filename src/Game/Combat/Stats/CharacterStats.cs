namespace OrvGames.OrvDeck.Scripts.Characters;

/// <summary>The health and statuses of one combatant for one life, and the events through which it reacts.</summary>
public sealed partial class CharacterStats
{
    private const float MaxBlockChance = 80f;

    private int _currentHealth;
    private PlayerStats? _playerStats;

    /// <summary>A hero: its health lives in <paramref name="playerStats"/>, where the HUD watches it.</summary>
    public CharacterStats(Table_CardPlayer_Data? data, PlayerStats playerStats, CharacterBase? characterBase)
    {
        if (data == null)
            return;

        _playerStats = playerStats;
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

    public PlayerStats? PlayerStats => _playerStats;
    public int MaxHealth { get; set; }
    public bool IsDeath { get; private set; }

    public int CurrentHealth
    {
        get => _playerStats?.Health ?? _currentHealth;
        set
        {
            if (_playerStats != null)
                _playerStats.SetHealth(value);
            else
                _currentHealth = value;
        }
    }

    public void SetCurrentHealth(int targetHealth) => CurrentHealth = Math.Max(1, targetHealth);

    public void IncreaseMaxHealth(int value) => MaxHealth += value;

    public void Heal(int value)
    {
        CurrentHealth += value;
        if (CurrentHealth > MaxHealth)
            CurrentHealth = MaxHealth;

        OnHeal?.Invoke();
    }

    /// <summary>Takes a hit. Passing a hero's own <paramref name="playerStats"/> gives it its block roll.</summary>
    public void Damage(int damage, PlayerStats? playerStats = null, Node? trans = null)
    {
        if (IsDeath)
            return;

        OnTakeDamage?.Invoke();
        int taken = playerStats?.CardPlayer_Data is { ID: >= 1 } hero ? RollBlock(damage, hero, trans) : damage;

        CurrentHealth -= taken;

        // Until the tutorial is over no enemy can kill a hero.
        if (playerStats != null && UserData.Instance.GetTutorial < (int)TutorialStep.End)
        {
            CurrentHealth = Math.Max(1, CurrentHealth);
        }
        else
        {
            CurrentHealth = Math.Max(0, CurrentHealth);
            if (CurrentHealth <= 0)
            {
                CurrentHealth = 0;
                IsDeath = true;
                OnDeath?.Invoke();
                return;
            }
        }

        OnHit?.Invoke(damage);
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
