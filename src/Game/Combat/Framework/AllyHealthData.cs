namespace OrvGames.OrvDeck.Scripts.Characters;

/// <summary>A hero's health as it stood after a won fight.</summary>
public sealed class AllyHealthData
{
    private string characterId = "";
    private int maxHealth;
    private int currentHealth;

    public string CharacterId { get => characterId; set => characterId = value; }
    public int MaxHealth { get => maxHealth; set => maxHealth = value; }
    public int CurrentHealth { get => currentHealth; set => currentHealth = value; }
}
