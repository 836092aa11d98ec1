namespace OrvGames.OrvDeck.Scripts.Characters;

/// <summary>A hero's health as it stood after a won fight.</summary>
public sealed record AllyHealthData
{
    public string CharacterId { get; set; } = "";
    public int MaxHealth { get; set; }
    public int CurrentHealth { get; set; }
}
