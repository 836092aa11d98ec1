namespace OrvGames.OrvDeck.Scripts.Interfaces;

/// <summary>Anything that takes part in a fight.</summary>
public interface ICharacter
{
    CharacterBase GetCharacterBase();

    CharacterType GetCharacterType();
}

/// <summary>A combatant on the party's side.</summary>
public interface IAlly : ICharacter;

/// <summary>A combatant of a wave.</summary>
public interface IEnemy : ICharacter;
