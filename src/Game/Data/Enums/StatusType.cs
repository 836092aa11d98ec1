namespace OrvGames.OrvDeck.Scripts.Enums;

/// <summary>A status that a combatant can carry.</summary>
public enum StatusType
{
    None,
    Block,
    Poison,
    Strength,
    Dexterity,
    Stun,
}
